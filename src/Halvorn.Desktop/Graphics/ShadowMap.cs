using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>
/// The sun's depth picture. Standing things are drawn into a kept copy, which scrolls with the camera and has only its
/// new margins filled in; each frame starts from that copy and adds what moves. Only the texels that moving things
/// covered in the frame before are taken back from the copy, box by box, since a whole map is several times the pixels of
/// the view. They are taken back by a draw: a software renderer would make a copy wait until everything sent before it
/// is filled, the last frame included, where a draw only queues behind it.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const ClearBufferMask Depth = ClearBufferMask.DepthBufferBit;

    /// <summary>In texels, around a moving thing's box, so that its coarse shape and the depth offset stay inside.</summary>
    private const int CasterMargin = 2;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly MeshPrograms programs;
    private readonly (uint Texture, uint Frame) kept, live;
    private readonly Lazy<ShaderProgram> takingBack;
    private readonly uint boxArray;
    private readonly uint boxCorners;

    /// <summary>Reads depth textures as values rather than comparing them.</summary>
    private readonly uint valueSampler;
    private ShadowWindow window;
    private (Stage? Stage, int Version) keptScenery;

    /// <summary>Where the live picture may differ from the kept one: the boxes of the moving things drawn into it.</summary>
    private readonly List<SKRectI> moved = [];

    private Vector2[] corners = [];

    /// <param name="takingBack">The program that copies the kept depth, texel for texel, over triangles in clip space.</param>
    public ShadowMap(GL gl, MeshStore meshes, MeshPrograms programs, int size, Lazy<ShaderProgram> takingBack)
    {
        (this.gl, this.meshes, this.programs, Size, this.takingBack) = (gl, meshes, programs, size, takingBack);
        kept = NewLayer();
        live = NewLayer();
        boxArray = gl.GenVertexArray();
        gl.BindVertexArray(boxArray);
        boxCorners = gl.NewBuffer<Vector2>(BufferTargetARB.ArrayBuffer, []);
        gl.Attribute<Vector2>(0, 2, 0);
        valueSampler = gl.GenSampler();
        gl.SamplerParameter(valueSampler, SamplerParameterI.CompareMode, (int)GLEnum.None);

        // A sampler's own default would ask for levels that the layers do not have, which leaves them unreadable.
        gl.SamplerParameter(valueSampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
    }

    public int Size { get; }

    public uint Texture => live.Texture;

    public float TexelMetres => window.Extent / Size;

    /// <summary>Takes a world point to its place and depth in the texture.</summary>
    public Matrix4x4 WorldToMap { get; private set; } = Matrix4x4.Identity;

    private int TexelsPerStep => Size / ShadowWindow.Steps;

    private SKRectI Whole => SKRectI.Create(Size, Size);

    public void Update(Camera camera, ViewPlan plan)
    {
        var before = window;
        window = window.Following(camera, plan.Focus, plan.Lighting.SunDirection);
        WorldToMap = window.Projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);

        var scenery = (Stage.Current, Stage.Current.SceneryVersion);
        if (scenery != keptScenery || !window.Overlaps(before))
            Redraw(plan);
        else if (window != before)
            Scroll(plan, new SKPointI((before.X - window.X) * TexelsPerStep, (before.Y - window.Y) * TexelsPerStep));
        else
            TakeBack();
        keptScenery = scenery;

        moved.Clear();
        Draw(plan.MovingCasters, Whole, moved);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.DeleteSampler(valueSampler);
        gl.DeleteVertexArray(boxArray);
        gl.DeleteBuffer(boxCorners);
        gl.DeleteFramebuffers([kept.Frame, live.Frame]);
        gl.DeleteTextures([kept.Texture, live.Texture]);
    }

    private (uint Texture, uint Frame) NewLayer()
    {
        var texture = gl.NewTexture(Whole.Size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return (texture, gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, texture));
    }

    /// <summary>
    /// Brings the boxes that moving things covered back to what the kept layer holds, in one draw, and leaves the live layer
    /// bound.
    /// </summary>
    private void TakeBack()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.Frame);
        if (moved.Count == 0)
            return;

        // Boxes that overlap much are cheaper to take back as the one box around them all.
        var (around, total) = (moved[0], 0L);
        foreach (var box in moved)
            (around, total) = (SKRectI.Union(around, box), total + Area(box));
        ReadOnlySpan<SKRectI> boxes = Area(around) < total ? [around] : CollectionsMarshal.AsSpan(moved);
        if (corners.Length < 6 * boxes.Length)
            corners = new Vector2[12 * boxes.Length];
        var toClip = 2f / Size;
        for (var i = 0; i < boxes.Length; i++)
        {
            var box = boxes[i];
            var low = new Vector2(box.Left, box.Top) * toClip - Vector2.One;
            var high = new Vector2(box.Right, box.Bottom) * toClip - Vector2.One;
            ((ReadOnlySpan<Vector2>)[low, new(high.X, low.Y), high, low, high, new(low.X, high.Y)]).CopyTo(corners.AsSpan(6 * i));
        }

        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, kept.Texture);
        gl.BindSampler(0, valueSampler);
        takingBack.Value.Use();
        gl.BindVertexArray(boxArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, boxCorners);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, 6 * boxes.Length), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * boxes.Length));
        gl.BindSampler(0, 0);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private void Redraw(ViewPlan plan)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.Frame);
        gl.Clear(Depth);
        Draw(plan.StaticCasters, Whole);
        Keep();
    }

    private void Scroll(ViewPlan plan, SKPointI shift)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.Frame);
        gl.Clear(Depth);
        gl.Copy(kept.Frame, live.Frame, SKRectI.Intersect(Whole, SKRectI.Create(-shift.X, -shift.Y, Size, Size)), shift, Depth);
        if (shift.X != 0)
            Draw(plan.StaticCasters, SKRectI.Create(shift.X > 0 ? 0 : Size + shift.X, 0, Math.Abs(shift.X), Size));
        if (shift.Y != 0)
            Draw(plan.StaticCasters, SKRectI.Create(0, shift.Y > 0 ? 0 : Size + shift.Y, Size, Math.Abs(shift.Y)));
        Keep();
    }

    private void Keep()
    {
        gl.Copy(live.Frame, kept.Frame, Whole, default, Depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.Frame);
    }

    /// <param name="covered">Given the boxes of texels that the casters may have covered.</param>
    private void Draw(List<PlannedMesh> casters, SKRectI area, List<SKRectI>? covered = null)
    {
        var projection = window.Projection * ViewUniforms.ToGlDepth;
        var toTexels = WorldToMap * Matrix4x4.CreateScale(Size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        foreach (var caster in casters)
        {
            // What moves is boxed as it stands now, in the coarser shape that is drawn for it.
            var (min, max) = caster.Renderer.IsStatic
                ? caster.Bounds.Transformed(toTexels)
                : caster.Renderer.PosedBounds(caster.Mesh.ShadowCaster, toTexels);
            if (max.X < area.Left || min.X > area.Right || max.Y < area.Top || min.Y > area.Bottom)
                continue;

            var box = SKRectI.Create(
                (int)MathF.Floor(min.X) - CasterMargin, (int)MathF.Floor(min.Y) - CasterMargin,
                (int)MathF.Ceiling(max.X - min.X) + 2 * CasterMargin + 1, (int)MathF.Ceiling(max.Y - min.Y) + 2 * CasterMargin + 1);
            box.Intersect(area);
            covered?.Add(box);
            var program = programs.Depth(caster.Renderer);
            program.Use();
            meshes.DrawDepth(caster, program, projection);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
