/*
 * Feeds random input to a running game, one action per call of Act, and remembers what it did for
 * the report of a failure. Act draws the kind of input by weight, sends it through the global
 * Input, and then steps the game by a random number of frames. Its choices all come from the
 * Random passed in, so their order matters when a seed is replayed.
 */
namespace Halvorn.Dev;

/// <summary>Clicks, drags, scrolls and types at random, mostly on controls, and often faster than any hand.</summary>
internal sealed class Monkey(GameSession game, Random random)
{
    private const int InputsRemembered = 12;
    private const int OneInForWayOut = 4;

    /// <summary>
    /// Repeated entries raise the odds: Enter stands here three times, Escape and Backspace twice.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Escape, Key.Enter, Key.Enter, Key.Backspace];
    private static readonly string[] Texts =
        ["a", "1001", "守夜人", "WELCOME", " ", "<color=#f00>", "{0}", "😀", "'\"\\", new string('长', 80)];

    /// <summary>
    /// Two of the ten entries are 0, so about a fifth of the inputs are followed at once by the
    /// next.
    /// </summary>
    private static readonly int[] Pauses = [0, 0, 1, 1, 2, 4, 8, 8, 12, 30];

    private readonly List<string> inputs = [];
    private Vector2 lastClick;

    public string LastInputs => string.Join(", ", inputs.TakeLast(InputsRemembered));

    /// <summary>Makes one input, and lets some frames pass or none.</summary>
    public void Act()
    {
        // The bounds add up: 62 in 100 go to controls, 8 repeat the last click, 10 land anywhere,
        // and the last 8 press a key.
        inputs.Add(random.Next(100) switch
        {
            < 62 => ClickControl(),
            < 70 => Click(lastClick, "again"),
            < 80 => Click(AnyPoint(), "anywhere"),
            < 84 => Drag(),
            < 87 => Send(new InputEvent(InputKind.Wheel, AnyPoint(), Wheel: random.Next(-5, 6))),
            < 92 => Send(new InputEvent(InputKind.Text, Text: Pick(Texts))),
            _ => Press(Pick(Keys)),
        });

        var frames = Pick(Pauses);
        inputs[^1] += $" +{frames}";
        for (; frames > 0; frames--)
            game.Step();
    }

    private static string Send(InputEvent input)
    {
        Input.Send(input);
        return $"{input.Kind}";
    }

    private static string Press(Key key)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
        return $"{key}";
    }

    /// <summary>Chooses among kinds of control first, lest a hundred item cells hide the one button beside them.</summary>
    private string ClickControl()
    {
        // Three times in four the cancel buttons are left out, so that the monkey does not keep
        // closing what it has opened.
        var staysIn = random.Next(OneInForWayOut) > 0;
        // Controls named by a number share one group. A hundred cells and one button thus make two
        // groups, and the button is chosen half the time, not once in 101.
        var kinds = WayHome.Controls()
            .Where(control => !staysIn || control is not Button { IsCancel: true })
            .GroupBy(control => int.TryParse(control.Name, out _) ? "" : control.Name + control.GetType().Name)
            .ToArray();
        if (kinds.Length == 0)
            return Click(AnyPoint(), "anywhere");

        var target = Pick(Pick(kinds).ToArray());
        return Click(target.ScreenPoint, $"{target.Name}'{(target as Button)?.Label?.ReadText}'");
    }

    private string Click(Vector2 point, string description)
    {
        // Clicks at random points are remembered too, but drags are not.
        lastClick = point;
        Stroke(point, point);
        return description;
    }

    private string Drag()
    {
        Stroke(AnyPoint(), AnyPoint());
        return "drag";
    }

    private void Stroke(Vector2 from, Vector2 to)
    {
        Send(new InputEvent(InputKind.PointerMove, from));
        Send(new InputEvent(InputKind.PointerDown, from));
        // Half of the strokes have a frame between press and release; the others arrive together.
        if (random.Next(2) == 0)
            game.Step();
        Send(new InputEvent(InputKind.PointerMove, to));
        Send(new InputEvent(InputKind.PointerUp, to));
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// The array must not be empty, which is why ClickControl checks its groups first.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
