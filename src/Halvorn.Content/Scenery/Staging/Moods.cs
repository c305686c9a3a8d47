/*
 * Builds the light, fog and sky of each outdoor setting as a fresh Atmosphere on every call. That
 * suits Place.Mood, a factory that WithoutGeometry runs for each object tree it makes, so no two
 * trees share one behaviour instance. Properties that a mood leaves out keep whatever Atmosphere
 * itself defaults to.
 */
namespace Halvorn.Content;

/// <summary>The skies and airs of the open places.</summary>
public static class Moods
{
    /// <summary>
    /// The fog colour stays close to SkyHorizon, so that distant ground fades into the sky without
    /// a hard edge; change the two together.
    /// </summary>
    public static Atmosphere Desert() => new()
    {
        SkyTop = Colour.Hex(0x3C5C9C),
        SkyHorizon = Colour.Hex(0xF0B880),
        AmbientSky = Colour.Hex(0x8498D8),
        AmbientGround = Colour.Hex(0xA8785C),
        Fog = Colour.Hex(0xE8BC90),
        FogStart = 14,
        FogEnd = 75,
        SunColour = Colour.Hex(0xFFF0D8),
        SunPitch = 38,
        SunYaw = 62,
        Vignette = 0.3f,
    };

    /// <summary>
    /// AmbientGround and Vignette are not set here, so a change to Atmosphere's defaults alters
    /// this mood but leaves those two values of Desert as they are.
    /// </summary>
    public static Atmosphere Cathedral() => new()
    {
        SkyTop = Colour.Hex(0x1C2850),
        SkyHorizon = Colour.Hex(0x7C88AC),
        AmbientSky = Colour.Hex(0x748CCC),
        Fog = Colour.Hex(0x465878),
        FogStart = 13,
        FogEnd = 60,
        SunColour = Colour.Hex(0xF0E4D8),
        SunPitch = 42,
        SunYaw = 58,
    };

    /// <summary>Nightfall behind the title.</summary>
    public static Atmosphere Gloaming() => new()
    {
        SkyTop = Colour.Hex(0x141838),
        SkyHorizon = Colour.Hex(0xB86870),
        Stars = 0.8f,
        AmbientSky = Colour.Hex(0x6878C0),
        AmbientGround = Colour.Hex(0x484058),
        Fog = Colour.Hex(0x5C4C78),
        FogStart = 36,
        FogEnd = 125,
        SunColour = Colour.Hex(0xB898B8),
        SunPitch = 26,
        SunYaw = 100,
        Vignette = 0.55f,
    };

    /// <summary>The family land, where the sun is dim and the sky and the lanterns do the lighting.</summary>
    public static Atmosphere Evening() => new()
    {
        AmbientSky = Colour.Hex(0x8C94DC),
        AmbientGround = Colour.Hex(0x806468),
        Ambient = 1,
        Fog = Colour.Hex(0x383864),
        FogStart = 11,
        FogEnd = 50,
        SunColour = Colour.Hex(0xFFC8A0),
        SunPitch = 34,
    };
}
