namespace Starhaul.Game.Online;

/// <summary>The account as the backend keeps it.</summary>
public sealed class UserData
{
    public string uuId = "";
    public int isCompleteNewhand;
}

/// <summary>The paid currency. Only the backend changes it.</summary>
public sealed class CurrencyData
{
    public int advancedEnergyCoin;
}

/// <summary>What all players share: the evacuation vouchers of today and tomorrow.</summary>
public sealed class ServerPublicData
{
    public int dailyVoucherId;
    public int nextDayVoucherId;
}
