using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A text. One that lacks room shrinks down to <see cref="MinFontSize"/>, and is then cut with an ellipsis.</summary>
public class Label : Widget
{
    private const float ShrinkStep = 2;

    private readonly TextLayout layout = new();
    private readonly TextPainter painter;
    private (string Text, FontFace Face, bool Plain)? parsed;
    private bool isFittedToRect;

    public Label(string text = "")
    {
        painter = new TextPainter(layout);
        Text = text;
    }

    [AllowNull]
    public string Text { get; set => SetLayout(ref field, value ?? ""); } = "";

    public float FontSize { get; set => SetLayout(ref field, value); } = 28;

    public float MinFontSize { get; set => SetLayout(ref field, value); } = 24;

    public FontFace Face { get; set => SetLayout(ref field, value); }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set => SetLayout(ref field, value); } = 1.35f;

    public bool Wrap { get; set => SetLayout(ref field, value); }

    /// <summary>Shows colour tags as they stand. For whatever a player wrote.</summary>
    public bool Plain { get; set => SetLayout(ref field, value); }

    public Colour Colour { get; set => SetLook(ref field, value); } = Colour.White;

    /// <summary>A dark edge around the letters. Dark letters are lightened within it, so that any colour reads.</summary>
    public Colour? Outline { get; set => SetLook(ref field, value); }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string ReadText => Parsed().ReadText;

    /// <summary>Its lines as the player reads them, once laid out.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var letters = FitToRect().Letters.ToArray();
            return [.. letters.GroupBy(letter => letter.Line).Select(line => string.Concat(line.Select(letter => letter.Character)))];
        }
    }

    /// <summary>Whether some of the text was left out when it was last laid out.</summary>
    public bool IsCut => FitToRect().IsCut;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        FitInto(room);
        isFittedToRect = false;
        return Vector2.Max(layout.Size, base.MeasureContent(room));
    }

    protected override void ArrangeContent(SKRect area)
    {
        isFittedToRect = false;
        base.ArrangeContent(area);
    }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        var inner = Padding.Shrink(area);
        FitToRect();
        painter.Draw(canvas, inner.Corner() + (inner.Extent() - layout.Size) * Align.Fractions(), Colour, Outline, tint * Tint);
    }

    protected override void OnDestroyed() => painter.Forget();

    private TextLayout Parsed()
    {
        if (parsed != (Text, Face, Plain))
            layout.SetText(Text, Face, hasTags: !Plain);
        parsed = (Text, Face, Plain);
        return layout;
    }

    private TextLayout FitToRect()
    {
        if (!isFittedToRect)
            FitInto(Padding.Shrink(Rect).Extent());
        isFittedToRect = true;
        return layout;
    }

    private void FitInto(Vector2 room)
    {
        painter.Forget();
        var align = Align.Fractions().X;
        for (var size = FontSize; ; size = MathF.Max(size - ShrinkStep, MinFontSize))
        {
            Parsed().Flow(size, LineHeight, Wrap ? room.X : float.PositiveInfinity, align);
            if (layout.Fits(room) || size <= MinFontSize)
                break;
        }

        if (!layout.Fits(room))
            layout.CutTo(room, align);
    }
}
