/*
 * Keeps one list of behaviours per kind of frame call. A behaviour is enlisted whenever it goes
 * live, and a list takes it only if it wants that call and is not in the list yet. Disabling
 * removes nothing: the next run drops whatever is no longer live. The Listed flags mirror
 * membership, so list and flag must change together.
 */
using System.Reflection;

namespace Halvorn.Engine;

/// <summary>
/// The update names double as method names: CallsOf puts On before them and looks them up on the
/// behaviour's type.
/// </summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
    FixedUpdate = 8,
}

/// <summary>
/// Makes the frame calls of live behaviours. A behaviour costs nothing for the calls that it does not override.
/// </summary>
internal sealed class BehaviourLoop
{
    private static readonly Dictionary<Type, FrameCalls> CallsByType = [];

    private readonly CallList starts = new(FrameCalls.Start, static behaviour => behaviour.Start());
    private readonly CallList updates = new(FrameCalls.Update, static behaviour => behaviour.Update());
    private readonly CallList lateUpdates = new(FrameCalls.LateUpdate, static behaviour => behaviour.LateUpdate());
    private readonly CallList fixedUpdates = new(FrameCalls.FixedUpdate, static behaviour => behaviour.FixedUpdate());

    public void Enlist(Behaviour behaviour)
    {
        var wanted = CallsOf(behaviour.GetType()) | (behaviour.HasStarted ? FrameCalls.None : FrameCalls.Start);
        starts.Offer(behaviour, wanted);
        updates.Offer(behaviour, wanted);
        lateUpdates.Offer(behaviour, wanted);
        fixedUpdates.Offer(behaviour, wanted);
    }

    public void StartNewcomers() => starts.Run();

    public void Update() => updates.Run();

    public void LateUpdate() => lateUpdates.Run();

    public void FixedUpdate() => fixedUpdates.Run();

    private static FrameCalls CallsOf(Type type)
    {
        if (CallsByType.TryGetValue(type, out var calls))
            return calls;

        foreach (var call in (ReadOnlySpan<FrameCalls>)[FrameCalls.Update, FrameCalls.LateUpdate, FrameCalls.FixedUpdate])
        {
            var method = type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            // An override anywhere between Behaviour and the type changes the declaring type, so
            // inherited overrides count too.
            if (method.DeclaringType != typeof(Behaviour))
                calls |= call;
        }

        return CallsByType[type] = calls;
    }

    private sealed class CallList(FrameCalls kind, Action<Behaviour> call)
    {
        private readonly List<Behaviour> members = [];

        public void Offer(Behaviour behaviour, FrameCalls wanted)
        {
            // With Start and Update wanted (3) and Update listed (2), the update list gets 3 & ~2
            // & 2 = 0 and adds no duplicate.
            if ((wanted & ~behaviour.Listed & kind) == 0)
                return;

            behaviour.Listed |= kind;
            members.Add(behaviour);
        }

        public void Run()
        {
            var once = kind == FrameCalls.Start;
            var kept = 0;
            // Count is read afresh each time, because a call may enlist more behaviours, which are
            // then reached in this same run.
            for (var i = 0; i < members.Count; i++)
            {
                var behaviour = members[i];
                // One that is live but not started stays in the update lists uncalled.
                if (behaviour.IsLive && (once || behaviour.HasStarted))
                    Log.Guard(call, behaviour);

                // Liveness is read again, as the call may have changed it. Survivors move down in
                // order; kept never passes i, so no unvisited entry is overwritten.
                if (behaviour.IsLive && !once)
                    members[kept++] = behaviour;
                else
                    behaviour.Listed &= ~kind;
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
