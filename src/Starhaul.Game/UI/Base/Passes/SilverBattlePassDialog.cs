namespace Starhaul.Game.UI.Base;

// PENDING online
public sealed class SilverBattlePassDialog : Column
{
    public void RenderSilverBattlePassDialog() { }
}
