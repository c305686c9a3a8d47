using Halvorn.Server;

namespace Halvorn.Harness;

public sealed partial class GameSession
{
    private const float StrideLength = 5;

    /// <summary>Whether the camp is up and takes input.</summary>
    public bool IsAtHome =>
        CampSceneManager.IsPresent
            && UISceneManager.Instance is { inFightScene: false, inFamilyLandScene: false, loadingBgUI.Active: false };

    private int UserId => ReadPlayerFile().myuid;

    /// <summary>A game that stands in the camp with the tutorial behind it.</summary>
    /// <param name="prepare">Fits out the new account on the server before the game logs in.</param>
    /// <param name="prepareDevice">Changes what only the device keeps, such as play time or the tutorial's step.</param>
    public static GameSession InCamp(
        Action<Account>? prepare = null, Action<JsonPlayerData>? prepareDevice = null, int camp = 2, int seed = 1)
    {
        var game = new GameSession(seed);
        try
        {
            game.SignUp(prepare, prepareDevice, camp);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From the title screen of a new device into the camp, skipping the tutorial.</summary>
    /// <inheritdoc cref="InCamp"/>
    public void SignUp(Action<Account>? prepare = null, Action<JsonPlayerData>? prepareDevice = null, int camp = 2)
    {
        Click("Login");
        Click($"Camp{camp}");
        var player = ReadPlayerFile();
        player.tutorial = TutorialSteps.Done;
        prepareDevice?.Invoke(player);
        SaveFiles.Write(SaveFiles.Player, player);
        if (prepare != null)
            ChangeAccount(prepare);
        RunUntil(() => IsAtHome);
    }

    /// <summary>Quits, starts again and plays on into the camp, on another device that has signed up if one is named.</summary>
    public void Restart(string? device = null)
    {
        Relaunch(device);
        Click("Start");
        RunUntil(() => IsAtHome);
    }

    /// <summary>Puts these heroes into a troop, as the troop editor would.</summary>
    public void SetTroop(int troopId, params int[] heroUids)
    {
        var troop = State.GetTroopData(troopId)!;
        troop.heros = [.. heroUids, .. new int[NewPlayer.TroopSize - heroUids.Length]];
        State.UnlockTroop(troopId);
        MyEventHandler.CallUpdateTroopEditDone(troop);
        TroopControl.Instance.RefreshTroop(troop);
    }

    /// <summary>Makes the first troop of the first four heroes, each in the best that the bag holds for it.</summary>
    public void FieldTroop()
    {
        var heroes = State.herosList.Take(NewPlayer.TroopSize).ToList();
        foreach (var (hero, slot) in heroes.SelectMany(_ => Enum.GetValues<HeroEquipSlot>(), (hero, slot) => (hero, slot)))
        {
            var handIsFull = slot == HeroEquipSlot.OffHand && hero.Equipment.MainHand is { needTwoHand: true };
            if (!handIsFull && hero.Equipment[slot] == null && State.GetBestFitWeaponForHero(hero, slot) is { } piece)
                State.SetEquipmentToHero(hero, piece, slot);
        }

        SetTroop(1, [.. heroes.Select(hero => hero.uid)]);
    }

    /// <summary>The camp's button of a world map.</summary>
    public ButtonUIJumpAniationFuc MarkerOf(int worldId) =>
        CampSceneManager.Instance.levelMenuPropList.Single(marker => marker.Button.worldMapId == worldId).Button;

    public ButtonUIJumpAniationFuc Tavern =>
        CampSceneManager.Instance.Object.GetAllInChildren<ButtonUIJumpAniationFuc>()
            .Single(button => button.menuType == WorldMenuType.HireHeroMenu);

    /// <summary>Sends the troop to a button of the world, taps it once it is in reach, and waits for its popup.</summary>
    public void Visit(WorldButton place)
    {
        var button = place.Object.GetInChildren<Button>()
            ?? throw new InvalidOperationException($"The button of '{place.Object}' is hidden.");
        var troop = HerosControler.IsPresent ? HerosControler.Instance : (ITroop)TroopControl.Instance;
        var earlier = place.popupOpener.m_popup;
        if (!Ui.CanReach(button))
        {
            troop.MoveTroopTo(place.buttonObj.Position);
            var camera = MyAPI.Utils.TopDownCamera;
            RunUntil(() => Vector3.Distance(camera.target!.Position, place.buttonObj.Position) < StrideLength, withinSeconds: 60);
            Run(1);
        }

        Click(button);
        RunUntil(() => place.popupOpener.m_popup != earlier);
        Run(SettleSeconds);
    }

    private JsonPlayerData ReadPlayerFile() =>
        Cipher.Open<JsonPlayerData>(DeviceStorage.Current.Read(SaveFiles.Player)!, MyAPI.sdKey);
}
