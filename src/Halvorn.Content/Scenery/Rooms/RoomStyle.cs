namespace Halvorn.Content;

/// <summary>The palette and the props of one world's rooms.</summary>
public sealed record RoomStyle
{
    public required Colour Floor { get; init; }

    /// <summary>What creeps over the floor in patches: moss, sand, frost or soot.</summary>
    public required Colour Stain { get; init; }

    public required Colour Wall { get; init; }

    /// <summary>The land around the rooms.</summary>
    public required Colour Ground { get; init; }

    public required Colour Fire { get; init; }

    /// <summary>The colour of banners and carpets.</summary>
    public required Colour Cloth { get; init; }

    /// <summary>The colour of runes, and of the motes in the air.</summary>
    public required Colour Magic { get; init; }

    public required Colour Ambient { get; init; }

    public required Colour Fog { get; init; }

    /// <summary>How far the walls and floors have crumbled, from 0 to 1.</summary>
    public float Ruin { get; init; } = 0.4f;

    /// <summary>What floods the low parts of the land around the rooms.</summary>
    public (Material Material, Colour Colour)? Flood { get; init; }

    /// <summary>Things about two metres across that stand along the walls.</summary>
    public required Prop[] Clutter { get; init; }

    /// <summary>Low things on the floor, to be walked over.</summary>
    public required Prop[] Litter { get; init; }

    /// <summary>What grows between the tiles, most of all where they are stained.</summary>
    public Prop? Weed { get; init; }

    /// <summary>What lies in the middle of each room.</summary>
    public required Centrepiece Heart { get; init; }

    /// <summary>What stands at the far end of the boss's hall.</summary>
    public required HallPiece Hall { get; init; }

    /// <summary>Large things outside the walls.</summary>
    public required Prop[] Wilds { get; init; }

    /// <summary>Air that keeps a fight readable when the sun is dim.</summary>
    public Atmosphere Mood() => Air(exposure: 1.55f);

    /// <summary>The same air for rooms under a full sun.</summary>
    public Atmosphere BrightMood() => Air(exposure: 1);

    private Atmosphere Air(float exposure) => new()
    {
        SkyTop = Fog,
        SkyHorizon = Fog,
        AmbientSky = Ambient,
        AmbientGround = Ambient.Darken(0.45f),
        Ambient = 0.72f,
        Exposure = exposure,
        Fog = Fog,
        FogStart = 10,
        FogEnd = 36,
        SunColour = Colour.White,
        SunPitch = 46,
        Vignette = 0.5f,
    };
}
