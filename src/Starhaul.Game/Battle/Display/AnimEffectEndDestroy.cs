namespace Starhaul.Game.Battle;

/// <summary>A short-lived piece of the battle's display. It returns to its pool when it ends or the screen goes.</summary>
internal abstract class AnimEffectEndDestroy<T> : Node where T : AnimEffectEndDestroy<T>
{
    private readonly ObjectPool<T> pool;
    private float age;

    protected AnimEffectEndDestroy(ObjectPool<T> pool)
    {
        this.pool = pool;
        this.Floating(Anchor.Center);
    }

    /// <summary>Shows the effect as it is so many seconds after its start; false once it is over.</summary>
    protected abstract bool Animate(float seconds);

    protected void Begin(Vector2 position)
    {
        Position = position;
        Animate(age = 0);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (!Animate(age))
            ReturnSelf();
    }

    protected override void OnDisable() => ReturnSelf();

    private void ReturnSelf() => pool.ReturnObject((T)this);
}
