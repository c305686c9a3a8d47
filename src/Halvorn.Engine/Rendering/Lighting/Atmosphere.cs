namespace Halvorn.Engine;

/// <summary>A scene's sky, air and colours of light. Of those that are shown, the one enabled last rules.</summary>
public sealed class Atmosphere : Behaviour
{
    private static readonly Atmosphere Dusk = new();

    public static Atmosphere Current => Stage.Current.Atmospheres is [.., var last] ? last : Dusk;

    public Colour SkyTop { get; set; } = Colour.Hex(0x1B2747);

    public Colour SkyHorizon { get; set; } = Colour.Hex(0x8A7A8C);

    /// <summary>How brightly the stars show, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The light that falls on upturned faces even in shadow.</summary>
    public Colour AmbientSky { get; set; } = Colour.Hex(0x8496C8);

    /// <summary>The light that the ground throws back.</summary>
    public Colour AmbientGround { get; set; } = Colour.Hex(0x6B5A52);

    /// <summary>The strength of both ambient colours.</summary>
    public float Ambient { get; set; } = 0.8f;

    public Colour Fog { get; set; } = Colour.Hex(0x4A4F6B);

    /// <summary>
    /// Where fog begins, counted from the spot that the camera looks at, so that zooming out never fogs what is in focus.
    /// </summary>
    public float FogStart { get; set; } = 14;

    /// <summary>Where fog hides everything, counted like <see cref="FogStart"/>.</summary>
    public float FogEnd { get; set; } = 70;

    public Colour SunColour { get; set; } = Colour.Hex(0xFFE9C8);

    /// <summary>The sun's height above the horizon.</summary>
    public float SunPitch { get; set; } = 48;

    /// <summary>The way that sunlight travels: at 0 shadows fall towards +z, at 90 towards +x.</summary>
    public float SunYaw { get; set; } = 55;

    /// <summary>The colour of the soft light, which comes from the side opposite the sun.</summary>
    public Colour FillColour { get; set; } = Colour.Hex(0xA9C0FF);

    public float Exposure { get; set; } = 1;

    /// <summary>How far the picture darkens towards its corners, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.4f;

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
