using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>A field to type in, with caret, selection, clipboard and input-method composition.</summary>
public class InputField : Widget
{
    private const string EndMark = "\u200B";
    private const float LineSpacing = 1.35f;
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 0.53f;
    private const float SelectionOpacity = 0.35f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDistance = 10;

    private readonly TextEditor editor = new();
    private readonly TextLayout layout = new();
    private readonly TextPainter painter;
    private string composition = "";
    private int compositionCaret;
    private int compositionMarked;
    private string reported = "";
    private Vector2 scrolled;
    private float sinceEdit;
    private bool isCaretLit;
    private float shakeLeft;
    private float shake;

    public InputField(string name = "")
        : base(name)
    {
        painter = new TextPainter(layout);
        BlocksInput = true;
        Align = Engine.Anchor.Left;
        PlaceholderLabel = AddChild(new Label());
    }

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    /// <summary>The text as the field lays it out: with a zero-width space at the end, on which the last caret stands.</summary>
    public string DisplayText => Text + EndMark;

    public Label PlaceholderLabel { get; }

    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    /// <summary>The longest text that can be typed, in 16-bit units.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    /// <summary>Wraps a long text over several lines instead of sliding it sideways.</summary>
    public bool Wrap
    {
        get;
        init
        {
            field = value;
            Align = value ? Engine.Anchor.TopLeft : Engine.Anchor.Left;
        }
    }

    public float FontSize { get; init; } = 28;

    public Colour Colour { get; init; } = Colour.White;

    public Colour CaretColour { get; init; } = Colour.White;

    public Picture? FocusedBackground { get; init; }

    public Action<string>? Changed { get; set; }

    /// <summary>Hears the Enter key.</summary>
    public Action? Submitted { get; set; }

    public bool IsFocused => IsShown && UiSystem.Current.Router.Focused == this;

    private protected override Picture? DrawnBackground => IsFocused ? FocusedBackground ?? Background : Background;

    private SKRect Inner => Padding.Shrink(SKRect.Create(Rect.Size));

    private Vector2 TextCorner => Inner.Corner() - scrolled + new Vector2(0, Wrap ? 0 : (Inner.Height - layout.LineHeight) / 2);

    /// <summary>
    /// What the field shows: the display text, with what an input method is composing in place of the selection,
    /// as its commit will replace it.
    /// </summary>
    public string ShownText =>
        IsComposing ? Text[..CompositionStart] + composition + Text[editor.SelectionEnd..] + EndMark : DisplayText;

    /// <summary>Where the caret stands in <see cref="ShownText"/>: inside a composition, where the input method puts it.</summary>
    public int ShownCaret => IsComposing ? CompositionStart + compositionCaret : editor.Caret;

    private int CompositionStart => editor.SelectionStart;

    private Vector2 CaretTop => layout.CaretAt(ShownCaret);

    internal bool IsComposing => composition != "";

    public void Focus() => UiSystem.Current.Router.Focused = this;

    internal void OnFocusChanged()
    {
        // A field left while composing keeps what the player saw, so a button pressed next reads it.
        if (!IsFocused)
            KeepComposition();
        Edit(() => Compose("", caret: 0, marked: 0));
        StartTicking();
    }

    internal bool Receive(in InputEvent input)
    {
        var (text, key, caret, marked) = (input.Text, input.Key, input.Caret, input.Marked);
        switch (input.Kind)
        {
            case InputKind.Composition:
                Edit(() => Compose(text, caret, marked));
                break;
            case InputKind.Text:
                Compose("", caret: 0, marked: 0);
                Edit(() => Type(text));
                break;

            // While an input method composes, the keys are its own.
            case InputKind.KeyDown when !IsComposing:
                Edit(() => Obey(key, Input.IsHeld(Key.Shift), Input.IsHeld(Key.Control)));
                break;
        }

        return true;
    }

    internal override void OnPress(Vector2 point)
    {
        KeepComposition();
        MoveCaretTo(point, Input.IsHeld(Key.Shift));
    }

    internal override bool TakesDrag(Vector2 start) => true;

    internal override void OnDrag(Vector2 point, Vector2 movement) => MoveCaretTo(point, select: true);

    protected internal override bool Tick(float seconds)
    {
        sinceEdit += seconds;
        SetLook(ref isCaretLit, IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
        shakeLeft = MathF.Max(shakeLeft - seconds, 0);
        SetLook(ref shake, MathF.Sin(shakeLeft * 50) * ShakeDistance * shakeLeft / ShakeSeconds);

        // The input method lays its candidates out from this area, and loses the last letter typed if it moves
        // under a composition, so it is held where the composition began.
        if (IsFocused && !(IsComposing && Input.TextArea != null))
            Input.TextArea = LineArea();
        return IsFocused || shakeLeft > 0;
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(base.MeasureContent(room), new Vector2(0, FontSize * LineSpacing));

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        painter.Forget();
        layout.SetText(ShownText, FontFace.Body, hasTags: false);
        layout.Flow(FontSize, LineSpacing, Wrap ? area.Width - CaretWidth : float.PositiveInfinity, align: 0);

        var room = Vector2.Max(area.Extent(), new Vector2(CaretWidth, layout.LineHeight));
        var caretEnd = CaretTop + new Vector2(CaretWidth, layout.LineHeight);
        var furthest = Vector2.Max(layout.Size + new Vector2(CaretWidth, 0) - room, Vector2.Zero);
        scrolled = Vector2.Min(Vector2.Max(scrolled, caretEnd - room), Vector2.Min(CaretTop, furthest));
    }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        var corner = area.Corner() + TextCorner + new Vector2(shake, 0);
        var caretColour = CaretColour * tint;
        var highlight = CaretColour.WithAlpha(SelectionOpacity) * tint;
        canvas.Save();
        canvas.ClipRect(Padding.Shrink(area));
        if (IsComposing)
        {
            var marked = CompositionStart + compositionCaret;
            Mark(canvas, corner, CompositionStart, CompositionStart + composition.Length, CaretWidth, caretColour);
            Mark(canvas, corner, marked, marked + compositionMarked, layout.LineHeight, highlight);
        }
        else if (IsFocused)
        {
            Mark(canvas, corner, editor.SelectionStart, editor.SelectionEnd, layout.LineHeight, highlight);
        }

        painter.Draw(canvas, corner, Colour, outline: null, tint);
        var caret = LayoutGeometry.RectAt(corner + CaretTop, new Vector2(CaretWidth, layout.LineHeight));
        if (isCaretLit && IsFocused)
            Raster.Fill(canvas, caret, caretColour);
        canvas.Restore();
    }

    protected override void OnDestroyed() => painter.Forget();

    /// <summary>Paints a band of some height along the foot of a range of letters.</summary>
    private void Mark(SKCanvas canvas, Vector2 corner, int start, int end, float height, Colour colour)
    {
        foreach (var letter in layout.Letters)
        {
            var top = corner + new Vector2(letter.X, (letter.Line + 1) * layout.LineHeight - height);
            if (letter.Index >= start && letter.Index < end)
                Raster.Fill(canvas, LayoutGeometry.RectAt(top, new Vector2(layout.WidthOf(letter), height)), colour);
        }
    }

    /// <summary>The line that the next letter goes on, across the field, with the caret where a composition begins.</summary>
    private TextArea LineArea()
    {
        var start = TextCorner + layout.CaretAt(CompositionStart);
        var topLeft = ToCanvas(new Vector2(Inner.Left, start.Y));
        var bottomRight = ToCanvas(new Vector2(Inner.Right, start.Y + layout.LineHeight));
        var caret = Math.Clamp(ToCanvas(start).X, topLeft.X, bottomRight.X);
        return new TextArea(topLeft.Flipped(), bottomRight.Flipped(), caret);
    }

    private void Compose(string text, int caret, int marked)
    {
        composition = text;
        compositionCaret = caret < 0 ? text.Length : Math.Min(caret, text.Length);
        compositionMarked = Math.Clamp(marked, 0, text.Length - compositionCaret);
    }

    /// <summary>Turns what the input method shows into typed text, and has it let go.</summary>
    private void KeepComposition()
    {
        if (!IsComposing)
            return;

        var kept = composition;
        Input.CompositionTaken = true;
        Edit(() =>
        {
            Compose("", caret: 0, marked: 0);
            Type(kept);
        });
    }

    /// <summary>Puts in what fits; a field that had to leave some out shakes, whether it was typed, pasted or composed.</summary>
    private void Type(string text)
    {
        if (editor.Insert(text))
            return;

        shakeLeft = ShakeSeconds;
        StartTicking();
        Ui.Hooks.TextCut?.Invoke();
    }

    private void MoveCaretTo(Vector2 point, bool select)
    {
        Ui.LayOut();
        Edit(() => editor.MoveTo(layout.IndexAt(FromCanvas(point) - TextCorner), select));
    }

    private void Edit(Action change)
    {
        change();
        sinceEdit = 0;
        PlaceholderLabel.Active = Text == "" && !IsComposing;
        InvalidateLayout();
        if (Text == reported)
            return;

        reported = Text;
        Changed?.Invoke(Text);
    }

    private void Obey(Key key, bool shift, bool control)
    {
        switch (key)
        {
            // Behind a tip or a waiting overlay, Enter must do no more than a click could.
            case Key.Enter when Ui.CanReach(this):
                Submitted?.Invoke();
                break;
            case Key.Left:
                editor.MoveLeft(shift);
                break;
            case Key.Right:
                editor.MoveRight(shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(forwards: key == Key.Delete);
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            case Key.V when control:
                Type(Input.Clipboard.Text);
                break;
            case Key.C or Key.X when control && editor.HasSelection:
                Input.Clipboard.Text = editor.Selection;
                if (key == Key.X)
                    Type("");
                break;
        }
    }
}
