/*
 * Plays a two-jointed figure for a number of frames and checks the colour of one pixel where the
 * ball should be. This covers nested turns, attachment swaps, time scale and mirroring together.
 */
using SkiaSharp;

namespace Starhaul.Tests.Engine;

public sealed class FigureTests : SceneFixture
{
    // A ball at the end of two joints. Halfway through the loop each has turned a quarter, and the ball is another.
    private const string Arm = """
        {
          "width": 1000, "height": 1000,
          "bones": [{ "name": "upper", "x": 500, "y": 500 }, { "name": "lower", "x": 700, "y": 500, "parent": "upper" }],
          "slots": [{ "name": "hand", "bone": "lower", "x": 880, "y": 480 }],
          "animations": { "bend": {
            "seconds": 2,
            "bones": { "upper": { "turn": [0, 90] }, "lower": { "turn": [0, 90] } },
            "swaps": [{ "slot": "hand", "attachment": "*-lit", "from": 0.4, "to": 0.6 }]
          } }
        }
        """;

    /// <summary>
    /// Sixty frames are one second, half the loop. The lower joint takes the ball from (900, 500)
    /// to (700, 700), and the upper one takes it on to (300, 700); mirroring makes x 1000 - 300 =
    /// 700. The swap runs from 0.4 to 0.6 of the loop, so the ball is lit there and red again after
    /// 120 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 900, 500, "red")]
    [InlineData(60, 1, false, 300, 700, "lime")]
    [InlineData(60, 1, true, 700, 700, "lime")]
    [InlineData(120, 0.5f, false, 300, 700, "lime")]
    [InlineData(120, 1, true, 100, 500, "red")]
    public void APictureFollowsItsJointsThroughTheLoop(int frames, float timeScale, bool isMirrored, int x, int y, string color)
    {
        var folder = Path.GetDirectoryName(Host.Data.PathOf("ball.svg"))!;
        WriteBall(folder, "ball", "red");
        WriteBall(folder, "ball-lit", "lime");
        // The folder is given relative to the resource root, so the skeleton finds the balls
        // written just above.
        var skeleton = Skeleton.Parse(Arm, Path.GetRelativePath(Host.Resources.Root, folder));
        var figure = new Figure(skeleton) { TimeScale = timeScale, IsMirrored = isMirrored };
        figure.Play("bend");
        figure.SetAttachment("hand", "ball");
        Show(figure);
        using var surface = Screenshot.CreateSurface(1000, 1000);
        Scene.Draw(surface.Canvas, 1000, 1000);

        Frames(frames);

        Scene.Draw(surface.Canvas, 1000, 1000);
        using var pixels = surface.PeekPixels();
        Assert.Equal(color == "red" ? SKColors.Red : SKColors.Lime, pixels.GetPixelColor(x, y));
    }

    /// <summary>
    /// The centre lies 20 in from the corner, so a slot at (880, 480) puts it at (900, 500).
    /// </summary>
    private static void WriteBall(string folder, string name, string color) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="20" fill="{color}"/></svg>""");
}
