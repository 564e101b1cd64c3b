namespace Starhaul.Game.PlayerState;

/// <summary>The player's name and energy coins.</summary>
public sealed class BasicInformation
{
    public const string DefaultNickName = "星际基地";
    public const int StartingEnergyCoin = 500_000;

    public string nickName = DefaultNickName;
    public int renameCount;
    public int energyCoin;

    public void Rename(string newNickName)
    {
        nickName = newNickName;
        renameCount++;
    }

    public void AddEnergyCoin(int addEnergyCoin) => energyCoin = int.CreateSaturating((long)energyCoin + addEnergyCoin);

    /// <summary>Pays the amount if the balance covers it; the caller tells the player when it does not.</summary>
    public bool ConsumeEnergyCoin(int consumeEnergyCoin)
    {
        if (energyCoin < consumeEnergyCoin)
        {
            return false;
        }

        energyCoin -= consumeEnergyCoin;
        Feedback.Current.PlayBuySound();
        return true;
    }
}
