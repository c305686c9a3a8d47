using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Something the interface can show in a rectangle: vector art, a rendered model, a second camera's view.</summary>
public abstract class Picture
{
    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1;

    /// <summary>Whether the next frame may look different, so that the interface must draw it again.</summary>
    public virtual bool IsChanging => false;

    /// <summary>Whether it is being painted in the background, and is to be drawn again once that is done.</summary>
    public virtual bool IsBeingPainted => false;

    /// <summary>Draws into <paramref name="area"/>, multiplied by <paramref name="tint"/> (white leaves it as it is).</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Colour tint);
}
