/*
 * Builds the hero card as a button: the constructor makes the pictures and labels, hands them to a
 * MyHerosItem behaviour, and then adds the same objects as children in painting order. One scale,
 * the width over 232, drives most measures, so the roster, the tavern and the reveal share a
 * layout at different sizes. HeroCards wraps the constructor in templates. The nested CardPulse
 * lies disabled until something enables it, swells the card and disables itself again.
 */
namespace Halvorn.Content;

/// <summary>The hero card's templates.</summary>
public static class HeroCards
{
    public const float Width = 232;
    /// <summary>
    /// Height over width: a card 232 wide is 315.52 high. HeroList sizes its grid cells from the
    /// same two constants, so cards and cells stay in step.
    /// </summary>
    public const float Aspect = 1.36f;

    public static readonly Template Template = OfWidth(Width);

    public static Template OfWidth(float width) => new("HeroCard", () => new HeroCard(width));
}

/// <summary>A hero's portrait in a frame of its quality's colour, with name, level, job and troop.</summary>
public sealed class HeroCard : Button
{
    /// <summary>The card's size as a share of the usual one.</summary>
    private readonly float scale;

    public HeroCard(float width = HeroCards.Width)
    {
        scale = width / HeroCards.Width;
        Size = (width, width * HeroCards.Aspect);
        // Made ahead of the initializer because two places need the same label: the behaviour,
        // which holds it as the number, and the pennant, which shows it.
        var troopNumber = Lettering("Troop", 30);
        Behaviour = Add(new MyHerosItem
        {
            modularOpener = Add(new MyModularPopupOpener
            {
                popupPrefab = HeroDetail.Template,
                Buttons = [new("解雇") { ClosesPopup = false }, new("关闭")],
            }),
            animator = Add(new CardPulse { Enabled = false }),
            edgeGlow = Coat("EdgeGlow", CardSkins.EdgeGlow),
            spr_Background = Coat("Background", CardSkins.Ground),
            spr_Gradient = Coat("Gradient", CardSkins.Light),
            spr_Tracery = Coat("Tracery", CardSkins.Arch),
            spr_Tracery2 = Coat("Tracery2", CardSkins.RoseWindow),
            spr_Tracery3 = Coat("Tracery3", CardSkins.Glory),
            frame = Coat("Frame", CardSkins.Frame),
            heroPic = new Image { Name = "Portrait", Size = (width * 1.08f, width * 1.08f), Anchor = Engine.Anchor.Bottom },
            heroNameTMPLabel = Lettering("Name", 28),
            omitsTitle = width < HeroCards.Width,
            levelLabel = Lettering("Level", 28),
            qualityLabel = Lettering("Quality", 32),
            troopNumTMPLabel = troopNumber,
            troopFlagObject = TroopFlag(troopNumber),
            selectedBg = SelectionMark(),
            jobIcon = new Image { Name = "Job", Size = Stretch },
            jobIcon_ZS = JobIcons.Warrior,
            jobIcon_FS = JobIcons.Mage,
            jobIcon_MS = JobIcons.Priest,
            jobIcon_ZHS = JobIcons.Summoner,
            jobIcon_LR = JobIcons.Hunter,
            jobIcon_DZ = JobIcons.Rogue,
            jobIcon_QS = JobIcons.Knight,
            jobIcon_SS = JobIcons.Warlock,
            jobIcon_YR = JobIcons.Barbarian,
            jobIcon_SM = JobIcons.Shaman,
        });
        // Behaviour must be set before this and the loop below, which read the click handler and
        // the widgets from it.
        Clicked = Behaviour.ByClick;
        foreach (var layer in Layers(Behaviour))
            AddChild(layer);
    }

    public MyHerosItem Behaviour { get; }

    private static Image Coat(string name, Picture skin) => new(skin) { Name = name, Size = Stretch, KeepAspect = false };

    /// <summary>
    /// Gives the parts from back to front: the portrait lies over the tracery, the shade over the
    /// portrait, and the frame over the quality tab. Moving an entry changes what covers what.
    /// </summary>
    private SceneObject[] Layers(MyHerosItem card)
    {
        var quality = card.qualityLabel!;
        (quality.Face, quality.Anchor, quality.Background) = (FontFace.Title, Engine.Anchor.TopLeft, CardSkins.CornerTab);
        (quality.Margin, quality.Padding) = (3 * scale, (16 * scale, 0, 20 * scale, 0));
        // The floor keeps room for the lettering, which has a floor of its own: at width 160 the
        // scale is about 0.69, 48 shrinks to 33.1, and 34 is used.
        quality.Height = MathF.Max(48 * scale, 34);
        return
        [
            card.edgeGlow, card.spr_Background, card.spr_Gradient, card.spr_Tracery, card.spr_Tracery2, card.spr_Tracery3,
            PortraitWindow(card.heroPic), Coat("Shade", CardSkins.NameShade), quality, card.frame,
            Footer(card), card.troopFlagObject, card.selectedBg,
        ];
    }

    /// <summary>
    /// Shrinks with the card but not below Theme.Small, so text can fill a larger share of a narrow
    /// card than of a wide one.
    /// </summary>
    private HudText Lettering(string name, float size) =>
        new() { Name = name, FontSize = MathF.Max(size * scale, Theme.Small) };

    private Widget PortraitWindow(Image portrait)
    {
        // The portrait is 1.08 times the card's width, wider than this window, so it floats and
        // the window clips what sticks out.
        portrait.Floating = true;
        return new Widget
        {
            Size = Stretch,
            Margin = (6 * scale, 6 * scale, 6 * scale, 56 * scale),
            ClipsChildren = true,
            Children = [portrait],
        };
    }

    private Column Footer(MyHerosItem card) => new()
    {
        Anchor = Engine.Anchor.Bottom,
        Width = Fill,
        Padding = (8 * scale, 0, 8 * scale, 10 * scale),
        Gap = 2,
        Children =
        [
            new Row
            {
                Width = Fill,
                Gap = 2,
                Padding = (4 * scale, 0),
                Children =
                [
                    new Widget
                    {
                        Size = (58 * scale, 58 * scale),
                        Padding = 8 * scale,
                        Background = Skins.Medallion,
                        Children = [card.jobIcon],
                    },
                    new Spacer(),
                    new Row
                    {
                        Anchor = Engine.Anchor.Bottom,
                        Gap = 2,
                        Margin = (0, 0, 4, 0),
                        Children = [card.levelLabel!, LevelUnit()],
                    },
                ],
            },
            new Widget { Size = (Fill, MathF.Max(44 * scale, 33)), Children = [card.heroNameTMPLabel] },
        ],
    };

    private HudText LevelUnit()
    {
        var unit = Lettering("LevelUnit", Theme.Small);
        (unit.Text, unit.Colour) = ("级", Theme.PaleGold);
        return unit;
    }

    private Widget TroopFlag(Label number) => new("TroopFlag")
    {
        Active = false,
        Anchor = Engine.Anchor.TopRight,
        Size = (46 * scale, 66 * scale),
        Margin = (0, -2, 16 * scale, 0),
        Padding = (0, 0, 0, 14 * scale),
        Background = CardSkins.Pennant,
        Children = [number],
    };

    private Widget SelectionMark() => new("Selected")
    {
        Active = false,
        Size = Stretch,
        Background = CardSkins.Selection,
        Children = [new Image(MenuIcons.Check) { Size = (84 * scale, 84 * scale), Margin = (0, 70 * scale, 0, 0) }],
    };

    /// <summary>Swells the card once each time that it is enabled.</summary>
    private sealed class CardPulse : Behaviour
    {
        private const float Seconds = 0.35f;
        private const float Swell = 0.12f;

        protected override void OnEnable()
        {
            var card = (Widget)Object;
            // Half a sine wave: the scale goes from 1 to 1.12 at the middle of the 0.35 seconds
            // and back to 1, so the card ends at its own size. Switching itself off at the end
            // lets the next enabling start a new pulse.
            Tween.Run(card, Seconds, t => card.Scale = 1 + Swell * MathF.Sin(t * MathF.PI))
                .InRealTime()
                .Then(() => Enabled = false);
        }
    }
}
