namespace Halvorn.Engine;

/// <summary>The layers that objects can be on.</summary>
public static class Layers
{
    public const int UI = 5;
    public const int Player = 6;
    public const int Enemy = 7;

    /// <summary>Held weapons and the model that a screen shows through a camera of its own.</summary>
    public const int Preview = 8;

    public const int AllMask = ~0;

    public static int MaskOf(int layer) => 1 << layer;
}
