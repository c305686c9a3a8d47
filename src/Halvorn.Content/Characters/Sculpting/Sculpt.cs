namespace Halvorn.Content;

/// <summary>A point on the path of a strand, and the strand's radius there.</summary>
public readonly record struct Knot(float X, float Y, float Z, float Radius, Coat? Band = null)
{
    public Knot(Vector3 at, float radius)
        : this(at.X, at.Y, at.Z, radius)
    {
    }

    public Vector3 At => new(X, Y, Z);
}

/// <summary>
/// Models characters and their gear out of soft, tapering forms. It keeps the pieces apart by the bone that carries them,
/// and can work on both sides of a body at once.
/// </summary>
public partial class Sculpt
{
    /// <summary>Each form darkens towards its foot by this much, which sets layers apart under flat light.</summary>
    private const float FootShade = 0.16f;
    private const float LiningShade = 0.42f;

    private readonly SortedDictionary<int, Piece> pieces = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private int bone;

    /// <summary>Whether the forms, which are always given for the right side, now go to the left.</summary>
    public bool IsLeft { get; private set; }

    public IEnumerable<(int Bone, Mesh Mesh)> Pieces => pieces.Select(entry => (entry.Key, entry.Value.ToMesh()));

    /// <summary>All pieces as one still mesh.</summary>
    public Mesh ToMesh() => Skeleton.Join(Pieces.Select(piece => piece.Mesh));

    /// <summary>Names the bone that carries the forms that follow.</summary>
    public void On(int carrier) => bone = carrier;

    public void BothSides(Action model)
    {
        model();
        OnTheLeft(model);
    }

    public void OnTheLeft(Action model)
    {
        IsLeft = !IsLeft;
        Placed(Matrix4x4.CreateScale(-1, 1, 1), model);
        IsLeft = !IsLeft;
    }

    public void At(Vector3 position, Action model) => At(position, Vector3.Zero, model);

    /// <summary>Models about an origin of its own, turned by Euler degrees.</summary>
    public void At(Vector3 position, Vector3 turn, Action model, float scale = 1) =>
        Placed(Maths.Placement(position, Maths.Euler(turn), scale), model);

    /// <summary>Repeats a form evenly round the upright axis, the first at the front.</summary>
    public void Around(int count, Action model)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Zero, new(0, 360f * i / count, 0), model);
    }

    private void Placed(Matrix4x4 matrix, Action model)
    {
        var outer = placement;
        placement = matrix * outer;
        model();
        placement = outer;
    }

    /// <summary>Covers rows of corners with faces. Seen from outside, rows run upwards and their corners towards +x.</summary>
    private void Cover(Vector3[][] rows, Func<int, Coat> coatOfBand, Func<int, int, Vector3>? normalAt = null, bool shaded = true)
    {
        var (foot, top) = (rows.Min(row => row.Min(corner => corner.Y)), rows.Max(row => row.Max(corner => corner.Y)));
        var shadePerUnit = shaded ? FootShade / Math.Max(top - foot, 0.1f) : 0;
        for (var row = 0; row < rows.Length - 1; row++)
        {
            var coat = coatOfBand(row);
            for (var i = 0; i < rows[row].Length - 1; i++)
            {
                var flat = Vector3.Cross(rows[row + 1][i + 1] - rows[row][i], rows[row + 1][i] - rows[row][i + 1]);
                Vertex a = Corner(row, i), b = Corner(row, i + 1), c = Corner(row + 1, i + 1), d = Corner(row + 1, i);
                Triangle(a, b, c);
                Triangle(a, c, d);

                Vertex Corner(int r, int k) =>
                    Point(rows[r][k], normalAt?.Invoke(r, k) ?? flat, coat.Darken((top - rows[r][k].Y) * shadePerUnit));
            }
        }
    }

    /// <summary>The inside of a sheet that can be seen from both sides.</summary>
    private void Line(Vector3[][] rows, Coat lining) =>
        Cover(Array.ConvertAll(rows, row => Enumerable.Reverse(row).ToArray()), _ => lining);

    /// <summary>A flat convex face whose corners run as a triangle's do.</summary>
    private void Facet(Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        for (var i = 2; i < corners.Length; i++)
            Triangle(Point(corners[0], normal, coat), Point(corners[i - 1], normal, coat), Point(corners[i], normal, coat));
    }

    private Vertex Point(Vector3 position, Vector3 normal, Coat coat)
    {
        var direction = Vector3.TransformNormal(normal, placement);
        direction = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        return new Vertex(Vector3.Transform(position, placement), direction, coat.Colour, coat.Glow);
    }

    private void Triangle(Vertex a, Vertex b, Vertex c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < 1e-14f)
            return;

        if (!pieces.TryGetValue(bone, out var piece))
            pieces[bone] = piece = new Piece();

        piece.Add(a);
        piece.Add(IsLeft ? c : b);
        piece.Add(IsLeft ? b : c);
    }

    /// <summary>The triangles on one bone. Equal corners are stored once.</summary>
    private sealed class Piece
    {
        private readonly Dictionary<(Vector3 Position, Vector3 Normal, Colour Colour), int> known = [];
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];

        public void Add(Vertex vertex)
        {
            var key = (vertex.Position, vertex.Normal, vertex.Colour);
            if (known.TryAdd(key, vertices.Count))
                vertices.Add(vertex);
            indices.Add(known[key]);
        }

        public Mesh ToMesh() => new([.. vertices], [.. indices]);
    }
}
