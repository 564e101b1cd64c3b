/*
 * Checks that coins, loot and crew survive a quit when a save is triggered in the middle of a run.
 * Each test starts in a run that has met an invader, moves value between landform, cabin and
 * purse, then restarts and resumes. Worth adds up all three places, so a find that is doubled or
 * lost changes the sum.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.GameFlow;

/// <summary>Saves that reach a run from outside, each followed by a quit.</summary>
public sealed class RunSaveTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 5);

    public RunSaveTests() => player.MeetInvader();

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    private static ItemGridEntity Landform => Game.planet.GetCurrentLandformData()!.outputItemGridEntity;

    /// <summary>The coins, and the price of everything in the cabin and on the landform.</summary>
    private static int Worth => Records.basicInformation.energyCoin
        + Game.backpackItemGridEntity.itemStoreDatas.Concat(Landform.itemStoreDatas).Sum(item => item.Config!.price);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(GameState.search)]
    [InlineData(GameState.enemyInvade)]
    [InlineData(GameState.dropArm)]
    [InlineData(GameState.battle)]
    [InlineData(GameState.battleReward)]
    [InlineData(GameState.safeEvacuate)]
    [InlineData(GameState.failGameSettlement)]
    public void A_purchase_that_arrives_in_a_run_is_kept_and_no_loot_is_doubled_or_lost(GameState state)
    {
        var worth = Worth;
        _ = state == GameState.battle ? player.BeginFight() : player.Enter(state);
        // Moving one find to the cabin and turning the next into its price in coins both leave
        // Worth as it was.
        SampleSaves.Put(Game.backpackItemGridEntity, TakeAFind().itemId);
        Records.basicInformation.AddEnergyCoin(TakeAFind().price);

        PayManager.Instance.BuyGoods(Goods.BoatManPacket);
        // A second find is turned into coins after the purchase, so the save has to cover changes
        // on both sides of it.
        Records.basicInformation.AddEnergyCoin(TakeAFind().price);
        Records.SaveBasicInformation();
        // The crew is counted after the purchase, so whoever came with it must still be there
        // after the resume.
        var crew = Records.heroDatas.Count;
        QuitAndResume();

        Assert.Equal((worth, crew), (Worth, Records.heroDatas.Count));
    }

    [Fact]
    public void Coins_granted_on_the_loot_screen_are_saved_once_the_search_goes_on()
    {
        player.Enter(GameState.battleReward);
        Records.basicInformation.AddEnergyCoin(Goods.GiftBagEnergyCoins);
        Records.SaveBasicInformation();
        var worth = Worth;

        player.Click("继续搜索");
        QuitAndResume();

        Assert.Equal((GameState.search, worth), (player.State, Worth));
    }

    private static ItemConfig TakeAFind()
    {
        // Taking the last entry needs a landform that still holds loot; an empty list would throw
        // here.
        var find = Landform.itemStoreDatas[^1];
        Landform.RemoveItem(find);
        return find.Config!;
    }

    private void QuitAndResume() => player.Frame().Restart().LogInLocally().Click("继续游戏");
}
