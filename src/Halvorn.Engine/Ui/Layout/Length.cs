namespace Halvorn.Engine;

/// <summary>How long a widget is along one axis: a number of canvas units, its content's length or its parent's room.</summary>
public readonly record struct Length
{
    private Length(float? units, float weight) => (Units, Weight) = (units, weight);

    /// <summary>As long as the content.</summary>
    public static Length Fit => default;

    /// <summary>As long as the parent allows; in a row or column, an equal share of what the others leave.</summary>
    public static Length Fill => Share(1);

    /// <summary>The size that fills the parent both ways.</summary>
    public static (Length, Length) Stretch => (Fill, Fill);

    internal float? Units { get; }

    internal float Weight { get; }

    internal bool Fills => Weight > 0;

    /// <summary>Fills, taking <paramref name="weight"/> shares of a row's or column's spare room.</summary>
    public static Length Share(float weight) => new(null, weight);

    public static implicit operator Length(float units) => new(units, 0);
}
