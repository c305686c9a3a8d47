namespace Halvorn;

/// <summary>The scenes that the rules load by name. The camps' names are in <see cref="MyAPI"/>.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Persistent = "Persistent";
    public const string FamilyLand = "FamilyLand";
}
