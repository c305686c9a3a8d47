namespace Halvorn;

/// <summary>The scenes that the rules load by name. The camps' names are in <see cref="MyAPI"/>.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Persistent = "Persistent";
    public const string FamilyLand = "FamilyLand";
    public const string Fight = "FightScene";

    public static string DungeonOf(int worldMapId) => worldMapId switch
    {
        101 => "FuBen80Scene",
        102 => "FuBen100Scene",
        103 => "FuBen101Scene",
        105 => "FuBen102Scene",
        106 => "FuBen103Scene",
        _ => "FuBen60Scene",
    };
}
