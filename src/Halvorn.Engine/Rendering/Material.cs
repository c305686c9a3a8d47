namespace Halvorn.Engine;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Finish
{
    Solid,
    Water,
    Lava,
}

/// <summary>The look of a surface beyond the colours of its corners.</summary>
public sealed record Material(Finish Finish)
{
    public static readonly Material Lit = new(Finish.Solid);
    public static readonly Material Character = new(Finish.Solid) { Rim = 1 };
    public static readonly Material Water = new(Finish.Water);
    public static readonly Material Lava = new(Finish.Lava);

    /// <summary>The strength of the light along the silhouette, which lifts a figure off the ground behind it.</summary>
    public float Rim { get; init; }

    public Colour RimColour { get; init; } = Colour.Hex(0xD5E2FF);

    public bool IsOpaque => Finish is Finish.Solid or Finish.Lava;
}
