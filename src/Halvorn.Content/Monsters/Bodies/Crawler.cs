using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>What spiders and scorpions share: a low body on many jointed legs that scuttle in two alternating sets.</summary>
internal abstract class Crawler(CreatureLook look) : CreatureSculptor(look)
{
    /// <summary>Adds a pair of legs for each heading, given in degrees from straight ahead.</summary>
    protected static Leg[] AddLegs(Skeleton rig, int body, float height, params float[] headings) =>
    [
        .. headings.Select((heading, i) =>
        {
            var hip = new Vector3(0.16f, height, 0.2f * float.CosPi(heading / 180));
            return new Leg(rig.AddPair($"Leg{i}", body, hip), hip, heading);
        }),
    ];

    /// <summary>One moment of the gait: half of the legs are swung and lifted by these degrees, the rest push back.</summary>
    protected static Pose Scuttle(Leg[] legs, float swing, float lift)
    {
        var pose = Pose.Rest;
        for (var i = 0; i < legs.Length; i++)
        {
            var turn = i % 2 == 0 ? 1 : -1;
            pose = pose
                .Turn(legs[i].Bones.Right, 0, -swing * turn, Math.Max(0, lift * turn))
                .Turn(legs[i].Bones.Left, 0, -swing * turn, Math.Min(0, lift * turn));
        }

        return pose;
    }

    protected static Pose[] Gait(Leg[] legs) =>
        [Scuttle(legs, 20, 0), Scuttle(legs, 0, -18), Scuttle(legs, -20, 0), Scuttle(legs, 0, 18)];

    /// <summary>On its back with its legs drawn in.</summary>
    protected static Pose Overturned(Leg[] legs, int body, float drop) =>
        legs.Aggregate(
            Pose.Rest.Turn(body, 0, 0, 172).Move(body, 0, -drop, 0), (pose, leg) => pose.TurnBoth(leg.Bones, 0, 0, -48));

    protected void Legs(Leg[] legs, float reach, float kneeRise) => Mirrored(side =>
    {
        foreach (var leg in legs)
        {
            using var hip = At(leg.Hip, yaw: leg.Heading);
            Vector3 knee = new(0, kneeRise, reach * 0.52f), foot = new(0, -leg.Hip.Y, reach);
            Bone(leg.Bones[side]).Paint(Colours.Shade, Colours.Hide).Tube([Vector3.Zero, knee], 0.055f, 0.075f, sides: 4);
            Paint(Colours.Hide, Colours.Pale)
                .Tube([knee, Vector3.Lerp(knee, foot, 0.4f) + new Vector3(0, 0.03f, 0.08f), foot], 0.08f, 0, 4);
            if (IsSpiked || IsCrowned)
                Paint(Horn).Spike(knee, knee + new Vector3(0, 0.26f, 0.04f), 0.055f, sides: 3);
        }
    });

    protected void Fangs(Vector3 at, float size) =>
        Mirrored(() =>
            Paint(Colours.Shade, Ivory)
                .Curl(size * 0.3f, at, at + new Vector3(0.2f, -0.3f, 0.7f) * size, at + new Vector3(-0.3f, -1, 0.8f) * size));

    protected readonly record struct Leg(BonePair Bones, Vector3 Hip, float Heading);
}
