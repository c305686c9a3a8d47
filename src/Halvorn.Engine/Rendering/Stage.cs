using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Everything that a camera could see right now. The game fills it; a renderer, if there is one, reads it.</summary>
public sealed class Stage : WorldSystem
{
    public static Stage Current => World.System<Stage>();

    /// <summary>Renders a second camera's view at a size in pixels. The renderer sets it, and owns the image.</summary>
    public Func<Camera, SKSizeI, SKImage?>? Photographer { get; set; }

    /// <summary>Changes whenever a static mesh comes or goes, which outdates the shadows that a renderer has kept.</summary>
    public int SceneryVersion { get; internal set; }

    internal List<MeshRenderer> Meshes { get; } = [];

    internal List<SpriteSource> Sprites { get; } = [];

    internal List<PointLight> PointLights { get; } = [];

    internal List<DirectionalLight> DirectionalLights { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal List<ParticleBurst> Bursts { get; } = [];

    protected internal override void EndFrame() => Bursts.RemoveAll(static burst => burst.IsOver);
}
