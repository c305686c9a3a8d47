namespace Halvorn.Engine;

public sealed partial class Unit
{
    private const float ArrivalSeconds = 0.4f;
    private const float FollowOwnerAt = 3;
    private const float SinkSeconds = 1.2f;

    private float arrivalLeft;
    private float lifeLeft = float.PositiveInfinity;
    private float secondsDead;
    private Vector3 fullScale;

    public event Action? Died;

    /// <summary>How long the body lies before it sinks away and the object is destroyed; by default for ever.</summary>
    public float CorpseSeconds { get; init; } = float.PositiveInfinity;

    public bool IsDead { get; private set; }

    private bool IsArriving => arrivalLeft > 0;

    /// <summary>Makes this a summoned unit: it grows out of the ground, follows its owner and dies when its time is up.</summary>
    internal void Serve(Unit owner, float lifetime)
    {
        Rules?.OnSummoned(owner);
        (arrivalLeft, lifeLeft, fullScale) = (ArrivalSeconds, lifetime, Object.LocalScale);
        Movement.Follow(owner.Object, FollowOwnerAt);
        Combat.Notice(owner.Combat.Target);
        AdvanceLife(0);
    }

    internal void Die()
    {
        IsDead = true;
        if (Rules != null)
            Log.Guard(static rules => rules.OnDying(), Rules);

        Died?.Invoke();
        UnitRoster.Remove(this);
        Combat.Disengage();
        Detection.Forget();
        Agent.Enabled = false;
        Animator?.IsDead = true;
        Sounds?.PlayDeath();
    }

    private void AdvanceLife(float seconds)
    {
        if (IsDead)
            Decay(seconds);
        else if (IsArriving)
            Arrive(seconds);
        else if ((lifeLeft -= seconds) <= 0)
            Die();
    }

    private void Arrive(float seconds)
    {
        const float smallest = 0.05f;
        arrivalLeft -= seconds;
        Object.LocalScale = fullScale * MathF.Max(Ease.OutBack(Maths.Clamp01(1 - arrivalLeft / ArrivalSeconds)), smallest);

        // By now the rules have settled how strong it is.
        if (!IsArriving)
            Health.Reset(Health.Maximum);
    }

    private void Decay(float seconds)
    {
        secondsDead += seconds;
        if (secondsDead > CorpseSeconds + SinkSeconds)
            Object.Destroy();
        else if (secondsDead > CorpseSeconds)
            Object.LocalPosition -= Vector3.UnitY * (0.6f * Height * Object.LocalScale.Y * seconds / SinkSeconds);
    }
}
