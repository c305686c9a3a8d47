namespace Halvorn.Engine;

/// <summary>What a graphics level buys. The lowest has shadows and every effect; the others refine them.</summary>
/// <param name="Samples">Samples for each pixel; with one, edges are smoothed afterwards.</param>
/// <param name="ParticleDensity">Multiplies the number of particles.</param>
public sealed record GraphicsQuality(int Samples, int ShadowMapSize, bool FiltersShadows, int PointLights, float ParticleDensity)
{
    public const int MostPointLights = 24;

    private static readonly GraphicsQuality[] Levels =
    [
        new(Samples: 1, ShadowMapSize: 1536, FiltersShadows: false, PointLights: 12, ParticleDensity: 1),
        new(Samples: 2, ShadowMapSize: 2048, FiltersShadows: true, PointLights: 18, ParticleDensity: 1.3f),
        new(Samples: 4, ShadowMapSize: 3072, FiltersShadows: true, MostPointLights, ParticleDensity: 1.6f),
    ];

    public static GraphicsQuality Current => Levels[Math.Clamp(World.Current.QualityLevel, 0, Levels.Length - 1)];

    /// <summary>Whether scenery takes its lamplight and fog pixel by pixel, rather than from the corners of its faces.</summary>
    public bool LightsPixels => Samples > 1;
}
