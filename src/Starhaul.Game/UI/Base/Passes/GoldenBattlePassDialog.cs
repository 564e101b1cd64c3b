namespace Starhaul.Game.UI.Base;

// PENDING online
public sealed class GoldenBattlePassDialog : Column
{
    public void RenderGoldenBattlePassDialog() { }
}
