namespace Halvorn.Content;

/// <summary>A level cross-section of a barrel. <paramref name="Width"/> and <paramref name="Depth"/> are radii.</summary>
/// <param name="Band">Paints the stretch from this hoop to the next in a coat of its own.</param>
/// <param name="Gap">Degrees left open on either side of the barrel's opening.</param>
public readonly record struct Hoop(float Y, float Width, float Depth, float Z = 0, Coat? Band = null, float Gap = 0);

/// <summary>An upright form stretched over hoops, given from the bottom up: a head, a sleeve, a skirt, a hood.</summary>
public sealed record Barrel(int Sides, Hoop[] Hoops)
{
    /// <summary>0 has round hoops; towards 1 they become square.</summary>
    public float Squareness { get; init; }

    /// <summary>The bearing of the opening, in degrees from the front towards the right.</summary>
    public float OpensAt { get; init; }

    /// <summary>The share by which every other corner sinks in, folding the surface like cloth.</summary>
    public float Pleat { get; init; }

    public bool IsOpen => Array.Exists(Hoops, hoop => hoop.Gap > 0);

    public Vector3[][] Rows() => Array.ConvertAll(Hoops, CornersOf);

    /// <summary>The corners of one hoop; the last closes the round or ends at the opening.</summary>
    public Vector3[] CornersOf(Hoop hoop)
    {
        // A closed barrel turns a flat face to the front.
        var first = IsOpen ? OpensAt + hoop.Gap : 180f / Sides;
        var corners = new Vector3[Sides + 1];
        for (var i = 0; i <= Sides; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(first + (360 - 2 * hoop.Gap) * i / Sides));
            var reach = i % 2 == 0 ? 1 : 1 - Pleat;
            corners[i] = new Vector3(Square(sin) * hoop.Width * reach, hoop.Y, Square(cos) * hoop.Depth * reach + hoop.Z);
        }

        return corners;
    }

    /// <summary>The point of the barrel's front that lies straight behind a point of the xy plane.</summary>
    public Vector3 FrontAt(Vector2 point)
    {
        var below = Math.Clamp(Array.FindLastIndex(Hoops, hoop => hoop.Y <= point.Y), 0, Hoops.Length - 2);
        var share = (point.Y - Hoops[below].Y) / (Hoops[below + 1].Y - Hoops[below].Y);
        Vector3[] lower = CornersOf(Hoops[below]), upper = CornersOf(Hoops[below + 1]);
        var front = Hoops[below].Z;
        for (var i = 0; i < Sides; i++)
        {
            Vector3 from = Vector3.Lerp(lower[i], upper[i], share), to = Vector3.Lerp(lower[i + 1], upper[i + 1], share);
            if (from.X <= point.X && point.X < to.X)
                front = Math.Max(front, float.Lerp(from.Z, to.Z, (point.X - from.X) / (to.X - from.X)));
        }

        return new Vector3(point, front);
    }

    private float Square(float value) => float.CopySign(float.Pow(Math.Abs(value), 1 - Squareness), value);
}
