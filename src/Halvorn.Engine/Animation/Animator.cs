namespace Halvorn.Engine;

/// <summary>
/// Plays a profile's motions on a tree of bone objects and blends between them. Its clock runs every frame, but the bones
/// move only in <see cref="PoseBones"/>, so a character that nobody sees costs next to nothing.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float BlendSeconds = 0.16f;
    private const float ActionBlendSeconds = 0.08f;
    private const float SlowestRun = 0.15f;
    private const float SwingLead = 0.14f;
    private const float SwingFollow = 0.16f;

    private readonly Skeleton skeleton;
    private readonly BonePose[] shown;
    private readonly BonePose[] blendFrom;
    private AnimationClip? playing;
    private AnimationClip? action;
    private float actionSpeed;
    private float time;
    private float blend = 1;
    private int attacksPlayed;
    private int posedFrame = int.MinValue;

    /// <summary>Creates the skeleton's bones as objects under <paramref name="parent"/>.</summary>
    public Animator(Skeleton skeleton, SceneObject parent, AnimationProfile profile)
    {
        this.skeleton = skeleton;
        Profile = profile;
        shown = new BonePose[skeleton.Count];
        blendFrom = new BonePose[skeleton.Count];
        Bones = new SceneObject[skeleton.Count];
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = skeleton[i];
            Bones[i] = new SceneObject(bone.Name) { LocalPosition = bone.Offset };
            Bones[i].SetParent(bone.Parent == Skeleton.NoParent ? parent : Bones[bone.Parent]);
        }
    }

    /// <summary>The bone objects, in the skeleton's order.</summary>
    public SceneObject[] Bones { get; }

    public AnimationProfile Profile { get; set; }

    /// <summary>The ground speed in units a second; 0 stands idle.</summary>
    public float MoveSpeed { get; set; }

    public bool IsStunned { get; set; }

    /// <summary>While set, the character falls and stays down.</summary>
    public bool IsDead { get; set; }

    /// <summary>Whether an attack or a cheer is under way.</summary>
    public bool IsActing => action is not null && action != Profile.Flinch;

    /// <summary>Whether an attack is in the quick part of its swing, around the strike.</summary>
    public bool IsSwinging =>
        action is { StrikeTime: > 0 } && time > action.StrikeTime - SwingLead && time < action.StrikeTime + SwingFollow;

    private bool IsRunning => MoveSpeed > SlowestRun;

    /// <summary>
    /// Starts an <see cref="AttackAnimation"/> and returns its clip, whose times shrink with <paramref name="speed"/>.
    /// </summary>
    public AnimationClip PlayAttack(int animationIdx, float speed = 1)
    {
        var clip = Profile.Attack(animationIdx, attacksPlayed++);
        Act(clip, speed);
        return clip;
    }

    /// <summary>Reels from a hit, unless the character has something better to do.</summary>
    public void PlayFlinch()
    {
        if (action is null && !IsRunning)
            Act(Profile.Flinch);
    }

    public void PlayCheer() => Act(Profile.Cheer);

    public void CancelAction() => action = null;

    /// <summary>Moves the bones to where the motion has them now.</summary>
    public void PoseBones()
    {
        if (posedFrame == Time.Frame)
            return;

        posedFrame = Time.Frame;
        (playing ?? Profile.Idle).Sample(time, shown);
        var weight = Ease.InOut(blend);
        for (var i = 0; i < Bones.Length; i++)
        {
            if (blend < 1)
                shown[i] = BonePose.Lerp(blendFrom[i], shown[i], weight);

            Bones[i].LocalPosition = skeleton[i].Offset + shown[i].Offset;
            Bones[i].LocalRotation = shown[i].Rotation;
            Bones[i].LocalScale = shown[i].Scale;
        }
    }

    protected override void OnUpdate()
    {
        var isOver = action is not null && time >= action.Duration;
        if (isOver || IsDead || IsStunned || (IsRunning && action == Profile.Flinch))
            action = null;

        var wanted = action ?? RestingClip();
        if (wanted != playing)
            Begin(wanted);

        time += Time.Delta * Pace();
        blend = Math.Min(1, blend + Time.Delta / (action is null ? BlendSeconds : ActionBlendSeconds));
    }

    private AnimationClip RestingClip()
    {
        if (IsDead)
            return Profile.Death;
        if (IsStunned)
            return Profile.Stun ?? Profile.Idle;
        return IsRunning ? Profile.Run : Profile.Idle;
    }

    private float Pace()
    {
        if (action is not null)
            return actionSpeed;
        return playing == Profile.Run && IsRunning ? Math.Clamp(MoveSpeed / Profile.RunSpeed, 0.6f, 1.6f) : 1;
    }

    private void Act(AnimationClip? clip, float speed = 1)
    {
        if (clip is null || IsDead || IsStunned)
            return;

        (action, actionSpeed) = (clip, speed);
        Begin(clip);
    }

    private void Begin(AnimationClip clip)
    {
        // A cycle starts anywhere, so that a group neither breathes nor marches in step.
        time = clip.Loops ? Chance.Cosmetic.Range(0, clip.Duration) : 0;
        playing = clip;

        var wasJustSeen = posedFrame >= Time.Frame - 1;
        blend = wasJustSeen ? 0 : 1;
        shown.CopyTo(blendFrom, 0);
    }
}
