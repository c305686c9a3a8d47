namespace Halvorn;

/// <summary>
/// The tutorial in one table: for each step its text, the point that it shows, the side of its pointer, the widget that
/// stands there and what closing it leads to. The screens that start a step, the message itself and the walk that plays
/// the tutorial through all read it from here.
/// </summary>
public static class TutorialSteps
{
    public const int Welcome = 0;
    public const int FirstMap = 1;
    public const int EnterFight = 2;
    public const int FirstFight = 3;
    public const int AutoFight = 4;
    public const int Homecoming = 5;
    public const int EditTroop = 6;
    public const int PickHero = 7;
    public const int ConfirmTroop = 8;
    public const int OpenHero = 9;
    public const int MainHandSlot = 10;
    public const int PickWeapon = 11;
    public const int UseWeapon = 12;
    public const int Equipped = 13;

    /// <summary>Stored without a word on the event bus: the troop list announces it once it has closed.</summary>
    public const int NextFight = 15;

    /// <summary>Shows nothing; the next homecoming turns it into <see cref="Tavern"/>.</summary>
    public const int SecondFight = 16;

    public const int Tavern = 17;
    public const int CallOne = 18;
    public const int MeetHero = 19;
    public const int Hire = 20;
    public const int Hired = 21;

    /// <summary>Where the step stays after the last message.</summary>
    public const int Done = 22;

    /// <summary>Where a message points when the camera has turned to what it is about.</summary>
    public static readonly Vector2 BelowCentre = new(Screen.Width / 2, Screen.Height / 2 - 100);

    /// <summary>Names a step's subject when it is the hero whom the camera follows, the troop's first, rather than a widget.</summary>
    public const string FirstHero = "";

    private const string WorldButton = "WorldButton";

    // A hero's card is named by the hero's uid: a new player has heroes 1 and 2, and the first called hero waits as 1.
    private const string FirstCard = "1";
    private const string SecondCard = "2";

    // An item's cell is named by the item's id; the first fight gives this weapon.
    private static readonly string TutorialWeapon = EquipmentRow.TutorialWeaponId.ToString();

    public static readonly IReadOnlyDictionary<int, TutorialStep> Table = new Dictionary<int, TutorialStep>
    {
        [Welcome] = new("tutor1", Point: null, PointerSide.Bottom, FirstHero, Stores: FirstMap),
        [FirstMap] = new("tutor2", BelowCentre, PointerSide.Bottom, WorldButton, Stores: EnterFight, ui => ui.FollowFirstHero()),
        [EnterFight] = new("tutor3", At(0.5f, 0.32f), PointerSide.Bottom, "EnterFight", Stores: FirstFight),
        [FirstFight] = new("tutor4", BelowCentre, PointerSide.Bottom, FirstHero, Stores: AutoFight, ui => ui.StartTutor(AutoFight)),
        [AutoFight] = new("tutor5", At(0.186f, 0.9f), PointerSide.Top, "AutoFight", Stores: Homecoming, ui => ui.CheckButtonsByTutor()),
        [Homecoming] = new("tutor6", At(0.43f, 0.12f), PointerSide.Bottom, "Menu-Troop", Stores: EditTroop),
        [EditTroop] = new("tutor7", At(0.75f, 0.82f), PointerSide.Right, "EditTroop", Stores: PickHero),
        [PickHero] = new("tutor8", At(0.4f, 0.68f), PointerSide.Top, SecondCard, Stores: ConfirmTroop, ui => ui.StartTutor(ConfirmTroop)),
        [ConfirmTroop] = new("tutor9", At(0.5f, 0.26f), PointerSide.Bottom, "TroopEditDone", Stores: OpenHero),
        [OpenHero] = new("tutor10", At(0.23f, 0.78f), PointerSide.Top, FirstCard, Stores: MainHandSlot),
        [MainHandSlot] = new("tutor11", At(0.2f, 0.8f), PointerSide.Left, "Slot-MainHand", Stores: PickWeapon),
        [PickWeapon] = new("tutor12", At(0.3f, 0.68f), PointerSide.Top, TutorialWeapon, Stores: UseWeapon),
        [UseWeapon] = new("tutor12_1", At(0.61f, 0.3f), PointerSide.Bottom, "Button-Primary", Stores: UseWeapon),
        [Equipped] = new("tutor13", At(0.195f, 0.1f), PointerSide.Bottom, "LevelUp", Stores: NextFight),
        [NextFight] = new("tutor15", BelowCentre, PointerSide.Bottom, WorldButton, Stores: SecondFight, ui => ui.FollowFirstHero()),
        [Tavern] = new("tutor17", BelowCentre, PointerSide.Bottom, WorldButton, Stores: CallOne, ui => ui.FollowFirstHero()),
        [CallOne] = new("tutor18", At(0.5f, 0.23f), PointerSide.Bottom, "CallOne", Stores: MeetHero),
        [MeetHero] = new("tutor19", At(0.5f, 0.6f), PointerSide.Top, FirstCard, Stores: Hire),
        [Hire] = new("tutor20", At(0.37f, 0.1f), PointerSide.Bottom, "Hire", Stores: Hired),
        [Hired] = new("tutor21", At(0.21f, 0.21f), PointerSide.Bottom, "Back", Stores: Done),
    };

    private static Vector2 At(float shareOfWidth, float shareOfHeight) => new Vector2(shareOfWidth, shareOfHeight) * Screen.Size;
}

/// <param name="TextKey">The text of its message.</param>
/// <param name="Point">The screen point that it shows; none for the welcome, which is placed from the troop menu.</param>
/// <param name="Target">
/// The name of the widget at that point, or <see cref="TutorialSteps.FirstHero"/> when the point is the ground where the troop stands.
/// </param>
/// <param name="Stores">The step that closing the message leads to.</param>
/// <param name="Then">What else closing the message does.</param>
public sealed record TutorialStep(
    string TextKey, Vector2? Point, PointerSide Side, string Target, int Stores, Action<UISceneManager>? Then = null);
