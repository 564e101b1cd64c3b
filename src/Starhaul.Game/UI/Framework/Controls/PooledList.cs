namespace Starhaul.Game.UI.Framework;

/// <summary>A list, or a grid of several columns, whose rows are made once and used again. When empty, it says why.</summary>
public sealed class PooledList<TRow> : Column where TRow : Node, new()
{
    private readonly List<TRow> pool = [];
    private readonly Node rows;
    private readonly EmptyState emptyState;

    /// <param name="emptyPicture">A name among the interface's pictures, shown above the empty text.</param>
    public PooledList(string emptyText = "", float gap = 18, int columns = 1, string? emptyPicture = null)
    {
        Add(rows = new Grid(columns, gap));
        Add(emptyState = new EmptyState(emptyText, emptyPicture).On(Plate.Well).Padded(40, 80).Inset(0, 40, 0, 0).Grow().Hidden());
    }

    public string EmptyText
    {
        get => emptyState.Text;
        set => emptyState.Text = value;
    }

    /// <summary>The rows in use, in order.</summary>
    public IEnumerable<TRow> Rows => pool.Where(row => row.Visible);

    /// <summary>Shows one row for each item and hides the rest.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> render)
    {
        var count = 0;
        foreach (var item in items)
        {
            if (count == pool.Count)
            {
                pool.Add(new TRow());
                rows.Add(pool[^1]);
            }

            pool[count].Show();
            render(pool[count++], item);
        }

        foreach (var spare in pool.Skip(count))
            spare.Hide();
        emptyState.Visible = count == 0 && EmptyText != "";

        // An empty list spreads over the room that its rows would fill, so that the reason stands in the middle of it.
        GrowWeight = emptyState.Visible ? 1 : 0;
    }
}
