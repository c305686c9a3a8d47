namespace Halvorn.Engine;

/// <summary>Tints its widget in one of two colours.</summary>
public sealed class ColourSwapper : Behaviour
{
    public Colour EnabledColour { get; init; } = Colour.White;

    public Colour DisabledColour { get; init; } = Colour.White;

    public void Swap(bool isEnabled) => ((Widget)Object).Tint = isEnabled ? EnabledColour : DisabledColour;
}
