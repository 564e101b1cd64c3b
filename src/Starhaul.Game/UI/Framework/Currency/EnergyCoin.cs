/*
 * Supplies CoinCounter with the energy coin balance, read from local storage at each query.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>The player's energy coins.</summary>
public sealed class EnergyCoin() : CoinCounter(Currency.EnergyCoin, 290)
{
    protected override int Balance => LocalStorage.Instance.basicInformation.energyCoin;
}
