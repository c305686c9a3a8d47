/*
 * Builds the templates of a dungeon's boxes, switches and door. Each starts as a model made from a
 * prop, to which behaviours are added. Boxes and switches also get a sign whose popup has a button
 * that calls FuBenProp.Open. What the player sees and hears on opening sits in WhenOpened
 * callbacks, set up while the object is built and run later.
 */
namespace Halvorn.Content;

/// <summary>The templates of a dungeon's boxes, door and switches, in the order in which the data numbers them.</summary>
public static class DungeonProps
{
    private const float ButtonHeight = 4.6f;
    private const float LeverSwing = 40;
    private const float SwitchSeconds = 0.5f;

    /// <summary>
    /// Neither layer names a colour, because Flash tints the burst: gold for a box, the colour of
    /// its light for a switch.
    /// </summary>
    private static readonly ParticleEffect Glitter = new(
        new ParticleLayer
        {
            Shape = SpriteShape.Star,
            Burst = 36,
            Life = (0.6f, 1.2f),
            Size = (0.2f, 0.45f),
            Speed = (3, 7),
            Spread = 50,
            Gravity = 9,
            Area = new Vector3(0.6f, 0.3f, 0.4f),
        },
        new ParticleLayer { Shape = SpriteShape.Ring, Burst = 1, Life = 0.5f, Size = 1, Growth = 5, Flat = true });

    /// <summary>
    /// It has a rate and not a burst, so it goes on smoking for as long as its object lives, which
    /// Rumble ties to the door's sinking.
    /// </summary>
    private static readonly ParticleEffect Dust = new(new ParticleLayer
    {
        Shape = SpriteShape.Smoke,
        Rate = 16,
        Life = (0.8f, 1.4f),
        Size = (0.7f, 1.2f),
        Growth = 1.8f,
        Speed = (0.5f, 1.2f),
        Spread = 60,
        Area = new Vector3(DungeonModels.DoorWidth / 2, 0.1f, 0.5f),
        Colour = SceneryColours.Smoke.WithAlpha(0.45f),
        FadeOut = 0.6f,
        Glow = 0,
    });

    private static readonly Template DustCloud = new("Dust", () => new SceneObject { Behaviours = [new ParticleEmitter(Dust)] });

    public static Template[] Boxes { get; } = [.. DungeonModels.Boxes.Select(model => new Template("Box", () => Box(model)))];

    /// <summary>
    /// The order matters to the data that numbers the switches. The indices into SwitchLights in
    /// Lever and Crystal are written by hand and follow the same order.
    /// </summary>
    public static Template[] Switches { get; } = [new("Lever", Lever), new("Crystal", Crystal)];

    public static Template Door { get; } = new("Door", () =>
    {
        var door = Model(DungeonModels.Door);
        // The FuBenDoor is looked up when the door opens and not while it is built, so it has to
        // be on this object by then.
        door.Add(new WhenOpened(() => Rumble(door.Require<FuBenDoor>())));
        return door;
    });

    private static SceneObject Box(Prop model)
    {
        var box = WithButton(Model(model), MenuIcons.Chest);
        box.Add(new WhenOpened(() => Flash(box, SceneryColours.Gold, FightSounds.ChestOpen)));
        return box;
    }

    private static SceneObject Lever()
    {
        // This must match the pose at 0, or the arm would jump when pressed. The throw swings it
        // from 40 degrees through upright at 0.5 to -40.
        var arm = Model(DungeonModels.LeverArm);
        (arm.LocalPosition, arm.LocalRotation) = (new Vector3(0, 0.55f, 0), Maths.Euler(0, 0, LeverSwing));
        return Switch(DungeonModels.LeverStand, arm, DungeonModels.SwitchLights[0], FightSounds.BluntHit,
            thrown => arm.LocalRotation = Maths.Euler(0, 0, float.Lerp(LeverSwing, -LeverSwing, thrown)));
    }

    private static SceneObject Crystal()
    {
        var crystal = Model(DungeonModels.Crystal);
        crystal.LocalPosition = new Vector3(0, 1.5f, 0);
        // One turn takes five seconds, and 360 degrees looks the same as 0, so the loop has no
        // visible seam.
        crystal.Add(new WhenStarted(() =>
            Tween.Run(crystal, 5, turn => crystal.LocalRotation = Maths.Yaw(360 * turn)).Looping()));
        // The pose changes only the scale, from 1 down to 0.4, so it does not fight the endless
        // turn over the rotation.
        return Switch(DungeonModels.CrystalStand, crystal, DungeonModels.SwitchLights[1], FightSounds.Frost,
            spent => crystal.LocalScale = new Vector3(1 - 0.6f * spent));
    }

    /// <param name="pose">Sets the moving part, from 0 (untouched) to 1 (pressed).</param>
    private static SceneObject Switch(Prop stand, SceneObject movingPart, Colour light, AudioClip sound, Action<float> pose)
    {
        var control = WithButton(Model(stand), MenuIcons.Lever);
        var glow = new PointLight { Colour = light, Range = 5, Intensity = 1.2f, Halo = 1.1f };
        control.AddChild(movingPart);
        control.AddChild(new SceneObject("Glow") { LocalPosition = new Vector3(0, 1.7f, -0.4f), Behaviours = [glow] });
        // Putting out the light marks the switch as used, while the tween carries the moving part
        // from pose 0 to pose 1 in half a second.
        control.Add(new WhenOpened(() =>
        {
            glow.Enabled = false;
            Flash(control, light, sound);
            Tween.Run(control, SwitchSeconds, pose).Eased(Ease.Out);
        }));
        return control;
    }

    /// <summary>
    /// The prop is a function that writes into the builder. The object made from it comes without
    /// geometry, which is put back as a single mesh on that same object, so callers can move, turn
    /// or scale the whole model as one.
    /// </summary>
    private static SceneObject Model(Prop prop)
    {
        var s = new SceneryBuilder();
        prop(s);
        var fittings = s.ToPlace("Model").WithoutGeometry();
        fittings.Add(new MeshRenderer(s.Build()));
        return fittings;
    }

    /// <summary>
    /// The sign receives both icons whatever the prop is, and ButtonFuBenUIFuc holds a reference to
    /// each. The picture given here appears only in the popup.
    /// </summary>
    private static SceneObject WithButton(SceneObject prop, Picture picture)
    {
        var (boxIcon, controlIcon) = (Signpost.Icon(MenuIcons.Chest), Signpost.Icon(MenuIcons.Lever));
        var sign = prop.AddChild(new Signpost("", ButtonHeight, boxIcon, controlIcon));
        sign.Opener.popupPrefab = new Template("PopupFuBenProp", () => Popup(picture));
        sign.Carry(new ButtonFuBenUIFuc
        {
            boxIconObj = boxIcon,
            controlIconObj = controlIcon,
            menuLabel = sign.Caption,
            buttonObj = prop,
            lineRenderer = sign.Line,
            popupOpener = sign.Opener,
        });
        return prop;
    }

    private static Window Popup(Picture picture)
    {
        // The rules leave a prop's own title blank, so it gets no place of its own under the window's.
        var title = new Heading("") { Active = false };
        var emblem = new Image(picture) { Size = (176, 176), Padding = 24, Background = Skins.Medallion };
        var description = new Paragraph { FontSize = 32, Align = Anchor.Centre };
        var open = new PrimaryButton("") { Name = "OpenProp", MinWidth = 360 };
        var prop = new FuBenProp { Title = title, Subtitle = description, ButtonTitle = open.Caption };
        // Set only now because the two need each other: the prop takes the button's caption, and
        // the button calls the prop.
        open.Clicked = prop.Open;
        return new Window("发现")
        {
            Width = 860,
            Align = Anchor.Centre,
            Behaviours = [new Popup(), prop],
            Children = [title, emblem, description, open],
        };
    }

    private static void Flash(SceneObject prop, Colour colour, AudioClip sound)
    {
        Particles.Burst(Glitter, prop.Position + new Vector3(0, 0.6f, 0), tint: colour);
        World.Current.Mixer.Play(sound);
    }

    private static void Rumble(FuBenDoor door)
    {
        // The cloud lives exactly as long as the door takes to sink, so a change to sinkDuration
        // needs none here.
        door.Object.Scene!.Pool.Spawn(DustCloud, door.Object.Position, lifetime: door.sinkDuration);
        World.Current.Mixer.Play(FightSounds.StoneDoor);
    }
}
