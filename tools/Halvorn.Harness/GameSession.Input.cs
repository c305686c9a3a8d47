using System.Runtime.Intrinsics;

namespace Halvorn.Harness;

public sealed partial class GameSession
{
    // Long enough for a request to come back and a popup to ease in or out.
    private const int SettleFrames = 9;
    private const float ReachSeconds = 10;

    /// <summary>Every text on the screen, from back to front.</summary>
    public IEnumerable<string> Texts =>
        Ui.Visible().OfType<Label>().Select(label => label.ReadText).Where(text => text.Length > 0);

    private float SettleSeconds => SettleFrames * StepSeconds;

    /// <summary>Every shown behaviour of this type, in the order of the scenes' trees.</summary>
    public List<T> AllOf<T>()
        where T : class =>
        [.. Scenes.Loaded.SelectMany(scene => scene.Root.GetAllInChildren<T>())];

    /// <summary>The front-most shown behaviour of this type in any scene, or none.</summary>
    public T? Find<T>()
        where T : class =>
        AllOf<T>().LastOrDefault();

    /// <summary>Whether a label reads exactly so.</summary>
    public bool Shows(string text) => Ui.FindText(text) != null;

    /// <summary>Clicks the widget of this name, or else the label with this text, as soon as a click can reach it.</summary>
    public void Click(string nameOrText) => Click(
        () => Ui.Visible().Reverse()
            .Where(widget => widget.Name == nameOrText || (widget as Label)?.ReadText == nameOrText)
            .FirstOrDefault(RevealAndReach),
        $"'{nameOrText}'");

    /// <summary>Clicks a widget as soon as a click can reach it.</summary>
    public void Click(SceneObject widget) => Click(() => RevealAndReach((Widget)widget) ? (Widget)widget : null, $"'{widget}'");

    public void ClickAt(Vector2 screenPoint)
    {
        Input.Send(new InputEvent(InputKind.PointerMove, screenPoint));
        Input.Send(new InputEvent(InputKind.PointerDown, screenPoint));
        Step();
        Input.Send(new InputEvent(InputKind.PointerUp, screenPoint));
        Run(SettleSeconds);
    }

    /// <summary>Taps a place of the world, which must be on the screen.</summary>
    public void TapGround(Vector3 point) => ClickAt(Camera.Main!.WorldToScreenPoint(point).AsVector128().AsVector2());

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Input.Send(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    public void Press(Key key)
    {
        Input.Send(new InputEvent(InputKind.KeyDown, Key: key));
        Input.Send(new InputEvent(InputKind.KeyUp, Key: key));
        Run(SettleSeconds);
    }

    /// <summary>Waits for the tip with the text of this key and confirms it.</summary>
    public void ConfirmTip(string key) => ConfirmText(MyAPI.GetStr(key));

    /// <summary>Waits for a tip that says exactly this and confirms it.</summary>
    public void ConfirmText(string text)
    {
        RunUntil(() => Shows(text), what: $"the tip '{text}'");
        Click("Button-Primary");
    }

    private static bool RevealAndReach(Widget widget)
    {
        Ui.Reveal(widget);
        Ui.LayOut();
        return Ui.CanReach(widget);
    }

    private void Click(Func<Widget?> reachable, string what)
    {
        Widget? target = null;
        RunUntil(() => (target = reachable()) != null, ReachSeconds, $"a click to reach {what}");
        ClickAt(target!.ScreenPoint);
    }
}
