using Starhaul.Game.Battle;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Tests.LocalServices;

namespace Starhaul.Tests.Online;

public sealed class RivalsTests
{
    private const int Level = 17;

    [Fact]
    public void OnePlayerFightsTheShipOfAnotherAndSeesTheirRank()
    {
        using var backend = new BackendFixture();
        using (var first = FaultyRelay.NewPlayerOf(backend.Address).LogInOnline())
        {
            LocalStorage.Instance.basicInformation.nickName = "先行者";
            GameManager.Instance.StartGame(1);
            for (var item = 0; item < PlayerData.MinCabinItemCount; item++)
            {
                GameDataStorage.Instance.backpackItemGridEntity.TryAddItem(150);
            }

            // Only every other arrival uploads the ship.
            Repeat(first, () => GameManager.Instance.TravelToPlanet(Level), until: () => backend.Get<PlayerDataPool>(
                BackendFixture.Request("downLoadPlayerData", "").With("planetLevel", Level).With("uploadTimingType", 1))
                .playerDatas is [_]);
        }

        using var second = FaultyRelay.NewPlayerOf(backend.Address, seed: 2).LogInOnline().Click("排行榜");
        Assert.Equal([["先行者", $"{Level}"], ["99+", BasicInformation.DefaultNickName, "0"]], Rows(second));

        second.Click("close");
        GameManager.Instance.StartGame(Level);
        Repeat(second, () => GameManager.Instance.TravelToPlanet(Level), until: () => second.Sees("先行者"));
        Assert.Equal(GameState.ownInvade, second.State);

        second.BeginFight();
        BattleManager.Instance.enemyWarShip.Property.currentHp = 0;
        second.WaitUntil(() => second.State == GameState.battleSettlement).Wait(1).Click("搜刮战利品");
        Assert.Equal(
            Enumerable.Repeat(150, PlayerData.MinCabinItemCount),
            GameDataStorage.Instance.enemyBackpackItemGridEntity.itemStoreDatas.Select(item => item.itemId).Where(id => id == 150));
    }

    [Fact]
    public void TheListShowsNinetyNineRowsInOrderWithNamesAsPlainText()
    {
        using var player = new HeadlessPlayer().LogInOnline().Click("排行榜");
        var cloud = CloudManager.Instance;
        cloud.rankData.rankItemList =
        [
            .. Enumerable.Range(0, 150).Select(index => new RankItem
            {
                rankType = index == 149 ? RankType.none : RankType.planetLevel,
                uuId = index == 120 ? cloud.uuId : "",
                nickName = $"<size=400>{index}",
                rankValue = index > 147 ? 30 : 20,
                recordTime = index,
            }).Reverse(),
        ];

        player.Find<RankDialog>().RenderRankDialog();

        var rows = Rows(player);
        Assert.Equal([["<size=400>148", "30"], ["<size=400>0", "20"]], rows[..2]);
        Assert.Equal([["99", "<size=400>97", "20"], ["99+", BasicInformation.DefaultNickName, "20"]], rows[98..]);
    }

    private static string[][] Rows(HeadlessPlayer player) =>
        [.. player.All<RankItemUI>().Select(row => row.VisibleTree().OfType<Label>().Select(label => label.PlainText).ToArray())];

    private static void Repeat(HeadlessPlayer player, Action action, Func<bool> until)
    {
        for (var attempt = 0; !until(); attempt++)
        {
            Assert.InRange(attempt, 0, 200);
            action();
            player.Wait(0.05f);
        }
    }
}
