using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// The variants of the mesh shaders, each compiled when first needed. A software renderer runs both sides of every
/// branch, so what a mesh does not need is compiled out instead.
/// </summary>
internal sealed class MeshPrograms(GL gl)
{
    /// <summary>The most lamps that light any one mesh.</summary>
    public const int MostLamps = 6;

    /// <summary>In metres. Between corners further apart, a pool of lamplight or the fog's edge would be missed.</summary>
    private const float LongestEdgeLitAtCorners = 9;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram Depth(MeshRenderer renderer) => Find(new Variant(null, renderer.Bones != null));

    public ShaderProgram Surface(MeshRenderer renderer, int lampCount)
    {
        // Scenery fills most pixels, so it alone gets a variant for each even number of lamps. More would stutter in compiling.
        var finish = renderer.Material.Finish;
        var isScenery = renderer is { IsStatic: true, Material.Rim: 0, Bones: null } && finish == Finish.Solid;
        var lamps = isScenery ? lampCount + lampCount % 2 : MostLamps;
        var quality = GraphicsQuality.Current;

        // A figure's faces are a few pixels wide, so lighting each pixel of them would show nothing more.
        var lightsPixels = finish is Finish.Water or Finish.Lava
            || (isScenery && quality.LightsPixels)
            || renderer.Mesh!.LongestEdge > LongestEdgeLitAtCorners;
        return Find(new Variant(finish, renderer.Bones != null, !isScenery, lamps, lightsPixels, quality.FiltersShadows));
    }

    private ShaderProgram Find(Variant variant) =>
        programs.TryGetValue(variant, out var known) ? known : programs[variant] = Compile(variant);

    private ShaderProgram Compile(Variant variant)
    {
        string[] defines =
        [
            $"BONES {(variant.IsSkinned ? MeshRenderer.MostBones : 1)}",
            $"LAMPS {variant.Lamps}",
            $"WIDEST_SWAY {Vertex.WidestSway}",
            variant.Finish?.ToString().ToUpperInvariant() ?? "DEPTH_ONLY",
            variant.HasRimAndFlash ? "RIM_AND_FLASH" : "SCENERY",
            variant.LightsPixels ? "LIT_AT_PIXELS" : "LIT_AT_CORNERS",
            variant.FiltersShadows ? "FILTER_SHADOWS" : "PLAIN_SHADOWS",
        ];
        var fragmentFile = variant.Finish == null ? "depth.frag" : variant.LightsPixels ? "surface.frag" : "corners.frag";
        return new ShaderProgram(gl, "mesh.vert", fragmentFile, defines);
    }

    /// <param name="Finish">None for a pass that needs depth alone.</param>
    private readonly record struct Variant(
        Finish? Finish, bool IsSkinned, bool HasRimAndFlash = false, int Lamps = 0,
        bool LightsPixels = false, bool FiltersShadows = false);
}
