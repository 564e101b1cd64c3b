using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The ship's weight and speed as they change, against the weight at which it outruns the enemy.</summary>
public sealed class LoadGauge : Card
{
    /// <summary>The room that the scale leaves beyond the heavier of the load and the limit.</summary>
    private const float Headroom = 1.15f;

    private readonly Label weightText = Texts.Heading();
    private readonly Label moveSpeedText = Texts.Heading();
    private readonly Label enemySpeedText = Texts.Hint().OneLine();
    private readonly LimitBar bar = new();
    private float scale;
    private float shownWeight;

    public LoadGauge()
    {
        Add(new Row(gap: 16)
        {
            new Glyph("cargo", 56),
            Texts.Hint("载重").OneLine(),
            weightText,
            new Spacer(),
            new Glyph("speed", 56),
            moveSpeedText,
            enemySpeedText,
        });
        Add(bar);
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <param name="weightLimit">The most that the ship may carry; null when any weight will do.</param>
    public void Render(float? weightLimit)
    {
        var weight = Game.GetOwnTotalWeight();
        scale = Math.Max(weight, weightLimit ?? 0) * Headroom;
        bar.Limit = weightLimit / scale;
        enemySpeedText.Text = $"敌方{Game.GetEnemyRealSpeed():F1}";
        ShowWeight(weight);
    }

    protected override void Update()
    {
        var weight = Game.GetOwnTotalWeight();
        if (weight != shownWeight)
        {
            ShowWeight(weight);
        }
    }

    private void ShowWeight(float weight)
    {
        shownWeight = weight;
        weightText.Text = $"{weight:F1}/{Game.ownWarShipPropertyData.loadCapability}";
        moveSpeedText.Text = $"移速{Game.GetOwnRealSpeed():F1}";
        weightText.Color = moveSpeedText.Color = bar.Color = Pursuit.IsFaster ? Theme.Health : Theme.Danger;
        bar.Show(weight, scale);
    }

    private sealed class LimitBar() : Bar(Theme.Danger, height: 40)
    {
        private const float MarkWidth = 8;
        private const float MarkOverhang = 10;

        /// <summary>Where the mark stands, as a fraction of the bar.</summary>
        public float? Limit { get; set => Repaint(ref field, value); }

        protected override void Draw(Painter painter)
        {
            base.Draw(painter);
            if (Limit is { } limit)
            {
                var mark = new Rect(limit * Size.X - MarkWidth / 2, -MarkOverhang, MarkWidth, Size.Y + 2 * MarkOverhang);
                painter.FillRect(mark, Theme.Text, radius: 3);
            }
        }
    }
}
