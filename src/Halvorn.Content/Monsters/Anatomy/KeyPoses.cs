namespace Halvorn.Content;

/// <summary>The few poses that give a beast its character. All beasts share the timing that turns them into motions.</summary>
internal sealed record KeyPoses
{
    /// <summary>Every beast's first bone, on the ground under it.</summary>
    private const int Root = 0;

    /// <summary>A cycle whose first pose is the stance that every action leaves from and returns to.</summary>
    public required Pose[] Idle { get; init; }

    public float IdleSeconds { get; init; } = 2;

    public required Pose[] Run { get; init; }

    public required float RunSeconds { get; init; }

    /// <summary>The plain attacks. The last one, made slower, is also the heavy blow.</summary>
    public required (Pose WindUp, Pose Strike)[] Blows { get; init; }

    /// <summary>Drawn up to its full height: a howl, a roar or a gathering spell.</summary>
    public required Pose Rear { get; init; }

    /// <summary>Letting a spell or a breath go.</summary>
    public required Pose Release { get; init; }

    public required Pose Flinch { get; init; }

    public required Pose Dead { get; init; }

    private Pose Stance => Idle[0];

    public AnimationProfile ToProfile() => new()
    {
        Idle = AnimationClip.Looping(IdleSeconds, Idle),
        Run = AnimationClip.Looping(RunSeconds, Run),
        Attacks = [.. Blows.Select(blow => Blow(blow.WindUp, blow.Strike, pace: 1))],
        Skills = [Blow(Blows[^1].WindUp, Blows[^1].Strike, pace: 1.35f), Pounce(), Blow(Rear, Release, pace: 1.2f), Roar()],
        Flinch = AnimationClip.Once(0, (0, Stance), (0.08f, Flinch), (0.32f, Stance)),
        Stun = AnimationClip.Looping(1.1f, Flinch.Turn(Root, 0, 8, 6), Flinch.Turn(Root, 0, -8, -6)),
        Death = Death(),
        Cheer = Roar(),
    };

    private AnimationClip Blow(Pose windUp, Pose strike, float pace) => AnimationClip.Once(
        0.42f * pace, (0, Stance), (0.3f * pace, windUp), (0.42f * pace, strike), (0.52f * pace, strike), (0.85f * pace, Stance));

    private AnimationClip Pounce()
    {
        var (crouch, landing) = Blows[^1];
        return AnimationClip.Once(
            0.62f, (0, Stance), (0.2f, crouch), (0.46f, Rear.Move(Root, 0, 0.6f, 0)), (0.62f, landing), (0.78f, landing), (
                1.1f, Stance));
    }

    private AnimationClip Roar() => AnimationClip.Once(
        0.5f, (0, Stance), (0.35f, Rear), (0.55f, Rear.Turn(Root, 0, 7)), (0.75f, Rear.Turn(Root, 0, -7)), (1.15f, Stance));

    private AnimationClip Death() => AnimationClip.Once(
        0, (0, Stance), (0.16f, Flinch.Move(Root, 0, 0.2f, -0.1f)), (0.48f, Dead), (0.58f, Dead.Move(Root, 0, 0.06f, 0)), (
            0.7f, Dead));
}
