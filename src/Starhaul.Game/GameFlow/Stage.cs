using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The game flow's hold on the screens.</summary>
internal static class Stage
{
    // PENDING: every member waits for the screens.
    public static void Leave()
    {
    }

    public static void Show(GameState gameState)
    {
    }

    public static void StartBattle(WarShipData own, WarShipData enemy)
    {
    }

    public static void Notice(string title, string text, string button, Action? onConfirm = null)
    {
    }

    public static void ShowEquipmentLoss(List<EquipmentLevelDownData> losses)
    {
    }

    public static void RenderHpBar()
    {
    }

    public static void CheckTaskRedPoint()
    {
    }
}
