using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>What a widget inherits from its parent while it is drawn.</summary>
/// <param name="Origin">The parent's top left corner.</param>
/// <param name="Visible">What the clips above leave to be seen.</param>
internal readonly record struct Easel(SKCanvas Canvas, Vector2 Origin, Colour Tint, SKRect Visible)
{
    public static readonly SKRect Everything = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public static Easel On(SKCanvas canvas) => new(canvas, Vector2.Zero, Colour.White, Everything);
}
