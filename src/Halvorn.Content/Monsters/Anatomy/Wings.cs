namespace Halvorn.Content;

/// <summary>A pair of leathery wings on two joints each. They lie nearly level, so that they show from above.</summary>
internal sealed class Wings
{
    private static readonly Vector3 Wrist = new(0.42f, 0.1f, 0.22f);
    private static readonly Vector3 Flank = new(0, -0.04f, -0.32f);
    private static readonly Vector3[] Fingertips =
        [new(1.05f, 0.08f, 0.04f), new(0.84f, 0.08f, -0.38f), new(0.42f, 0.06f, -0.52f)];

    private readonly BonePair arms;
    private readonly BonePair hands;
    private readonly Vector3 shoulder;
    private readonly float span;

    /// <summary>Adds the joints to a rig. The shoulder is the right one, and the span is one wing's length.</summary>
    public Wings(Skeleton rig, int parent, Vector3 shoulder, float span)
    {
        (this.shoulder, this.span) = (shoulder, span);
        arms = rig.AddPair("Wing", parent, shoulder);
        hands = rig.AddPair("Wingtip", arms, shoulder + Wrist * span);
    }

    /// <summary>Raises both wings by some degrees, and sweeps them back.</summary>
    public Pose Flap(Pose pose, float lift, float sweep = 0) =>
        pose.TurnBoth(arms, 0, sweep, lift).TurnBoth(hands, 0, 0, lift * 0.35f - 8);

    public void Model(MeshBuilder mesh, CreatureColours colours, Paint claw) => mesh.Mirrored(side =>
    {
        using var wing = mesh.At(shoulder, scale: span);
        Draw(mesh, colours, claw, arms[side], hands[side]);
    });

    /// <summary>One right wing of unit length from the origin, for a body that has no joints of its own for it.</summary>
    public static void Draw(MeshBuilder mesh, CreatureColours colours, Paint claw, int arm, int hand)
    {
        static float Outwards(Vector3 point) => Math.Clamp((MathF.Abs(point.X) - 0.5f) * 0.22f, 0, 0.4f);

        var membrane = Paint.By(point => Colour.Lerp(colours.Cloth, colours.Glow, Outwards(point))).Jittered().Glowing(0.25f);
        mesh.Bone(arm).Paint(colours.Hide).Tube([Vector3.Zero, Wrist], 0.055f, 0.04f, sides: 4);
        mesh.Paint(membrane).Sheet(Vector3.Zero, Wrist, Flank);
        Web(mesh, Flank, Fingertips[^1]);

        mesh.Bone(hand);
        for (var i = 1; i < Fingertips.Length; i++)
            Web(mesh, Fingertips[i - 1], Fingertips[i]);
        foreach (var tip in Fingertips)
            mesh.Paint(colours.Hide, colours.Shade).Spike(Wrist, Vector3.Lerp(Wrist, tip, 1.08f), 0.04f, sides: 3);
        mesh.Paint(claw).Spike(Wrist, Wrist + new Vector3(0, 0.14f, 0.14f), 0.04f, sides: 3);
    }

    /// <summary>The skin between two fingers, with a scalloped edge.</summary>
    private static void Web(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var notch = Vector3.Lerp((from + to) / 2, Wrist, 0.24f);
        mesh.Sheet(Wrist, from, notch).Sheet(Wrist, notch, to);
    }
}
