/*
 * Turns a layer's description and an age into one sprite on the batch. Draw rolls delay and life,
 * stops unless the particle is alive, then has Fly work out place and velocity, and Streak or
 * Turned the sprite's axes. The random values come from one sequence that Roll advances, so the
 * order of the rolls is part of the result: adding or moving one changes those after it. Bursts
 * and flows construct a new Particle for each draw, which restarts the sequence and keeps its look
 * steady between frames.
 */
namespace Halvorn.Engine;

/// <summary>Where and how an effect plays.</summary>
internal readonly record struct ParticleOrigin(Vector3 Position, Quaternion Rotation, float Scale, Colour Tint);

/// <summary>
/// One particle. Nothing about it is stored or stepped: all follows from its number and its age, so that particles cost
/// nothing unless they are drawn and need no pool.
/// </summary>
internal struct Particle(ParticleLayer layer, int seed, int number)
{
    private const float GroundLift = 0.07f;

    private static readonly Vector3 WanderPace = new(1.9f, 1.3f, 1.6f);

    private uint dice = (uint)seed * 0x9E3779B9 + (uint)number * 0x85EBCA6B;

    public void Draw(SpriteBatch batch, in ParticleOrigin origin, float age)
    {
        age -= layer.Delay.At(Roll());
        var progress = age / layer.Life.At(Roll());
        if (progress is < 0 or >= 1)
            return;

        var (position, velocity) = Fly(origin, age);
        // Growth is quick at first and eases off: with a Growth of 3, half the life already gives
        // 1 + 2 * 0.75 = 2.5 times the size.
        var growth = float.Lerp(1, layer.Growth, progress * (2 - progress));
        var radius = layer.Size.At(Roll()) * growth * origin.Scale / 2;
        var (right, up) = layer.Stretch > 0 ? Streak(batch, position, velocity, radius) : Turned(batch, origin, age, radius);
        if (layer.Flat)
            position.Y += GroundLift;
        else if (layer.Nearer > 0)
            position = Maths.MoveTowards(position, batch.Eye, layer.Nearer * origin.Scale);

        var colour = Colour.Lerp(layer.Colour, layer.EndColour ?? layer.Colour, progress) * origin.Tint;
        var presence = Ramp(progress, layer.FadeIn) * Ramp(1 - progress, layer.FadeOut);
        // The batch is shared, so the flag is put back for the sprites that follow; an emitter may
        // already have set it for all its layers.
        var wasUnder = batch.LiesUnder;
        batch.LiesUnder |= layer.Flat;
        batch.Sprite(layer.Shape, position, right, up, SpriteBatch.Ink(colour, layer.Glow) * presence);
        batch.LiesUnder = wasUnder;
    }

    /// <summary>
    /// A length of 0 gives 1 at once and never divides; 0.05 of a fade of 0.1 gives 0.5.
    /// </summary>
    private static float Ramp(float value, float length) => value < length ? value / length : 1;

    private (Vector3 Position, Vector3 Velocity) Fly(in ParticleOrigin origin, float age)
    {
        var isLevel = layer.Area.Y == 0;
        var outward = isLevel ? Cone(Vector3.UnitY, 0) : Cone(Vector3.UnitY, Roll() * 2 - 1);
        // The square root spreads births evenly over a disc's area: a roll of 0.25 lands at half
        // the radius.
        var start = outward * layer.Area * (layer.OnRim ? 1 : MathF.Sqrt(Roll()));
        var heading = Cone(layer.Direction, float.Lerp(1, MathF.Cos(float.DegreesToRadians(layer.Spread)), Roll()));
        var launch = heading * layer.Speed.At(Roll()) + outward * layer.Outward.At(Roll());

        var speedLeft = MathF.Exp(-layer.Drag * age);
        // The distance covered while speed decays exponentially; without drag that formula would
        // be 0 / 0, so plain speed times age is used.
        var place = start + launch * (layer.Drag > 0 ? (1 - speedLeft) / layer.Drag : age);
        if (layer.Wander > 0)
            place += Vector3.Sin(new Vector3(Roll(), Roll(), Roll()) * MathF.Tau + WanderPace * age) * layer.Wander;

        var turn = layer.Swirl == 0 ? origin.Rotation : origin.Rotation * Maths.Yaw(layer.Swirl * age);
        // The speed gained by falling, straight down in the world however the emitter is turned;
        // half of it times age is the drop.
        var fall = Vector3.UnitY * (layer.Gravity * age);
        var offset = Vector3.Transform(layer.Offset, origin.Rotation) + Vector3.Transform(place, turn) - fall * (age / 2);
        return (origin.Position + offset * origin.Scale, (Vector3.Transform(launch * speedLeft, turn) - fall) * origin.Scale);
    }

    private readonly (Vector3 Right, Vector3 Up) Streak(SpriteBatch batch, Vector3 position, Vector3 velocity, float radius)
    {
        var along = velocity == Vector3.Zero ? batch.Up : velocity.Normalised();
        // Square to both the path and the line of sight, so the streak shows its full width to the
        // eye.
        var across = Vector3.Cross(along, position - batch.Eye).Normalised();
        return (across * radius, along * radius + velocity * (layer.Stretch / 2));
    }

    private (Vector3 Right, Vector3 Up) Turned(SpriteBatch batch, in ParticleOrigin origin, float age, float radius)
    {
        var up = layer.Flat ? Vector3.Transform(Vector3.UnitZ, origin.Rotation) : batch.Up;
        var right = layer.Flat ? Vector3.Transform(Vector3.UnitX, origin.Rotation) : batch.Right;
        if (layer.Spin == default)
            return (right * radius, up * radius);

        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau + float.DegreesToRadians(layer.Spin.At(Roll())) * age);
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    /// <summary>A random direction whose angle to <paramref name="axis"/> has this cosine.</summary>
    private Vector3 Cone(Vector3 axis, float cosine)
    {
        axis = axis.Normalised();
        // The helper axis changes near the vertical, where a cross product with UnitY would shrink
        // to nothing.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return axis * cosine + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine));
    }

    /// <summary>This particle's next random number, from 0 to 1; the same in every frame.</summary>
    private float Roll()
    {
        dice += 0x6D2B79F5;
        var mixed = (dice ^ (dice >> 16)) * 0x7FEB352D;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
        // 24 bits fit a float exactly, so the result stays below 1.
        return (mixed >> 8) / (float)(1 << 24);
    }
}
