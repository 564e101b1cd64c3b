using Starhaul.Game.Online;

namespace Starhaul.Game.UI.Framework;

/// <summary>The player's advanced energy coins, as the backend last gave them.</summary>
public sealed class AdvancedEnergyCoin() : CoinCounter(Currency.AdvancedEnergyCoin, 230)
{
    protected override int Balance => CloudManager.Instance.currencyData.advancedEnergyCoin;
}
