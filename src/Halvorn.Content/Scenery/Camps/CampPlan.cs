namespace Halvorn.Content;

/// <summary>What both camps have in common: their size, and where the fire, the tavern and the landmarks stand.</summary>
internal static class CampPlan
{
    public static readonly Vector2 Min = new(-39, -34);
    public static readonly Vector2 Max = new(39, 42);
    public static readonly Vector3 Fire = new(0, 0, 4.2f);

    private const float TavernYaw = -24;
    private const float GatheringRadius = 4.2f;
    private const float ForegroundRadius = 6.5f;

    private static readonly Vector3 Tavern = new(-8.6f, 0, 5.6f);

    /// <summary>Between the camera and the troop, wherever it stops, the ground is kept for low things.</summary>
    private static readonly Vector3[] Foreground = [new(-4.5f, 0, -7), new(4.5f, 0, -7)];

    public static Viewpoint TavernView => new(AtTavern(new(2.6f, 4.2f, -13)), AtTavern(new(0, 0.5f, -1.5f)));

    /// <summary>Stands the fire and the tavern, and makes room for the troops and the landmarks.</summary>
    public static void Settle(SceneryBuilder s, Prop tavern, Func<WorldRow, float[]> markerOf, Colour paving)
    {
        s.Put(Fires.Campfire, Fire).Put(Flora.Trunk, -1.7f, 5.9f, yaw: -40);
        s.Put(Flora.Trunk, 1.6f, 6, yaw: 35).Solid(4.6f, 1, new(0, 0, 6));
        s.Put(tavern, Tavern, TavernYaw).Claim(AtTavern(new(0, 0, -3)), 2.5f);
        s.Claim(Vector3.Zero, GatheringRadius);
        KeepForegroundLow(s, Vector3.Zero);
        KeepForegroundLow(s, AtTavern(new(0, 0, -3.6f)));
        foreach (var world in GameData.Worlds)
        {
            var marker = new Vector3(markerOf(world));
            KeepForegroundLow(s, marker + Landmarks.Stand);
            s.Solid(Landmarks.Radius, marker + Landmarks.Offset).Claim(marker, 1.7f);
            s.Claim(marker + Landmarks.Stand, 2.2f);
            s.Put(Stonework.RoundPaving(paving, inner: 0.7f, outer: 1.55f), marker with { Y = 0.008f });
            s.Paint(paving.Darken(0.35f)).Patch(marker with { Y = 0.015f }, Outline.Circle(0.75f, 8));
            s.Paint(SceneryColours.Bronze).Patch(marker with { Y = 0.022f }, Outline.Star(4, 0.6f, 0.2f));
        }
    }

    public static CampSite SiteOf(Place scenery) => new(
        scenery,
        Spawn: Vector3.Zero,
        TavernDoor: AtTavern(new(0, 0, -3.6f)),
        TavernView);

    private static void KeepForegroundLow(SceneryBuilder s, Vector3 stop)
    {
        foreach (var ground in Foreground)
            s.KeepLow(stop + ground, ForegroundRadius);
    }

    private static Vector3 AtTavern(Vector3 offset) => Tavern + Vector3.Transform(offset, Maths.Yaw(TavernYaw));
}
