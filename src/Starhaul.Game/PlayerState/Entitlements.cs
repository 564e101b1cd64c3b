namespace Starhaul.Game.PlayerState;

/// <summary>What the player has paid for, as far as the rules need to know it.</summary>
public interface IEntitlements
{
    bool IsLocalTyrant { get; }

    bool IsAdvanceDropRate { get; }

    /// <summary>The cells of the safe box at the rented tier.</summary>
    int SafeBoxCapacity { get; }

    /// <summary>The cells of the key-card case at the rented tier.</summary>
    int KeyCardCaseCapacity { get; }

    /// <summary>The item that is today's voucher; null until the backend has named one.</summary>
    int? DailyVoucherId { get; }

    /// <summary>Asks the player, spends the coins and then runs <paramref name="onSpent"/>, perhaps many frames later.</summary>
    void TryConsumeAdvancedEnergyCoin(int count, Action onSpent);
}

/// <summary>The entitlements in force; without the online services the player has paid for nothing.</summary>
public static class Entitlements
{
    public static IEntitlements None { get; } = new Nothing();

    public static IEntitlements Current { get; set; } = None;

    private sealed class Nothing : IEntitlements
    {
        public bool IsLocalTyrant => false;

        public bool IsAdvanceDropRate => false;

        public int SafeBoxCapacity => 2;

        public int KeyCardCaseCapacity => 4;

        public int? DailyVoucherId => null;

        public void TryConsumeAdvancedEnergyCoin(int count, Action onSpent)
        {
        }
    }
}
