/*
 * Checks that preferences survive a damaged file and a failed write. Each test stores a value
 * through the static Host, tampers with the files on disk, and restarts the host so that the
 * values are read back from there.
 */
namespace Starhaul.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(null, 0.25f)]
    [InlineData("{\"volume\": 1}", 1f)]
    [InlineData("{\"volu", 0.25f)]
    public void ASoundFileIsTakenAsItIsAndADamagedOneFallsBackToTheSpare(string? replacement, float expected)
    {
        Host.Preferences.Set("volume", 0.25f);
        // Null leaves the stored file alone. The cut-off JSON must yield 0.25 from the spare,
        // while the complete one wins with 1 although the spare disagrees.
        if (replacement is not null)
            File.WriteAllText(Host.Data.PathOf(Preferences.FileName), replacement);
        host.Restart();

        Assert.Equal(expected, Host.Preferences.GetFloat("volume"));
        Assert.Equal(replacement == "{\"volu", Host.Preferences.WasDamaged);
        Assert.Equal(Host.Preferences.WasDamaged, Host.Data.Exists("preferences.json.damaged"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheFileWhole()
    {
        var failures = 0;
        Host.Preferences.WriteFailed += () => failures++;
        Host.Preferences.Set("account", "甲");
        // A directory under the name of the temporary file makes the next write fail before it can
        // touch the real file, which therefore still holds the first account.
        Directory.CreateDirectory(Host.Data.PathOf("preferences.json.tmp"));
        Host.Preferences.Set("account", "乙");
        host.Restart();

        Assert.Equal((1, "甲"), (failures, Host.Preferences.GetString("account")));
    }
}
