/*
 * Builds the brief notices of gains and of a level-up, and the window that bars an outdated game.
 * Both gain tips go through Fleeting, which slides them in, fades them and destroys them; the
 * level-up burst runs its own tween and carries a DestroySelfByTime. The tweens are begun from
 * WhenStarted, not while the widget is being built. Shell.Build hands the templates to the scene
 * manager and puts the update window, inactive at first, on the main canvas.
 */
namespace Halvorn.Content;

/// <summary>The small things that the shell tells the player.</summary>
public static class Notices
{
    private const float SlideSeconds = 0.25f;
    private const float GainSeconds = 2.6f;

    /// <summary>The icons are chosen by their place: gold, diamonds, an item, a chest, a hero.</summary>
    public static readonly Template GainTip = new("GainTip", () =>
    {
        // All five images start inactive, so the tip shows no icon until one is switched on. Keep
        // the order, since the place is the only key.
        Picture[] icons = [MenuIcons.Gold, MenuIcons.Diamond, MenuIcons.Bag, MenuIcons.Chest, MenuIcons.Heroes];
        var text = new Row
        {
            Name = "Text",
            Children =
            [
                new Widget("Icons") { Children = [.. icons.Select(icon => new Image(icon) { Size = (48, 48), Active = false })] },
                new HudText("") { Name = "Label_Action" },
            ],
        };
        return Fleeting(new Vector2(-120, 0), new HudPlate { Name = "Content", MinHeight = 64, Children = [text] });
    });

    public static readonly Template TopGainTip = new("TopGainTip", () =>
        Fleeting(new Vector2(0, 40), new HudPlate { Children = [new HudText("")] }));

    public static readonly Template LevelUp = new("LevelUp", () =>
    {
        var rays = new Image(Sunburst) { Size = (1000, 1000), Tint = Theme.Gold };
        var word = new Heading("实力提升") { FontSize = 132, Outline = Theme.Ink };
        var burst = new Widget
        {
            IgnoresInput = true,
            Spot = new(HeroHall.Axis / Screen.Width, 0.36f),
            Behaviours = [new DestroySelfByTime()],
            Children = [rays, word],
        };
        burst.Add(new WhenStarted(() => Tween.Run(burst, 1.4f, t =>
        {
            rays.Angle = 40 * t;
            rays.Opacity = 1 - Ease.In(t);
            word.Offset = new Vector2(0, 60 - 140 * Ease.Out(t));
            // The smaller ramp wins: the burst is fully visible from t = 0.1 and starts to fade at
            // t = 0.75, the last 0.35 of its 1.4 seconds.
            burst.Opacity = Maths.Clamp01(MathF.Min(t * 10, (1 - t) * 4));
        })));
        return burst;
    });

    /// <summary>White rays that fade outwards, to be tinted.</summary>
    public static Picture Sunburst => field ??= new VectorPicture(s =>
    {
        const int rays = 14;
        for (var i = 0; i < rays; i++)
        {
            // Long and short rays alternate, which closes evenly round the circle only while the
            // number of rays is even.
            var ray = i % 2 == 0 ? "M50 50 L45 1 L55 1 Z" : "M50 50 L47.5 12 L52.5 12 Z";
            using (s.Turned(360f * i / rays))
                s.Fill(ray, Colour.White.WithAlpha(0), Colour.White);
        }

        s.Glow(50, 50, 34, Colour.White);
    });

    /// <summary>The notice to a game that is too old for its server; it has no way on.</summary>
    public static Widget ForcedUpdate() => new("VersionTip")
    {
        Active = false,
        Size = Stretch,
        BlocksInput = true,
        Children =
        [
            new Window("需要更新")
            {
                Width = 880,
                Closable = false,
                Children =
                [
                    new Paragraph("服务器已经更新，当前版本无法继续游戏。\n请安装最新版本后再来，你的进度都在。"),
                    new PrimaryButton("退出游戏") { Clicked = () => World.Current.Quit() },
                ],
            },
        ],
    };

    /// <summary>Slides in from an offset, stays a moment, fades and removes itself.</summary>
    private static Widget Fleeting(Vector2 from, Widget content)
    {
        // Starts transparent, so that the tip is not seen at its resting place before the tween
        // first moves it.
        var tip = new Widget { Opacity = 0, Children = [content] };
        tip.Add(new WhenStarted(() => Tween.Run(tip, GainSeconds, t =>
        {
            // Turns the share of the whole run into a share of the slide: 0.25 of 2.6 seconds is
            // over at t of about 0.096. The fade mirrors it and begins at about 0.904.
            var arrived = Maths.Clamp01(t * GainSeconds / SlideSeconds);
            tip.Offset = from * (1 - Ease.Out(arrived));
            tip.Opacity = MathF.Min(arrived, Maths.Clamp01((1 - t) * GainSeconds / SlideSeconds));
        }).InRealTime().Then(tip.Destroy)));
        return tip;
    }
}
