namespace Halvorn.Content;

/// <summary>What a sculpted surface is painted with: a colour, and how far it shines by itself.</summary>
public readonly record struct Coat(Colour Colour, float Glow = 0)
{
    public static Coat Hex(uint rgb, float glow = 0) => new(Colour.Hex(rgb), glow);

    public Coat Darken(float amount) => this with { Colour = Colour.Darken(amount) };

    public Coat Lighten(float amount) => this with { Colour = Colour.Lighten(amount) };

    public Coat Mix(Coat other, float amount) => this with { Colour = Colour.Lerp(Colour, other.Colour, amount) };
}
