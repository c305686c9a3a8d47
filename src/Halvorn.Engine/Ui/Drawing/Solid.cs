using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A picture of one flat colour.</summary>
public sealed class Solid(Colour colour) : Picture
{
    /// <summary>Shows a widget's tint as it is.</summary>
    public static readonly Solid White = new(Colour.White);

    public override void Draw(SKCanvas canvas, SKRect area, Colour tint) => Raster.Fill(canvas, area, colour * tint);
}
