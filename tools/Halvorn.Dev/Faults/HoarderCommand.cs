using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>What a player has who only uses gold packs, and marks each use in a file that only the device keeps.</summary>
internal sealed record Hoard(int PacksUsed, int Gold, int MarksOnDevice, bool WasRestored)
{
    /// <summary>Whether it holds every acknowledged round, perhaps the one that was cut short, and no half of a deal.</summary>
    public bool Follows(int acknowledged) =>
        acknowledged <= MarksOnDevice && MarksOnDevice <= PacksUsed && PacksUsed <= acknowledged + 1
        && Gold == NewPlayer.Player(0, "").gold + PacksUsed * BareClient.GoldPack.Use!.Amount
        && !WasRestored;
}

/// <summary>The game that <see cref="KillsTrial"/> kills: it prints its hoard, and then saves without a pause.</summary>
internal sealed class HoarderCommand : IDevCommand
{
    public const string Name = "hoarder";
    public const string SigningIn = "signing in";
    public const string Saved = "saved";

    private const int Packs = 999;

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Play(string folder)
    {
        using var game = new GameSession(dataFolder: folder);
        EnterCamp(game);
        var (state, packId) = (game.State, BareClient.GoldPack.Id);
        var used = Packs - state.itemsList.Single(stack => stack.itemId == packId).curAmount;
        var wasRestored = game.Shows(MyAPI.GetStr("saverestored"));
        var hoard = new Hoard(used, state.playerData.gold, state.mailAlreadyReadList.DefaultIfEmpty().Max(), wasRestored);
        if (wasRestored)
            game.ConfirmTip("saverestored");

        state.ReadMail(used);
        game.Click("Menu-Bag");
        game.Click("道具");
        Console.WriteLine(Json.Write(hoard));
        while (++used < Packs)
        {
            var gold = state.playerData.gold;
            state.ReduceItem(packId, 1);
            HttpsManager.Instance.UseItemInServer(packId, 1);
            game.RunUntil(() => state.playerData.gold > gold);
            state.ReadMail(used);
            Console.WriteLine(Saved);
        }
    }

    /// <summary>From the title, however far an earlier life got.</summary>
    private static void EnterCamp(GameSession game)
    {
        game.RunUntil(() => (Ui.Find("Login") ?? Ui.Find("Start")) != null);
        game.Network.EditNext("taptaplogin", reply =>
        {
            Console.WriteLine(SigningIn);
            return reply;
        });
        game.Click(Ui.Find("Login") ?? Ui.Find("Start")!);
        if (Ui.Find("CampChoice") != null)
            game.Click("Camp1");

        game.ChangeAccount(account =>
        {
            var packs = account.Items[BareClient.GoldPack.Id];
            if (packs.Amount == 0)
                packs.Add(Packs);
        });
        game.RunUntil(() => game.IsAtHome);
        game.State.SetTutorial(TutorialSteps.Done);
        game.Find<TutorialPointer>()?.Destroy();
        UISceneManager.Instance.CheckButtonsByTutor();
    }
}
