using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>What every shader knows about the view; the layout is that of the block in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    public const uint Binding = 0;

    // Shaders lose precision as time grows, so their clock starts over each hour.
    private const float ClockPeriod = 3600;

    private readonly Matrix4x4 viewProjection, toShadowMap;
    private readonly Vector4 eye, focus, toSun, sunLight, toFill, fillLight, ambientSky, ambientGround;
    private readonly Vector4 fogColour, skyTop, skyHorizon, viewRight, viewUp, viewForward;

    public ViewUniforms(Camera camera, ViewPlan plan, ShadowMap shadows)
    {
        var lighting = plan.Lighting;
        var air = lighting.Atmosphere;
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        viewProjection = plan.ViewProjection * ToGlDepth;
        toShadowMap = shadows.WorldToMap;
        eye = new(plan.Eye, Time.Now % ClockPeriod);
        focus = new(plan.Focus, shadows.TexelMetres);
        toSun = new(-lighting.SunDirection, lighting.ShadowStrength);
        sunLight = new(lighting.Sun, 1f / shadows.Size);
        toFill = new(-lighting.FillDirection, air.FogStart);
        fillLight = new(lighting.Fill, 1 / MathF.Max(0.01f, air.FogEnd - air.FogStart));
        ambientSky = new(Lighting.Linear(air.AmbientSky) * air.Ambient, air.Exposure);
        ambientGround = new(Lighting.Linear(air.AmbientGround) * air.Ambient, air.Vignette);
        fogColour = new(air.Fog.ToVector3(), 1);
        skyTop = new(air.SkyTop.ToVector3(), air.Stars);
        skyHorizon = new(air.SkyHorizon.ToVector3(), 1);
        viewRight = new(camera.Object.Right * halfHeight * camera.Aspect, 0);
        viewUp = new(camera.Object.Up * halfHeight, 0);
        viewForward = new(camera.Object.Forward, 0);
    }

    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ToGlDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
