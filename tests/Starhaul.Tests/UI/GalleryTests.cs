/*
 * Ties the gallery to the program by reflection and by folder listing, so that a new screen
 * without a page, or a new art folder without a contact sheet, fails here. Each page is also
 * opened and drawn once to catch missing pictures and text shrunk too far.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI;

public sealed class GalleryTests
{
    public static TheoryData<string> Pages => [.. GalleryPage.All.Select(page => page.Name)];

    private static IEnumerable<string> Screens => typeof(Panel).Assembly.GetExportedTypes()
        .Where(type => !type.IsAbstract && new[] { typeof(Panel), typeof(Dialog), typeof(HideOnClickOutsize) }.Any(type.IsAssignableTo))
        .Select(type => type.Name);

    // The least size of any text on the canvas, after shrinking to fit its box.
    private const float LeastTextSize = 42;

    [Theory]
    [MemberData(nameof(Pages))]
    public void APageShowsItsScreenWithEveryPictureAndNoTextShrunkUnderTheLeastSize(string name)
    {
        // The list of missing pictures outlives a single page, so a copy taken before opening lets
        // the check below count only new entries.
        var missedBefore = Repository.Assets.Missing.ToList();
        using var player = GalleryPage.All.Single(page => page.Name == name).Open();
        using var surface = Screenshot.CreateSurface(90, 190);
        player.Scene.Draw(surface.Canvas, 90, 190);

        // A page name may carry a variant after a hyphen; the part before it must be the type name
        // of a node in the scene.
        Assert.Contains(name.Split('-')[0], player.All<Node>().Select(node => node.GetType().Name));
        Assert.Empty(Repository.Assets.Missing.Except(missedBefore));
        Assert.Empty(player.All<Label>().Where(label => label.DrawnFontSize < LeastTextSize)
            .Select(label => $"{label.PlainText} ({label.DrawnFontSize:F1})"));
    }

    [Fact]
    public void EveryFolderOfPicturesIsOnAContactSheet()
    {
        string[] roots = ["Images", "Animation", "Spine"];
        var folders = roots.SelectMany(root => Directory.GetDirectories(Path.Combine(Repository.Assets.Root, root))
            .Select(folder => $"{root}/{Path.GetFileName(folder)}"));

        Assert.All(folders, folder => Assert.Contains(ArtSheets.FoldersShown, shown => folder.StartsWith(shown)));
    }

    /// <summary>
    /// Names must match in full here, so a page with a hyphenated variant does not stand in for the
    /// screen's plain page.
    /// </summary>
    [Fact]
    public void EveryScreenHasAPage() => Assert.Empty(Screens.Except(GalleryPage.All.Select(page => page.Name)));
}
