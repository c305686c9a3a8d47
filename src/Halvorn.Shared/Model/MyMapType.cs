namespace Halvorn.Shared;

/// <summary>The kind of a map: a generated fight or a hand-made dungeon (Fuben).</summary>
public enum MyMapType
{
    NormalFight,
    Fuben,
    Vellmire,
}
