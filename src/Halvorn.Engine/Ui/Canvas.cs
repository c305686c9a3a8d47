using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The root of a tree of widgets that lies over the whole screen.</summary>
public class Canvas : Widget
{
    internal static readonly SKRect Area = SKRect.Create(Screen.Width, Screen.Height);

    public Canvas(string name = "")
        : base(name) => Size = Length.Stretch;

    /// <summary>A higher canvas lies in front; among equals, the one shown last.</summary>
    public int Order { get; init; }

    protected override void OnShownChanged()
    {
        if (IsShown && Parent is not Widget)
            UiSystem.Current.Add(this);
        else
            UiSystem.Current.Remove(this);
    }
}
