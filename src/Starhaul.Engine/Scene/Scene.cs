using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>A tree of nodes on a canvas of fixed size. The thread that makes it is the main thread.</summary>
public sealed class Scene : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<Node> updating = [];
    private readonly Painter painter = new();
    private bool isLayingOut;

    public Scene(Vector2 size)
    {
        Size = size;
        Input = new Input(this);
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Root.SetScene(this);
    }

    public Vector2 Size { get; }

    public Node Root { get; } = new();

    public Input Input { get; }

    public Scheduler Scheduler { get; } = new();

    public MainThread MainThread { get; } = new();

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    public void RequestRedraw() => NeedsRedraw = true;

    /// <summary>Runs one frame: posted calls, then routines, then every showing node, then the layout.</summary>
    public void Update(float seconds)
    {
        Time.BeginFrame(seconds);
        Turn.Begin();
        try
        {
            MainThread.RunPosted();
            Scheduler.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
            UpdateNodes();
        }
        finally
        {
            Turn.End();
        }

        Layout();
        if (NeedsRedraw)
            Input.RefreshHover();
    }

    /// <summary>Brings every size and place up to date. Costs nothing when they are.</summary>
    public void Layout()
    {
        if (isLayingOut)
            return;
        isLayingOut = true;
        try
        {
            Root.Arrange(new Rect(Vector2.Zero, Size));
        }
        finally
        {
            isLayingOut = false;
        }
    }

    /// <summary>Draws the canvas letterboxed into a surface of this many pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Layout();
        NeedsRedraw = false;
        painter.DrawFrame(canvas, Root, new Vector2(width, height));
    }

    /// <summary>
    /// Tells every showing node that the program closes, in one turn: what they save then lands together, and
    /// <see cref="Dispose"/> waits for it like for any other save.
    /// </summary>
    public void Quit()
    {
        Turn.Begin();
        try
        {
            ForEachShowing(static node => node.OnQuit());
        }
        finally
        {
            Turn.End();
        }
    }

    public void Dispose()
    {
        Root.SetScene(null);
        Scheduler.StopAll();
        painter.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void UpdateNodes() => ForEachShowing(static node => node.RunFrame());

    // A node that an earlier one hides on the way is passed over.
    private void ForEachShowing(Action<Node> action)
    {
        updating.Clear();
        Collect(Root);
        foreach (var node in updating)
        {
            try
            {
                if (node.IsActive)
                    action(node);
            }
            catch (Exception fault) when (Faults.Absorb(fault))
            {
            }
        }
    }

    private void Collect(Node node)
    {
        updating.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Visible)
                Collect(node.Children[i]);
        }
    }
}
