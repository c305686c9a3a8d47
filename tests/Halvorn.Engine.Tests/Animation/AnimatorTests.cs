/*
 * Checks the timing and blending of animations by reading the height of one bone. The clips give
 * each motion its own height, so a number tells which of them is in control. Watch steps the world
 * and poses the bones, whereas stepping the world alone only lets time pass.
 */
namespace Halvorn.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const float Frame = 0.02f;

    private readonly World world = new();
    private readonly Animator animator;

    /// <summary>A single bone whose height tells which motion plays: 0 idle, 1 run, up to 4 in the attack, -1 dead.</summary>
    public AnimatorTests()
    {
        var skeleton = new Skeleton();
        skeleton.Add("Body", Skeleton.NoParent, Vector3.Zero);
        var model = new SceneObject();
        animator = model.Add(new Animator(skeleton, model, new AnimationProfile
        {
            Idle = AnimationClip.Looping(1, At(0)),
            Run = AnimationClip.Looping(1, At(1)),
            Attacks = [AnimationClip.Once(0.4f, (0, At(0)), (0.36f, At(0.5f)), (0.4f, At(4)), (1, At(0)))],
            Flinch = AnimationClip.Once(0, (0, At(9)), (0.3f, At(9))),
            Death = AnimationClip.Once(0, (0, At(0)), (0.5f, At(-1))),
        }));
        Scenes.Add(model);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAttackPeaksAtItsStrikeWithoutOvershootAndIsNotBrokenByAHit()
    {
        // At double speed the strike at 0.4 falls at 0.2 seconds, the tenth frame, and the clip of
        // 1 second is over within the 0.7 watched.
        var clip = animator.PlayAttack(AttackAnimation.Invoke, speed: 2);
        animator.PlayFlinch();
        var heights = Watch(0.7f);

        // The first height is read after one step, hence the + 1 from index to time.
        Assert.Equal(clip.StrikeTime / 2, (heights.IndexOf(heights.Max()) + 1) * Frame, 0.001f);
        // The flinch would lift the bone to 9, so the bound of 4 catches it as well as an
        // overshoot.
        Assert.All(heights, height => Assert.InRange(height, -0.001f, 4.001f));
        Assert.False(animator.IsActing);
    }

    [Fact]
    public void AnUnseenCharacterKeepsTimeWithoutMovingABone()
    {
        animator.PlayAttack(AttackAnimation.Plain);
        for (var frame = 0; frame < 19; frame++)
            world.Step(Frame);

        Assert.Equal(Vector3.Zero, animator.Bones[0].LocalPosition);
        // The twentieth step reaches 20 * 0.02 = 0.4 seconds, the strike, although no earlier
        // frame was posed.
        Assert.Equal(4, Watch(Frame)[0], 0.01f);
    }

    [Fact]
    public void MotionsBlendIntoEachOtherAndTheDeadStayDown()
    {
        Watch(0.1f);
        animator.MoveSpeed = 4;
        var start = Watch(0.3f);
        // The first frame has begun to move but has not jumped to the height of the run.
        Assert.InRange(start[0], 0.001f, 0.2f);
        Assert.Equal(1, start[^1], 0.001f);

        animator.IsDead = true;
        animator.PlayAttack(AttackAnimation.Plain);
        // Skips 30 frames, or 0.6 seconds, for the death clip of 0.5 seconds to finish.
        Assert.All(Watch(2)[30..], height => Assert.Equal(-1, height, 0.001f));
    }

    private static Pose At(float height) => Pose.Rest.Move(0, 0, height, 0);

    private List<float> Watch(float seconds)
    {
        List<float> heights = [];
        // Rounds because the division of two floats may land just beside the whole number.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            world.Step(Frame);
            animator.PoseBones();
            heights.Add(animator.Bones[0].LocalPosition.Y);
        }

        return heights;
    }
}
