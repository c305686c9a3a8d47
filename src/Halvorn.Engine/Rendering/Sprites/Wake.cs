namespace Halvorn.Engine;

/// <summary>Where something has been lately; index 0 is the newest mark.</summary>
internal sealed class Wake
{
    private const int Capacity = 32;

    private readonly Mark[] marks = new Mark[Capacity];
    private int newest;

    public int Count { get; private set; }

    public ref readonly Mark this[int age] => ref marks[(newest - age + Capacity) % Capacity];

    public void Clear() => Count = 0;

    /// <summary>
    /// Notes the present place. Marks are thinned so that they reach <paramref name="seconds"/> back at any frame rate.
    /// </summary>
    public void Note(Vector3 position, Vector3 tip, float seconds)
    {
        if (Count < 2 || this[0].Time - this[1].Time >= seconds / (Capacity - 2))
        {
            newest = (newest + 1) % Capacity;
            Count = Math.Min(Count + 1, Capacity);
        }

        marks[newest] = new Mark(Time.Now, position, tip);
    }

    public Vector3 PositionAt(float time)
    {
        for (var age = 1; age < Count; age++)
        {
            var (earlier, later) = (this[age], this[age - 1]);
            if (earlier.Time <= time && earlier.Time < later.Time)
                return Vector3.Lerp(earlier.Position, later.Position, (time - earlier.Time) / (later.Time - earlier.Time));
        }

        return this[Count - 1].Position;
    }

    public readonly record struct Mark(float Time, Vector3 Position, Vector3 Tip);
}
