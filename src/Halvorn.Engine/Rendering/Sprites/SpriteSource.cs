namespace Halvorn.Engine;

/// <summary>A behaviour that shows itself as soft sprites and ribbons. It does its work only when a frame is drawn.</summary>
public abstract class SpriteSource : Behaviour
{
    private static int made;

    /// <summary>Differs from source to source, so that no two flames dance in step.</summary>
    protected int Seed { get; } = Interlocked.Increment(ref made);

    /// <summary>Whether it is drawn over the figures, as what flies and strikes is; scenery in front still hides it.</summary>
    public bool FliesOver { get; init; }

    protected internal abstract void Draw(SpriteBatch batch);

    protected override void OnEnable() => Stage.Current.Sprites.Add(this);

    protected override void OnDisable() => Stage.Current.Sprites.Remove(this);
}
