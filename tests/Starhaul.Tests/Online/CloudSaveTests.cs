/*
 * Checks the archive that a player uploads from the settings and reads back later. The tests go
 * through the dialog, then compare energy coins and warehouse contents, or damage the archive file
 * on disk and look for the error. Both values are read afresh from the game's current records, so
 * they can be compared across a restart.
 */
using System.Text.Json.Nodes;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.Online;

public sealed class CloudSaveTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced();

    private static int EnergyCoins => LocalStorage.Instance.basicInformation.energyCoin;

    /// <summary>
    /// Sorted so that two warehouses with the same items are equal whatever the order of their
    /// lists.
    /// </summary>
    private static string Warehouse =>
        string.Concat(GameDataStorage.Instance.warehouseItemGridEntity.itemStoreDatas.Select(RecordJson.Write).Order());

    /// <summary>
    /// Also asserts that there is exactly one archive, so repeated uploads must not pile up files.
    /// </summary>
    private static string ArchivePath => Assert.Single(Directory.GetFiles(Host.Data.PathOf("account/archives")));

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheLastUploadIsRestoredAndKept()
    {
        OpenDialog().Click("读取");
        Assert.Equal(["无云存档数据"], player.Toasts);
        player.Click("上传").Click("确定上传");
        // Makes the second upload differ from the first, so that restoring the wrong one would
        // show.
        LocalStorage.Instance.basicInformation.AddEnergyCoin(7);
        var (coins, items) = (EnergyCoins, Warehouse);
        player.Click("上传").Click("确定上传");
        Assert.True(player.Sees($"上次存档时间2026年03月14日10:00,剩余能量币{coins}。"));
        // Changes and saves the local records after the upload, so that they cannot pass for the
        // restored ones.
        LocalStorage.Instance.basicInformation.AddEnergyCoin(1000);
        SampleSaves.FillWarehouse(level: 7);
        LocalStorage.Instance.SaveAllData();

        player.Restart().LogInLocally();
        OpenDialog().Click("读取").Click("确定读取");

        Assert.Equal("读取成功", player.Toasts[^1]);
        // The values are compared only after another restart, because the restored records must be
        // on disk and not just in memory.
        player.Restart();
        Assert.Equal((coins, items), (EnergyCoins, Warehouse));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedArchiveIsReportedAndRestoresNothing(bool isOnlyTheBundleDamaged)
    {
        OpenDialog().Click("上传").Click("确定上传");
        var archive = JsonNode.Parse(File.ReadAllText(ArchivePath))!;
        // Still valid Base64 inside valid JSON, so the damage comes to light only when the content
        // is unpacked. The other case leaves a file that is not JSON at all.
        archive["Data"] = Convert.ToBase64String("nonsense"u8);
        File.WriteAllText(ArchivePath, isOnlyTheBundleDamaged ? archive.ToJsonString() : "{");
        // Sets the current balance apart from the uploaded one, so that a partial restore would
        // change it.
        LocalStorage.Instance.basicInformation.AddEnergyCoin(7);
        var coins = EnergyCoins;

        player.Click("读取").Click("确定读取");

        Assert.True(player.Sees("读取失败"));
        // The last toast is still the one from the upload: the failure appears elsewhere on the
        // screen, and no success is announced.
        Assert.Equal(("上传成功", coins), (player.Toasts[^1], EnergyCoins));
    }

    [Fact]
    public void TheHalfHourlyUploadWaitsForTheMainMenu()
    {
        player.Enter(GameState.interstellarAlliance);
        // Steps the scheduler through 31 minutes of game time, just past the half hour, in the
        // longest frames allowed.
        for (var frames = 31 * 60 / Time.MaxFrameSeconds; frames > 0; frames--)
        {
            player.Scene.Scheduler.Step(Time.MaxFrameSeconds);
        }

        Assert.Empty(player.Toasts);
        player.Enter(GameState.mainMenu).Wait(1);

        // The overdue upload runs once, soon after the return to the main menu.
        Assert.Equal(["自动上传成功"], player.Toasts);
        Assert.EndsWith("test1.json", ArchivePath);
    }

    private HeadlessPlayer OpenDialog() => player.Click("settings").Click("查看");
}
