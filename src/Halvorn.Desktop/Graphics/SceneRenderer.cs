using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>
/// Draws what a camera sees: shadows, standing meshes, ground, what lies under the figures, figures, sky, blended meshes,
/// sprites and what flies over the figures, in that order.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>The texture unit that the overlay is read from.</summary>
    public const int OverlayUnit = 1;

    private readonly GL gl;
    private readonly ViewPlan plan = new();
    private readonly MeshPrograms programs;
    private readonly SpritePass sprites;
    private readonly ShaderProgram sky;
    private readonly ShaderProgram overlay;

    /// <summary>Made when a moving shadow is first taken back, rather than before the first frame.</summary>
    private readonly Lazy<ShaderProgram> keptDepth;
    private readonly uint viewBuffer;
    private readonly uint noVertices;
    private ShadowMap? shadows;

    public SceneRenderer(GL gl, byte[] atlasTexels)
    {
        this.gl = gl;
        Meshes = new MeshStore(gl);
        programs = new MeshPrograms(gl);
        sprites = new SpritePass(gl, atlasTexels);
        sky = new ShaderProgram(gl, "screen.vert", "sky.frag");
        overlay = new ShaderProgram(gl, "screen.vert", "overlay.frag");
        keptDepth = new(() => new ShaderProgram(gl, "texels.vert", "keptdepth.frag"), LazyThreadSafetyMode.None);
        overlay.Use();
        gl.Uniform1(gl.GetUniformLocation(overlay.Handle, "overlay"), OverlayUnit);
        viewBuffer = gl.GenBuffer();
        noVertices = gl.GenVertexArray();
    }

    public MeshStore Meshes { get; }

    /// <param name="beforeShading">
    /// Runs once the shadows are sent, just before the first draw that reads them waits for a software renderer to fill
    /// them and everything sent before.
    /// </param>
    public void Draw(Camera camera, RenderTarget target, Action? beforeShading = null)
    {
        plan.Gather(camera);
        programs.BeginView();
        ResetState();
        var shadowMap = ShadowMapOfSize(GraphicsQuality.Current.ShadowMapSize);
        if (plan.Lighting.ShadowStrength > 0)
            shadowMap.Update(camera, plan);

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewUniforms.Binding, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, [new ViewUniforms(camera, plan, shadowMap)], BufferUsageARB.StreamDraw);
        target.Bind();
        var background = camera.IsMain ? plan.Lighting.Atmosphere.Fog : Colour.Clear;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Meshes.SiftAhead(plan);
        beforeShading?.Invoke();

        // Standing scenery goes before the ground, so that the ground that it hides is never shaded. Each is sent to the
        // drawing threads at once, which fill it while the rest is still being transformed.
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        DrawMeshes(plan.Opaque);
        Meshes.Flush();
        DrawMeshes(plan.Ground);
        Meshes.Flush();
        DrawUnderneath(shadowMap);
        var overhead = plan.Sprites.Overhead.IsEmpty ? SKRectI.Empty : PixelsCovered(plan.Sprites.Overhead, target.Size);
        overhead.Intersect(SKRectI.Create(target.Size));
        if (!overhead.IsEmpty && target.HasOverlay)
            DrawOverlay(target, overhead, shadowMap);
        else if (!overhead.IsEmpty)
            target.KeepDepth(overhead);
        DrawMeshes(plan.Figures);
        gl.DepthMask(false);
        if (camera.IsMain && camera.ScreenPointToRay(Screen.Size * new Vector2(0.5f, 1)).Direction.Y > 0)
            FillView(sky);

        gl.Enable(EnableCap.Blend);
        DrawMeshes(plan.Blended);
        sprites.Draw(plan.Sprites.Vertices);
        if (!overhead.IsEmpty && !target.HasOverlay)
            DrawOverKeptDepth(target);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        target.Resolve();
    }

    /// <summary>
    /// Lays what lies under the figures over the ground and the scenery, so that the figures drawn next cover it wherever
    /// they stand, whether it is nearer the eye or not.
    /// </summary>
    private void DrawUnderneath(ShadowMap shadowMap)
    {
        if (plan.Sprites.Underneath.IsEmpty)
            return;

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        sprites.Draw(plan.Sprites.Underneath);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
    }

    /// <summary>Draws what flies over everything into the overlay, while the depth is still that of the scenery.</summary>
    private void DrawOverlay(RenderTarget target, SKRectI area, ShadowMap shadowMap)
    {
        target.BeginOverlay(area);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        sprites.Draw(plan.Sprites.Overhead);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        target.EndOverlay();
    }

    /// <summary>
    /// Lays what flies over everything, tested against the depth of the scenery alone: a bolt shows over the body that it
    /// strikes or passes behind, and a wall or a pillar still hides it.
    /// </summary>
    private void DrawOverKeptDepth(RenderTarget target)
    {
        gl.Disable(EnableCap.DepthTest);
        sprites.DrawOver(plan.Sprites.Overhead, target.KeptDepth);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Lays the overlay that the last scene drew into a target over its view. The view's own overlay is laid by the pass
    /// that brings it to the window instead: reading the overlay waits for a software renderer to fill everything sent
    /// before, and there that wait comes after the interface has been recorded.
    /// </summary>
    public void LayOverlay(RenderTarget target)
    {
        var area = target.OverlayArea;
        if (area.IsEmpty)
            return;

        ResetState();
        target.Bind();
        target.BindOverlay(TextureUnit.Texture0 + OverlayUnit);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        FillView(overlay);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>The pixels of a view that some quads may cover: all of them if a corner lies behind the eye.</summary>
    private SKRectI PixelsCovered(ReadOnlySpan<SpriteVertex> quads, SKSizeI size)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in quads)
        {
            var clip = Vector4.Transform(new Vector4(corner.Position, 1), plan.ViewProjection);
            if (clip.W <= 0.01f)
                return SKRectI.Create(size);

            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var scale = new Vector2(size.Width, size.Height) / 2;
        var low = (Vector2.Max(min, -Vector2.One) + Vector2.One) * scale;
        var high = (Vector2.Min(max, Vector2.One) + Vector2.One) * scale;
        return SKRectI.Create(
            (int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1,
            (int)MathF.Ceiling(high.X - low.X) + 3, (int)MathF.Ceiling(high.Y - low.Y) + 3);
    }

    /// <summary>Runs a program over every pixel of the viewport.</summary>
    public void FillView(ShaderProgram program)
    {
        program.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Undoes whatever the interface pass has left set. Dithering is turned off as the interface turns it off: a software
    /// renderer builds a program's code anew for each state that it is drawn in, so the first frame, drawn before any
    /// interface, would otherwise build every program a second time in the next.
    /// </summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    private ShadowMap ShadowMapOfSize(int size)
    {
        if (shadows?.Size == size)
            return shadows;

        shadows?.Dispose();
        return shadows = new ShadowMap(gl, Meshes, programs, size, keptDepth);
    }

    private void DrawMeshes(List<PlannedMesh> list)
    {
        Span<Lamp> chosen = stackalloc Lamp[MeshPrograms.MostLamps];
        Span<Vector4> lamps = stackalloc Vector4[2 * MeshPrograms.MostLamps];
        gl.Enable(EnableCap.CullFace);
        foreach (var planned in list)
        {
            var lampCount = plan.Lighting.ChooseLamps(planned.Bounds, chosen);
            lamps.Clear();
            for (var i = 0; i < lampCount; i++)
            {
                lamps[2 * i] = new Vector4(chosen[i].Position - plan.Focus, 1 / (chosen[i].Range * chosen[i].Range));
                lamps[2 * i + 1] = new Vector4(chosen[i].Light, 0);
            }

            var renderer = planned.Renderer;
            var material = renderer.Material;
            var program = programs.Surface(renderer, lampCount);
            var rim = new Vector4(Lighting.Linear(material.RimColour) * material.Rim, 0);
            program.Use();
            program.Set(program.Lamps, lamps);
            program.Set(program.Look, [Channels(renderer.Tint), Channels(renderer.CurrentFlash), rim]);
            Meshes.DrawSurface(planned, program, plan);
        }
    }

    private static Vector4 Channels(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
