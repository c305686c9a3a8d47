using Halvorn.Server;

namespace Halvorn.Harness;

public sealed partial class GameSession
{
    /// <summary>Signs up a player, on a device named after them, to whom the chat and the families are open.</summary>
    public void SignUpRegular(string nickname, Action<Account>? prepare = null)
    {
        Relaunch(device: Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(nickname)));
        SignUp(
            account =>
            {
                account.Nickname = nickname;
                account.Created -= Limits.PlayTimeForChat;
                account.Diamonds.Add(Prices.Family);
                account.Heroes.Put(Outfitter.Hero(1, RoleJob.ZS, level: Limits.LevelForFamily));
                prepare?.Invoke(account);
            },
            player => player.tt = Limits.PlayTimeForChat);
    }

    public void FoundFamily(string name)
    {
        Click("Menu-Family");
        Click("创建家族");
        Type(name);
        Click("Confirm");
        ConfirmTip("crefmy");
    }

    /// <summary>Asks to join the family of this name, and closes the panel again.</summary>
    public void AskToJoin(string name)
    {
        Click("Menu-Family");
        Click(AllOf<FamilyListItem>().Single(row => row.familyData.name == name).requestButton);
        Press(Key.Escape);
    }

    /// <summary>With a page of the family panel open, gives the owner's verdict on a player and confirms the answer.</summary>
    public void Decide(string nickname, string verdict)
    {
        Click(nickname);
        Click(verdict);
        Click("Button-Primary");
    }

    /// <summary>With the chat open, sends a line.</summary>
    public void Say(string line)
    {
        Click("ChatInput");
        Type(line);
        Click("发送");
    }

    /// <summary>With the family panel open, travels to the family land.</summary>
    public void EnterFamilyLand()
    {
        Click("EnterLand");
        RunUntil(() => UISceneManager.Instance.landCanvasTranfrom.Active);
    }

    /// <summary>Walks, by taps on the ground, to where the squad stands before the character whose button has this caption.</summary>
    public ButtonNpcUIFuc Approach(string service)
    {
        var character = AllOf<NpcControl>().Single(npc => ButtonOf(npc).menuLabel.Text == service);
        var button = ButtonOf(character);
        var walked = 0f;
        while (!character.isAnyPlayerInRange && walked++ < ReachSeconds)
        {
            TapGround(button.buttonObj.Position);
            Run(1);
        }

        var squad = HerosControler.Instance.herosList.Select(hero => hero.Require<Unit>().Movement);
        RunUntil(() => !squad.Any(walker => walker.IsUnderOrders), withinSeconds: ReachSeconds);
        Run(1);
        return button;

        static ButtonNpcUIFuc ButtonOf(NpcControl npc) => npc.npcMenuUIObj.Find("Menu")!.Require<ButtonNpcUIFuc>();
    }
}
