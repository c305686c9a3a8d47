using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>
/// The sun's depth picture. Standing things are drawn into a kept copy, which scrolls with the camera and has only its
/// new margins filled in; each frame starts from that copy and adds what moves. Only the texels that moving things
/// covered in the frame before are taken back from the copy, since a whole map is several times the pixels of the view.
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
    private ShadowWindow window;
    private (Stage? Stage, int Version) keptScenery;

    /// <summary>Where the live picture differs from the kept one.</summary>
    private SKRectI moved;

    public ShadowMap(GL gl, MeshStore meshes, MeshPrograms programs, int size)
    {
        (this.gl, this.meshes, this.programs, Size) = (gl, meshes, programs, size);
        kept = NewLayer();
        live = NewLayer();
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
        else if (!moved.IsEmpty)
            gl.Copy(kept.Frame, live.Frame, moved, default, Depth);
        else
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.Frame);
        keptScenery = scenery;

        moved = Draw(plan.MovingCasters, Whole);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([kept.Frame, live.Frame]);
        gl.DeleteTextures([kept.Texture, live.Texture]);
    }

    private (uint Texture, uint Frame) NewLayer()
    {
        var texture = gl.NewTexture(Whole.Size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return (texture, gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, texture));
    }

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

    /// <returns>The texels that the casters may have covered.</returns>
    private SKRectI Draw(List<PlannedMesh> casters, SKRectI area)
    {
        var projection = window.Projection * ViewUniforms.ToGlDepth;
        var covered = SKRectI.Empty;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        foreach (var caster in casters)
        {
            var (min, max) = caster.Bounds.Transformed(WorldToMap * Matrix4x4.CreateScale(Size));
            if (max.X < area.Left || min.X > area.Right || max.Y < area.Top || min.Y > area.Bottom)
                continue;

            var box = SKRectI.Create(
                (int)MathF.Floor(min.X) - CasterMargin, (int)MathF.Floor(min.Y) - CasterMargin,
                (int)MathF.Ceiling(max.X - min.X) + 2 * CasterMargin + 1, (int)MathF.Ceiling(max.Y - min.Y) + 2 * CasterMargin + 1);
            covered = covered.IsEmpty ? box : SKRectI.Union(covered, box);
            var program = programs.Depth(caster.Renderer);
            program.Use();
            meshes.DrawDepth(caster, program, projection);
        }

        gl.Disable(EnableCap.ScissorTest);
        return SKRectI.Intersect(covered, area);
    }
}
