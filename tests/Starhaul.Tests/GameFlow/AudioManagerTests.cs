/*
 * Checks the limits, volumes and switching of game audio without real sound hardware. Tests either
 * inspect the sources of the audio manager or call the mixer directly and examine the samples it
 * returns. Playback advances by the samples asked for, so no test waits for real time. Connecting
 * the mixer is a separate step, and the test without a device leaves it out.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Tests.GameFlow;

public sealed class AudioManagerTests : IDisposable
{
    private const string Alarm = "Audios/其他/baojing";
    private const string Launch = "Audios/其他/火箭发射";

    private readonly TestHost host = new();
    private readonly AudioManager audio = new();

    /// <summary>
    /// The first copies play at 1 x 0.5 and the restarted one at 0.5 x 0.5 = 0.25, 0.5 being the
    /// effect volume at the start. The number of playing sources must not grow, and a limit of 0
    /// acts like 1.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void AClipAtItsLimitRestartsItsFirstCopy(int maxChannels, int copies)
    {
        Host.Mixer.Connect();
        for (var i = 0; i < copies; i++)
            audio.PlayEffect(Alarm, 1, maxChannels);
        audio.PlayEffect(Alarm, 0.5f, maxChannels);

        Assert.Equal(
            [0.25f, .. Enumerable.Repeat(0.5f, copies - 1)],
            audio.effectSourceList.Where(source => source.IsPlaying).Select(source => source.Volume));
    }

    [Fact]
    public void AFullPoolDropsNewClipsStaysBelowFullScaleAndEmptiesAgain()
    {
        Connect(Alarm, Launch);
        audio.ChangeEffectVolume(1);
        // The loop runs once more than there are sources, so the last alarm finds the pool full,
        // and so does the launch sound after it.
        for (var i = 0; i <= audio.effectSourceList.Count; i++)
            audio.PlayEffect(Alarm, maxChannels: 100);
        audio.PlayEffect(Launch);

        Assert.All(audio.effectSourceList, source => Assert.Equal(Alarm, source.Clip?.Path));
        // Many copies at full volume would add up far beyond 1, so the peak has to be held just
        // below it. Three seconds are also enough for the clips to run out.
        Assert.InRange(Listen(seconds: 3).Max(Math.Abs), 0.9f, 0.96f);
        Assert.DoesNotContain(audio.effectSourceList, source => source.IsPlaying);
    }

    [Fact]
    public void ALoopGoesOnUntilItIsStoppedAndThenFadesRatherThanClicks()
    {
        var voice = audio.searchingSoundSource;
        Connect("Audios/搜索/搜索中3");
        voice.Play(Host.Mixer.Clips.Find("Audios/搜索/搜索中3"));
        var before = Listen(seconds: 3);
        voice.Stop();
        var after = Listen(seconds: 0.1f);

        // The last 1000 samples must still carry sound, which shows that the loop has not run dry
        // after three seconds.
        Assert.InRange(before[^1000..].Max(), 0.02f, 1);
        // Right after the stop something must still be heard, as a sudden jump to zero would
        // click. From sample 1000 on the output is exactly silent.
        Assert.InRange(after[..100].Max(Math.Abs), 0.005f, 1);
        Assert.Equal(0, after[1000..].Max(Math.Abs));
    }

    [Fact]
    public void TheMusicStartsAtTheStoredVolumeAndGivesWayToASearch()
    {
        // The volume is stored before the manager joins the scene, because it is picked up when
        // the node starts. The update of zero length triggers that start without letting time
        // pass.
        Host.Preferences.Set(AudioManager.MusicVolumeKey, 0.8f);
        using var scene = new Scene(Vector2.One);
        scene.Root.Add(audio);
        scene.Update(0);
        var (music, search) = (audio.musicSource, audio.searchingSoundSource);
        Assert.Equal(("Audios/Bgm/循环bgm", true, 0.8f), (music.Clip?.Path, music.IsPlaying, music.Volume));

        audio.PlaySearchingSound();
        // A search halves the music from 0.8 to 0.4, and stopping it restores the stored volume.
        Assert.Equal((0.4f, 0.5f, true), (music.Volume, search.Volume, search.IsPlaying));

        audio.StopSearchingSound();
        Assert.Equal((0.8f, false), (music.Volume, search.IsPlaying));
    }

    [Fact]
    public void WithoutADeviceEverySoundIsAnnouncedAndOnlyAnUnknownOneIsMissed()
    {
        List<string> started = [];
        Host.Mixer.Started += clip => started.Add(clip.Path);
        Action[] sounds =
        [
            audio.PlayClickSound, audio.PlayCloseSound, audio.PlayChangeSound, audio.PlayBuySound, audio.PlayGetRewardSound,
            audio.PlayCountDownSound, audio.PlayBattleBGM, audio.PlaySearchingSound,
        ];
        const int Rounds = 20;
        for (var round = 0; round < Rounds; round++)
            Array.ForEach(sounds, play => play());
        audio.PlayEffect("Audios/无");

        // All 20 x 8 plays must be announced although nothing consumes the sound. The unknown clip
        // is logged once and does not raise the count.
        Assert.Equal(Rounds * sounds.Length, started.Count);
        Assert.Single(host.LogLines, line => line.Message.Contains("Audios/无"));
    }

    /// <summary>
    /// The sorted lists are compared as sequences, so a clip in a folder that is not listed fails
    /// the test, and so does one covered by two entries.
    /// </summary>
    [Fact]
    public void EveryClipIsMadeWhenTheDeviceConnects() =>
        Assert.Equal(Host.Mixer.Clips.PathsIn("Audios").Order(), AudioManager.FoldersToPrepare.SelectMany(Host.Mixer.Clips.PathsIn).Order());

    public void Dispose() => host.Dispose();

    private static void Connect(params string[] clips)
    {
        // Rendering comes before connecting, so the samples are ready by the time the test mixes.
        // A misspelt path fails here rather than as silence later.
        Array.ForEach(clips, clip => Host.Mixer.Clips.Find(clip)!.Render());
        Host.Mixer.Connect();
    }

    private static float[] Listen(float seconds)
    {
        // The cast comes before the multiplication, so the buffer always holds whole frames with a
        // sample for each channel.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Host.Mixer.Mix(samples);
        return samples;
    }
}
