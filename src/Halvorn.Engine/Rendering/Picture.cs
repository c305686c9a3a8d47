using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Something the interface can show in a rectangle: vector art, a rendered model, a second camera's view.</summary>
public abstract class Picture
{
    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1;

    /// <summary>Draws into <paramref name="area"/>, multiplied by <paramref name="tint"/> (white leaves it as it is).</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Colour tint);
}
