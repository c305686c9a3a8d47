namespace Halvorn.Content;

/// <summary>A picture of each camp, for choosing between them.</summary>
internal static class CampPostcards
{
    public static Picture Cathedral => MenuIcons.Dungeon;

    public static Picture Desert => MenuIcons.Tavern;
}
