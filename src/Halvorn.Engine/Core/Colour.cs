using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>How bright it looks, from 0 to 1.</summary>
    public float Luminance => 0.3f * R + 0.59f * G + 0.11f * B;

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Lightened just enough to reach a luminance; a colour that is brighter already stays as it is.</summary>
    public Colour LightenTo(float luminance) => Luminance < luminance ? Lighten((luminance - Luminance) / (1 - Luminance)) : this;

    public Colour Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector3 ToVector3() => new(R, G, B);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    public override string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");
}
