namespace Halvorn.Engine;

/// <summary>A point light as it shines in this frame.</summary>
/// <param name="Remoteness">How far its pool of light is from the middle of the view.</param>
public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light, float Remoteness);

/// <summary>The light of one view in one frame. Light is linear here, unlike a <see cref="Colour"/>.</summary>
public sealed class Lighting
{
    private const float FillPitch = 25;
    private const float LampFadeDistance = 3;
    private const float VisibleShareOfRange = 0.93f;

    private static readonly DirectionalLight UsualSun = new() { Intensity = 1.16f };
    private static readonly DirectionalLight UsualFill = new() { Intensity = 0.24f };

    private static readonly Atmosphere Studio = new()
    {
        AmbientSky = Colour.Hex(0xB4BEDC),
        AmbientGround = Colour.Hex(0x8A7C78),
        SunColour = Colour.Hex(0xFFF0DC),
        SunPitch = 32,
        SunYaw = 35,
        FogStart = 1000,
        FogEnd = 2000,
    };

    public Atmosphere Atmosphere { get; private set; } = Studio;

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; private set; }

    public Vector3 Sun { get; private set; }

    public Vector3 FillDirection { get; private set; }

    public Vector3 Fill { get; private set; }

    public float ShadowStrength { get; private set; }

    public List<Lamp> Lamps { get; } = [];

    /// <summary>Squaring stands in for the sRGB curve, here and in the shaders, because its inverse is one instruction.</summary>
    public static Vector3 Linear(Colour colour) => colour.ToVector3() * colour.ToVector3();

    /// <summary>Puts the lamps that light a box most into <paramref name="chosen"/>, and returns how many there are.</summary>
    public int ChooseLamps(in Bounds box, Span<Lamp> chosen)
    {
        Span<float> reaches = stackalloc float[chosen.Length];
        var count = 0;
        foreach (var lamp in Lamps)
        {
            var reach = lamp.Range * VisibleShareOfRange
                - Vector3.Distance(lamp.Position, Vector3.Clamp(lamp.Position, box.Min, box.Max));
            if (reach <= 0)
                continue;

            var slot = count < chosen.Length ? count++ : IndexOfLeast(reaches);
            if (reach > reaches[slot])
                (reaches[slot], chosen[slot]) = (reach, lamp);
        }

        return count;
    }

    internal void Gather(in Frustum view, Vector3 focus)
    {
        var lights = Stage.Current.DirectionalLights;
        var sun = lights.FindLast(static light => !light.IsFill) ?? UsualSun;
        var fill = lights.FindLast(static light => light.IsFill) ?? UsualFill;
        Set(Atmosphere.Current, sun, fill, turn: 0);
        GatherLamps(view, focus);
    }

    internal void SetUpStudio(Camera camera)
    {
        Set(Studio, UsualSun, UsualFill, Maths.YawOf(camera.Object.Forward));
        ShadowStrength = 0;
    }

    private static int IndexOfLeast(ReadOnlySpan<float> values)
    {
        var least = 0;
        for (var i = 1; i < values.Length; i++)
            least = values[i] < values[least] ? i : least;
        return least;
    }

    private static Vector3 Direction(float pitch, float yaw) => Vector3.Transform(Vector3.UnitZ, Maths.Euler(pitch, yaw, 0));

    private void Set(Atmosphere atmosphere, DirectionalLight sun, DirectionalLight fill, float turn)
    {
        Atmosphere = atmosphere;
        SunDirection = Direction(atmosphere.SunPitch, atmosphere.SunYaw + turn);
        FillDirection = Direction(FillPitch, atmosphere.SunYaw + turn + 180);
        Sun = Linear(atmosphere.SunColour) * sun.Intensity;
        Fill = Linear(atmosphere.FillColour) * fill.Intensity;
        ShadowStrength = sun.ShadowStrength;
        Lamps.Clear();
    }

    private void GatherLamps(in Frustum view, Vector3 focus)
    {
        foreach (var light in Stage.Current.PointLights)
        {
            var position = light.Object.Position;
            if (light.Intensity <= 0 || light.Range <= 0 || !view.Touches(position, light.Range))
                continue;

            var shine = Linear(light.Colour) * light.Intensity * light.Waver;
            Lamps.Add(new Lamp(position, light.Range, shine, Vector3.Distance(position, focus) - light.Range));
        }

        var most = GraphicsQuality.Current.PointLights;
        if (Lamps.Count <= most)
            return;

        // The last lamps to make the cut are dimmed, so that none pops as the camera moves.
        Lamps.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        var cut = Lamps[most].Remoteness;
        Lamps.RemoveRange(most, Lamps.Count - most);
        for (var i = 0; i < most; i++)
            Lamps[i] = Lamps[i] with { Light = Lamps[i].Light * Maths.Clamp01((cut - Lamps[i].Remoteness) / LampFadeDistance) };
    }
}
