namespace Starhaul.Game.Config;

/// <summary>A rule-table row with fields that are worked out from its texts once it has been read.</summary>
public interface ITableRow
{
    void Init();
}
