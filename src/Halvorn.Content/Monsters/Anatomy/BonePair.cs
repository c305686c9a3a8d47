namespace Halvorn.Content;

/// <summary>A bone on the right and its twin on the left.</summary>
internal readonly record struct BonePair(int Right, int Left)
{
    /// <summary>The bone of a side as <see cref="MeshBuilder.Mirrored(Action{int})"/> numbers them.</summary>
    public int this[int side] => side > 0 ? Right : Left;

    /// <summary>One bone as the parent of both sides.</summary>
    public static implicit operator BonePair(int bone) => new(bone, bone);
}

/// <summary>Builds and poses both sides of a body at once.</summary>
internal static class BonePairs
{
    /// <summary>Adds a joint on the right and its reflection on the left.</summary>
    public static BonePair AddPair(this Skeleton rig, string name, BonePair parent, Vector3 right) =>
        new(rig.Add($"{name}_R", parent.Right, right), rig.Add($"{name}_L", parent.Left, right with { X = -right.X }));

    /// <summary>Turns the right bone as given and the left as its mirror image.</summary>
    public static Pose TurnBoth(this Pose pose, BonePair pair, float x, float y = 0, float z = 0) =>
        pose.Turn(pair.Right, x, y, z).Turn(pair.Left, x, -y, -z);

    /// <summary>Swings the right bone one way and the left the other, as in a stride.</summary>
    public static Pose Scissor(this Pose pose, BonePair pair, float degrees) =>
        pose.Turn(pair.Right, degrees).Turn(pair.Left, -degrees);
}
