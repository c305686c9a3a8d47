/*
 * Checks where widgets end up and how labels break, shrink and read, against positions worked out
 * by hand. The interface measures 1920 by 1080, Show centres a widget that has no anchor or spot,
 * and a change made afterwards takes effect at the next Step.
 */
using SkiaSharp;

namespace Halvorn.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARowSharesItsSpareRoomAndFollowsChangesDeepWithin()
    {
        var inner = new Widget { Size = (100, 40) };
        var one = new Widget { Size = Length.Stretch };
        var two = new Widget { Size = (Length.Share(2), 20), Anchor = Anchor.Bottom };
        var badge = new Widget { Size = (500, 500), Floating = true };
        var outer = new Widget { Children = [inner] };
        var row = Show(new Row { Width = 440, Padding = 10, Gap = 10, Children = [outer, one, two, badge] });

        Assert.Equal(SKRect.Create(740, 510, 440, 60), row.Rect);
        // Of 440, the padding takes 20, the gaps 20 and the first widget 100. The 300 left are
        // shared one to two, as 100 and 200; the floating badge gets no share.
        Assert.Equal(SKRect.Create(120, 10, 100, 40), one.Rect);
        Assert.Equal(SKRect.Create(230, 30, 200, 20), two.Rect);

        inner.Width = 200;
        one.Active = false;
        Step();
        // A hidden widget gives up its gap as well: 420 - 200 - 10 = 210.
        Assert.Equal(SKRect.Create(220, 30, 210, 20), two.Rect);
    }

    [Fact]
    public void AGridWrapsAndASpotCountsFromTheBottomLeft()
    {
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(_ => new Widget { Size = (100, 50) })];
        var grid = Show(new Grid { Width = 320, Gap = 10, Children = cells, Spot = new Vector2(0.25f, 0.1f) });

        // Three cells and two gaps fill the 320 exactly, so the fourth starts a new row at 50 +
        // 10.
        Assert.Equal(SKRect.Create(0, 60, 100, 50), cells[3].Rect);
        Assert.True(Vector2.Distance(new Vector2(480, 108), grid.ScreenPoint) < 0.01f);
    }

    /// <summary>
    /// Four characters of 30 fill a line. A full stop may not start a line and an opening bracket
    /// may not end one, so each pushes a break forward to after the third character. Colour tags
    /// take no room.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。五六七", 3)]
    [InlineData("一二三（四五六七", 3)]
    [InlineData("<color=#FF0000>一二</color>三四", 1)]
    [InlineData("一\n二", 2)]
    public void PunctuationStaysWithItsWordWhenALineBreaks(string text, int lines)
    {
        var label = Show(new Label(text) { Width = 120, FontSize = 30, LineHeight = 1, Wrap = true });

        Assert.Equal(lines * 30, label.Rect.Height);
    }

    /// <summary>
    /// A break moves back by one character where the last line would hold just one, so 4 and 1
    /// become 3 and 2. Punctuation does not count as company, but a paragraph of a single character
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四五六七八九", "一二三四|五六七|八九")]
    [InlineData("一二三四五六\n七", "一二三四|五六|七")]
    [InlineData("一二三四五六七", "一二三四|五六七")]
    public void NoParagraphEndsWithOneCharacterAloneOnItsLine(string text, string lines)
    {
        var label = Show(new Label(text) { Width = 120, FontSize = 30, LineHeight = 1, Wrap = true });

        Assert.Equal(lines, string.Join('|', label.Lines).Replace("\n", ""));
    }

    [Fact]
    public void ALabelShrinksBeforeItIsCutAndPlainTextKeepsItsTags()
    {
        var label = Show(new Label("一二三四五") { Width = 120, FontSize = 30 });
        // Five characters fit at a size of 24, while six would need 20, which is smaller than the
        // label will go.
        Assert.False(label.IsCut);

        label.Text = "<color=red>一二三四五六</color>";
        Step();
        Assert.True(label.IsCut);
        Assert.Same(label, Ui.FindText("一二三四五六"));

        label.Plain = true;
        Assert.Equal(label.Text, label.ReadText);
    }

    [Fact]
    public void OpacityIsInheritedAndAListClipsItsContent()
    {
        var content = new Widget { Height = 900, Background = Solid.White };
        Show(new Widget { Size = Length.Stretch, Background = new Solid(Colour.Black) });
        Show(new ScrollView(content) { Size = (400, 400), Opacity = 0.5f });

        using var image = Ui.Snapshot(192, 108);
        using var pixels = SKBitmap.FromImage(image);
        Assert.InRange(pixels.GetPixel(96, 54).Red, 126, 129);
        // The snapshot is a tenth of full size, so this pixel is at 800, below the list's end at
        // 740 but within its content, which would reach 1240 if it were not clipped.
        Assert.Equal(SKColors.Black, pixels.GetPixel(96, 80));
    }
}
