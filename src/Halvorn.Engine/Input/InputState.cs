/*
 * Holds the input of one world, which the static Input class reads and fills. Events wait in the
 * queue until Dispatch drains it; each is first tracked, then offered to the receiver, and only
 * one that the receiver leaves can become a tap or a pinch.
 */
namespace Halvorn.Engine;

/// <summary>Hands each queued event to the interface, and keeps what that leaves for the world.</summary>
internal sealed class InputState
{
    // A mouse that is clicked on the move travels far between press and release, and still means a tap.
    private const float TapSlack = 120;

    private Vector2? pressedAt;

    public event Action<Vector2>? Tapped;

    public Queue<InputEvent> Queue { get; } = [];

    public HashSet<Key> Held { get; } = [];

    public Vector2 Pointer { get; private set; }

    public float Pinch { get; private set; }

    public bool AnythingPressed { get; private set; }

    public IInputReceiver? Receiver { get; set; }

    public TextArea? TextArea { get; set; }

    public bool CompositionTaken { get; set; }

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public void Dispatch()
    {
        // Both describe a single frame, so they are cleared here and then hold until the next
        // dispatch.
        Pinch = 0;
        AnythingPressed = false;
        while (Queue.TryDequeue(out var input))
            Log.Guard(static pair => pair.State.Dispatch(pair.Input), (State: this, Input: input));
    }

    private void Dispatch(in InputEvent input)
    {
        // Comes before the receiver, so a key release that the interface takes still leaves Held,
        // and Pointer follows the mouse over the interface.
        Track(input);
        var taken = Receiver?.Receive(input) ?? false;
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                pressedAt = taken ? null : input.Point;
                break;
            case InputKind.PointerUp:
                // A tap needs both ends left by the interface. From (100, 100), a release at (172,
                // 196) is exactly 120 away and counts; one at (190, 180) is about 120.4 away and
                // does not.
                var isTap = !taken && pressedAt is { } start && Vector2.Distance(start, input.Point) <= TapSlack;
                // Cleared before the handlers run, so one press gives at most one tap.
                pressedAt = null;
                if (isTap)
                    Tapped?.Invoke(input.Point);
                break;
            case InputKind.Wheel when !taken:
                Pinch += input.Wheel;
                break;
        }
    }

    private void Track(in InputEvent input)
    {
        AnythingPressed |= input.Kind is InputKind.PointerDown or InputKind.KeyDown;
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
            Pointer = input.Point;
        else if (input.Kind == InputKind.KeyDown)
            Held.Add(input.Key);
        else if (input.Kind == InputKind.KeyUp)
            Held.Remove(input.Key);
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
