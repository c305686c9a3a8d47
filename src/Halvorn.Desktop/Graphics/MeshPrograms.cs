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

    /// <summary>The most lamps that light most scenery.</summary>
    private const int CommonLamps = 4;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    /// <summary>Whether a scenery variant has been drawn for the first time in this view.</summary>
    private bool sceneryVariantAdded;

    public ShaderProgram Depth(MeshRenderer renderer) => Find(new Variant(null, renderer.Bones != null));

    /// <summary>Called as each view begins, so that it may bring in one more scenery variant.</summary>
    public void BeginView() => sceneryVariantAdded = false;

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
            || renderer.Mesh!.LongestEdge > Mesh.LongestEdgeLitAtCorners;
        var variant = new Variant(finish, renderer.Bones != null, !isScenery, lamps, lightsPixels, quality.FiltersShadows);
        return isScenery ? FindScenery(variant) : Find(variant);
    }

    /// <summary>
    /// A software renderer builds a program's pixel code at its first draw, which takes several milliseconds, so a view
    /// brings in at most one new scenery variant and draws the other new lamp counts with a variant for more lamps. The
    /// lamps that such a variant has no use for are dark and add nothing, so the picture is the same.
    /// </summary>
    private ShaderProgram FindScenery(Variant variant)
    {
        if (programs.TryGetValue(variant, out var known))
            return known;

        ShaderProgram? more = null;
        for (var lamps = variant.Lamps + 2; more == null && lamps <= MostLamps; lamps += 2)
            programs.TryGetValue(variant with { Lamps = lamps }, out more);
        if (more != null && sceneryVariantAdded)
            return more;

        // With nothing to stand in, a variant is brought in that serves every common lamp count.
        sceneryVariantAdded = true;
        return Find(more != null ? variant : variant with { Lamps = Math.Max(variant.Lamps, CommonLamps) });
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
