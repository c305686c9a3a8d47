namespace Halvorn.Engine;

/// <summary>
/// Plays an effect at its object: the layers with a rate flow while it is shown, the bursts fire when it is played.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : SpriteSource
{
    private readonly List<ParticleBurst> bursts = [];
    private readonly Wake wake = new();
    private float flowStart;
    private float flowEnd = float.PositiveInfinity;

    public ParticleEffect Effect { get; set; } = effect;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>How much of it shows, for this one showing: it is whole again once the emitter is next shown.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether all of it lies under the figures, as what an area skill leaves on the ground does.</summary>
    public bool LiesUnder { get; init; }

    /// <summary>The name of the event that plays the effect. Without one it plays whenever it is enabled.</summary>
    public string? Event { get; init; }

    /// <summary>While it is off no more particles flow, and those in the air live out their lives.</summary>
    public bool Emitting
    {
        get => float.IsPositiveInfinity(flowEnd);
        set
        {
            if (value == Emitting)
                return;

            var now = IsLive ? Time.Now : 0;
            (flowStart, flowEnd) = value ? (now, float.PositiveInfinity) : (flowStart, now);
        }
    }

    private ParticleOrigin Origin =>
        new(Object.Position, Object.Rotation, Object.WorldMatrix.Y.Length(), Tint.WithAlpha(Tint.A * Opacity));

    public void Play()
    {
        bursts.RemoveAll(static burst => burst.IsOver);
        bursts.Add(Particles.Begin(Effect, Origin));
    }

    public void SendEvent(string name)
    {
        if (name == Event)
            Play();
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        var origin = Origin;
        wake.Note(origin.Position, origin.Position, Effect.Duration);
        var wakeLength = Vector3.Distance(origin.Position, wake.PositionAt(Time.Now - Effect.Duration));
        if (!batch.Sees(origin.Position, Effect.Reach * origin.Scale + wakeLength))
            return;

        batch.LiesUnder = LiesUnder;
        for (var i = 0; i < Effect.Layers.Length; i++)
        {
            if (Effect.Layers[i].Rate > 0)
                DrawFlow(batch, Effect.Layers[i], Seed * 31 + i, origin, hasMoved: wakeLength > 0);
        }

        foreach (var burst in bursts)
        {
            if (!burst.IsOver)
                burst.Draw(batch, origin, Opacity);
        }

        batch.LiesUnder = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Opacity = 1;
        flowStart = Time.Now;
        wake.Clear();
        bursts.Clear();
        if (Event == null)
            Play();
    }

    private void DrawFlow(SpriteBatch batch, ParticleLayer layer, int seed, ParticleOrigin origin, bool hasMoved)
    {
        var rate = layer.Rate * GraphicsQuality.Current.ParticleDensity;
        var flowed = Time.Now - flowStart;
        var oldest = (int)MathF.Ceiling(MathF.Max(0, flowed - layer.Life.Max - layer.Delay.Max) * rate);
        var newest = (int)MathF.Floor(MathF.Min(flowed, flowEnd - flowStart) * rate);
        for (var number = oldest; number <= newest && flowEnd > flowStart; number++)
        {
            var age = flowed - number / rate;
            if (hasMoved && !layer.Follows)
                origin = origin with { Position = wake.PositionAt(Time.Now - age) };
            new Particle(layer, seed, number).Draw(batch, origin, age);
        }
    }
}
