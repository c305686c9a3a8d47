namespace Halvorn.Engine;

/// <summary>
/// Where a field takes text, in screen points: the rectangle of the line being typed on and the caret's place along it.
/// An input method opens its candidates beside this rectangle, so that they never cover the line.
/// </summary>
public readonly record struct TextArea(Vector2 TopLeft, Vector2 BottomRight, float CaretX);
