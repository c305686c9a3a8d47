namespace Halvorn.Engine;

/// <summary>How a shape is coloured. A plain <see cref="Colour"/> converts to a flat paint.</summary>
/// <param name="Start">The colour at the shape's bottom, or at the start of a limb, tube or sheet.</param>
/// <param name="End">The colour at its other end.</param>
public readonly record struct Paint(Colour Start, Colour End)
{
    /// <summary>By what share each face may be lighter or darker than its neighbours.</summary>
    public float Jitter { get; private init; }

    /// <summary>How far the surface shines by itself, from 0 to 1.</summary>
    public float Glow { get; private init; }

    /// <summary>How many metres the wind moves the end of a shape; its start stays put.</summary>
    public float Sway { get; private init; }

    private Func<Vector3, Colour>? Field { get; init; }

    private float ShadeHeight { get; init; }

    private float ShadeDepth { get; init; }

    public static implicit operator Paint(Colour colour) => new(colour, colour);

    public static Paint Gradient(Colour start, Colour end) => new(start, end);

    /// <summary>A colour worked out for each corner from its place in the model.</summary>
    public static Paint By(Func<Vector3, Colour> field) => new() { Field = field };

    public Paint Jittered(float share = 0.07f) => this with { Jitter = share };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Paint Swaying(float metres) => this with { Sway = metres };

    /// <summary>Darker by <paramref name="depth"/> at the model's y = 0, fading out at <paramref name="height"/>.</summary>
    public Paint Grounded(float height = 1, float depth = 0.35f) => this with { ShadeHeight = height, ShadeDepth = depth };

    internal Colour At(Vector3 position, float along, float faceShade)
    {
        var colour = Field?.Invoke(position) ?? Colour.Lerp(Start, End, along);
        var light = 1 + faceShade * Jitter;
        if (ShadeHeight > 0)
            light *= 1 - ShadeDepth * (1 - Maths.Clamp01(position.Y / ShadeHeight));

        return colour * new Colour(light, light, light);
    }
}

/// <summary>Lets a colour start a chain of paint settings.</summary>
public static class ColourPaints
{
    public static Paint Jittered(this Colour colour, float share = 0.07f) => ((Paint)colour).Jittered(share);

    public static Paint Glowing(this Colour colour, float glow = 1) => ((Paint)colour).Glowing(glow);

    public static Paint Grounded(this Colour colour, float height = 1, float depth = 0.35f) =>
        ((Paint)colour).Grounded(height, depth);

    /// <summary>A gradient from a darker foot to a slightly lighter top.</summary>
    public static Paint Shaded(this Colour colour, float depth = 0.25f) => new(colour.Darken(depth), colour.Lighten(depth / 4));
}
