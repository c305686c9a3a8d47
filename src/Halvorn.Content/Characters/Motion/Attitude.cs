namespace Halvorn.Content;

/// <summary>Where a fist is, in the model's space, and where the thing that it holds points.</summary>
/// <param name="Edge">Where the knuckles and a blade's edge face; away from the shoulder when left out.</param>
public readonly record struct Hold(Vector3 At, Vector3 Points, Vector3? Edge = null)
{
    /// <summary>The same hold in the other hand.</summary>
    public Hold Mirrored => new(At * Mirror, Points * Mirror, Edge * Mirror);

    private static Vector3 Mirror => new(-1, 1, 1);

    public Hold Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };
}

/// <summary>
/// A key pose of the hero rig as an animator thinks of it: where the hands and feet are and how the body bends.
/// The joints in between are solved for. Angles are degrees.
/// </summary>
public sealed record Attitude
{
    public required Hold Right { get; init; }
    public required Hold Left { get; init; }

    /// <summary>The left hand leaves its own place and grips the haft below the right.</summary>
    public bool BothHands { get; init; }

    public Vector3 RightFoot { get; init; } = new(0.15f, 0, -0.04f);
    public Vector3 LeftFoot { get; init; } = new(-0.15f, 0, 0.06f);

    /// <summary>How far the hips sink. The hands go with the hips.</summary>
    public float Crouch { get; init; } = 0.012f;

    /// <summary>How far the hips move forwards.</summary>
    public float Lunge { get; init; }

    /// <summary>The chest's turn to the right. The head keeps looking ahead.</summary>
    public float Twist { get; init; }

    /// <summary>The chest's bow forwards.</summary>
    public float Lean { get; init; }

    /// <summary>The head's bow forwards.</summary>
    public float Nod { get; init; }

    /// <summary>The head's tilt to the left.</summary>
    public float Tilt { get; init; }

    public bool EyesShut { get; init; }

    /// <summary>How far cape and hair stream out behind.</summary>
    public float Flutter { get; init; }

    /// <summary>The whole body's height over the ground.</summary>
    public float Hop { get; init; }

    /// <summary>The whole body's turn to the right.</summary>
    public float Spin { get; init; }

    /// <summary>The whole body's fall backwards.</summary>
    public float Fall { get; init; }

    public static implicit operator Pose(Attitude attitude) => AttitudeSolver.Solve(attitude);
}
