using SkiaSharp;

namespace Starhaul.Tests.Engine;

public sealed class TextTests : SceneFixture
{
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。六七八", 3)]
    [InlineData("一二三（五六七）", 3)]
    [InlineData("<color=#ff0000>一二</color>三四", 1)]
    [InlineData("一\n\n二", 3)]
    public void LinesBreakByChineseRules(string text, int lines) =>
        Assert.Equal(lines, new Label(text, 100).Measure(400).Y / new Label("一", 100).Measure().Y, precision: 2);

    [Theory]
    [InlineData("<color=#A9D18E>绿<size=30>小</size></color>", "绿小")]
    [InlineData("1<2 <i>3</color>", "1<2 <i>3</color>")]
    public void TagsAreReadUnlessTheyAreEscaped(string text, string shown)
    {
        Assert.Equal(shown, Markup.Strip(text));
        Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextThatIsTooLongShrinksIntoItsBox(bool wraps)
    {
        var label = Show(new Label("星舱远征的舱室装不下这么多的战利品了", 90) { Wraps = wraps }.Sized(400, 150).At(300, 300));
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        Scene.Draw(canvas, 200, 200);

        var ink = Enumerable.Range(0, 200 * 200).Where(i => bitmap.GetPixel(i % 200, i / 200).Red > 60).ToList();
        Assert.NotEmpty(ink);
        Assert.All(ink, i => Assert.True(label.Bounds.Contains(new Vector2(i % 200, i / 200) * 5)));
    }
}
