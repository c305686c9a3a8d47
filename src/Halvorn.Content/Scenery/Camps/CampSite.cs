namespace Halvorn.Content;

/// <summary>A camp's scenery and the spots in it that the game needs.</summary>
/// <param name="Spawn">Where the troops gather.</param>
/// <param name="TavernDoor">Free ground in front of the tavern's door.</param>
/// <param name="TavernView">The close view of the tavern, over which heroes are hired.</param>
public sealed record CampSite(Place Scenery, Vector3 Spawn, Vector3 TavernDoor, Viewpoint TavernView);
