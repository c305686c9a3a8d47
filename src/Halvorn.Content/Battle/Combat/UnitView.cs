namespace Halvorn.Content;

/// <summary>Shows how a unit is doing: its plate while it matters, a flash at each hit and heal, and a boss's rage.</summary>
internal sealed class UnitView(Unit unit, RoleStats stats, UnitPlate plate) : Behaviour
{
    private static readonly Colour StruckEnemy = Colour.Hex(0xFFF4E0).WithAlpha(0.45f);

    // A boss is struck by the whole troop at once; at full strength it would be white for most of the fight.
    private static readonly Colour StruckBoss = StruckEnemy.WithAlpha(0.16f);
    private static readonly Colour StruckFriend = Colour.Hex(0xFF4030).WithAlpha(0.5f);
    private static readonly Colour Mended = Colour.Hex(0x9CFF9A).WithAlpha(0.45f);

    private MeshRenderer? body;
    private SceneObject? rage;

    private Colour Struck =>
        unit.Side == Side.Player ? StruckFriend : stats.enemyData is { isBoss: true } ? StruckBoss : StruckEnemy;

    protected override void OnCreate()
    {
        body = Object.GetInChildren<MeshRenderer>();
        unit.Health.Damaged += _ => Flash(Struck, seconds: 0.15f);
        unit.Health.Healed += _ => Flash(Mended, seconds: 0.4f);
        unit.Died += PutOutEffects;
    }

    protected override void OnUpdate()
    {
        var share = unit.Health.Share;
        plate.Active = !unit.IsDead && (share < 1 || unit.Combat.Target != null || plate.HasIcons);
        if (plate.Active)
            plate.ShowHealth(share);
        if (stats.isViolent)
            rage ??= CombatEffects.Rage.Instantiate(Object);
    }

    private void PutOutEffects()
    {
        rage?.Active = false;
        foreach (var effect in Object.GetAllInChildren<DestroySelfByBuffTime>())
            effect.Object.Destroy();
    }

    private void Flash(Colour colour, float seconds)
    {
        body?.Flash(colour, seconds);
        CombatTextView.ShowIn(Object.Scene!);
    }
}
