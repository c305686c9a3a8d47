namespace Halvorn.Engine;

/// <summary>A fading ribbon behind a moving object, or the sheet that a blade sweeps.</summary>
public sealed class Trail : SpriteSource
{
    // A blade's sheet longer than this grows fainter as its area grows, so that a giant's sweep does not wash out all under
    // it.
    private const float FullSheet = 0.9f;
    private const float FaintestSheet = 0.2f;

    private readonly Wake wake = new();
    private float faintness = 1;

    public float Width { get; set; } = 0.25f;

    /// <summary>How long a stretch of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.25f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>0 covers what is behind the trail, 1 adds light to it.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>The tip of a blade in the object's own space. With one, the trail spans from the object to the tip.</summary>
    public Vector3? Blade { get; set; }

    /// <summary>While it is off, the trail that was laid fades away.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
                wake.Clear();
            field = value;
        }
    } = true;

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Emitting)
            wake.Note(Object.Position, Object.ToWorld(Blade ?? default), Seconds);

        var profile = Blade == null ? SpriteShape.Band : SpriteShape.Sweep;
        var reach = Blade == null || wake.Count == 0 ? 0 : Vector3.Distance(wake[0].Position, wake[0].Tip);
        faintness = reach <= FullSheet ? 1 : MathF.Max(FaintestSheet, FullSheet * FullSheet / (reach * reach));
        for (var age = 1; age < wake.Count && LifeLeft(age - 1) > 0; age++)
            batch.Ribbon(EdgeAt(batch, age - 1), EdgeAt(batch, age), profile);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        wake.Clear();
    }

    private float LifeLeft(int age) => Maths.Clamp01(1 - (Time.Now - wake[age].Time) / Seconds);

    private RibbonEdge EdgeAt(SpriteBatch batch, int age)
    {
        var life = LifeLeft(age);
        var ink = SpriteBatch.Ink(Colour, Glow) * (life * faintness);
        if (Blade != null)
            return new RibbonEdge(wake[age].Position, wake[age].Tip, ink);

        var heading = wake[Math.Max(age - 1, 0)].Position - wake[Math.Min(age + 1, wake.Count - 1)].Position;
        return batch.EdgeAt(wake[age].Position, heading, Width * life, ink);
    }
}
