using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>The variants of the mesh shaders, each compiled when first needed.</summary>
internal sealed class MeshPrograms(GL gl)
{
    /// <summary>The most lamps that light any one mesh.</summary>
    public const int Lamps = 6;

    private readonly Dictionary<(Finish? Finish, bool IsSkinned, bool FiltersShadows), ShaderProgram> programs = [];

    public ShaderProgram Depth(bool isSkinned) => Find(null, isSkinned, filtersShadows: false);

    public ShaderProgram Surface(Finish finish, bool isSkinned) =>
        Find(finish == Finish.Transparent ? Finish.Solid : finish, isSkinned, GraphicsQuality.Current.FiltersShadows);

    private ShaderProgram Find(Finish? finish, bool isSkinned, bool filtersShadows)
    {
        if (programs.TryGetValue((finish, isSkinned, filtersShadows), out var known))
            return known;

        string[] defines =
        [
            $"BONES {(isSkinned ? MeshRenderer.MostBones : 1)}",
            $"LAMPS {Lamps}",
            $"WIDEST_SWAY {Vertex.WidestSway}",
            finish?.ToString().ToUpperInvariant() ?? "DEPTH_ONLY",
            filtersShadows ? "FILTER_SHADOWS" : "PLAIN_SHADOWS",
        ];
        var program = new ShaderProgram(gl, "mesh.vert", finish == null ? "depth.frag" : "surface.frag", defines);
        return programs[(finish, isSkinned, filtersShadows)] = program;
    }
}
