namespace Halvorn.Content;

/// <summary>
/// The parts of a button that stands in the world: a medallion with a name under it, and the line that leads the troop there.
/// Put the world button's behaviour on <see cref="Float"/>, which bobs.
/// </summary>
public sealed class Signpost : SceneObject
{
    private const float MedallionSize = 96;

    /// <param name="height">How far above the ground the medallion's top hangs.</param>
    public Signpost(string caption, float height, params Widget[] icons)
        : base("Signpost")
    {
        Caption = new HudText(caption);
        var medallion = new Widget
        {
            Size = (MedallionSize, MedallionSize),
            Padding = 14,
            Background = Skins.Medallion,
            Children = icons,
        };
        var plate = new HudPlate { Padding = (20, 4), Children = [Caption] };
        Button = new Button { Name = "WorldButton", Children = [new Column { Gap = -8, Children = [medallion, plate] }] };

        // It hangs from its place, so that with the camera on it the medallion lies where the tutorial points.
        Content = new WorldWidget { Anchor = Anchor.Top, Order = 1, KeepsClear = true, Children = [Button] };
        Float = AddChild(new SceneObject("Menu") { Behaviours = [Opener], Children = [Content] });
        Float.LocalPosition = new Vector3(0, height, 0);
        Add(Line);
    }

    public SceneObject Float { get; }

    public Widget Content { get; }

    public Button Button { get; }

    public Label Caption { get; }

    public MyPopupOpener Opener { get; } = new();

    public LineRenderer Line { get; } =
        new() { Enabled = false, Flat = true, Width = 0.16f, DashLength = 0.35f, Colour = Theme.Gold };

    public static Image Icon(Picture picture) => new(picture) { Size = Stretch };

    /// <summary>Puts the button's behaviour in place and binds the tap to it.</summary>
    public T Carry<T>(T behaviour)
        where T : WorldButton
    {
        Button.Clicked = behaviour.StartCheckDis;
        return Float.Add(behaviour);
    }
}
