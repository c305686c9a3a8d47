/*
 * Lays the buttons and the boss warning over a fight. FightHud places three buttons by their spots
 * and puts a light, switched off at first, behind two of them. BossTip is a separate template
 * whose behaviour gets the hidden plate and the label for the seconds.
 */
namespace Halvorn.Content;

/// <summary>The buttons that lie over a fight.</summary>
public sealed class FightHud : Widget
{
    public static readonly Template BossTip = new("BossViolentTip", () =>
    {
        // The minimum width keeps the plate from shrinking around a short number.
        var seconds = new HudText("") { FontSize = Theme.Heading, Colour = Theme.Bad, MinWidth = 56 };
        var plate = new HudPlate
        {
            Active = false,
            Children = [new Image(MenuIcons.Skull) { Size = (56, 56) }, new HudText("首领即将狂暴"), seconds],
        };
        // The behaviour sits on this outer widget, which stays active while the plate inside it is
        // hidden.
        return new Widget
        {
            Anchor = Engine.Anchor.Top,
            Margin = (0, 48, 0, 0),
            IgnoresInput = true,
            Behaviours = [new BossViolentTip { tipUIObj = plate, label = seconds }],
            Children = [plate],
        };
    });

    // The tutorial points at the automatic-fight button.
    private static readonly Vector2 AutoSpot = new(0.186f, 0.9f);
    /// <summary>
    /// The three buttons stand 0.068 apart: 0.05, 0.118 and 0.186.
    /// </summary>
    private static readonly Vector2 SpeedSpot = new(0.118f, 0.9f);

    private static readonly VectorPicture GoldRing = new(s => s.Line(Shape.Circle(50, 50, 44), Theme.PaleGold, 6));

    public FightHud()
        : base("Fight")
    {
        Size = Stretch;
        // The lights are added before the buttons so that they lie behind them.
        foreach (var part in (Widget[])[AutoLight, SpeedLight, Auto, Speed, LeaveDungeon])
            AddChild(part);
    }

    public MenuButton Auto { get; } = new(MenuIcons.Auto, "自动") { Name = "AutoFight", Spot = AutoSpot };

    public MenuButton Speed { get; } = new(MenuIcons.Speed, "1x") { Name = "FightSpeed", Spot = SpeedSpot };

    public MenuButton LeaveDungeon { get; } = new(MenuIcons.Home, "离开") { Name = "LeaveDungeon", Spot = new(0.05f, 0.9f) };

    /// <summary>
    /// Shares its spot with the button, so the two move together.
    /// </summary>
    public Widget AutoLight { get; } = Light(AutoSpot);

    public Widget SpeedLight { get; } = Light(SpeedSpot);

    /// <summary>Shines and circles behind a button that is switched on.</summary>
    private static Widget Light(Vector2 spot) => new()
    {
        Active = false,
        IgnoresInput = true,
        Spot = spot,
        Offset = new(0, -9),
        Children =
        [
            new Image(Skins.Glow) { Size = (232, 232), Tint = Theme.Gold },
            new Image(GoldRing) { Size = (132, 132) },
            new Spinner { Size = (176, 176) },
        ],
    };
}
