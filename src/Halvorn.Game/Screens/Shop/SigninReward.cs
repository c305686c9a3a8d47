/*
 * Draws the sign-in table from the server's state and pays out the day's reward. OnStart asks for
 * the state, and HandleResponseData builds the day cells and locks the button if today is already
 * signed. ClickSingin sends the sign request, and HandleSinginResponseData locks the button,
 * closes the popup and grants what the reply names.
 */
namespace Halvorn;

/// <summary>The daily sign-in and its table of rewards.</summary>
public sealed class SigninReward : Behaviour
{
    public required Label signinDaysLabel;
    public required Button signinButton;

    /// <summary>A day that looks signed: an item cell, a label "days" and a mark "Indicator-Type".</summary>
    public required Template rewardItemPrefab;

    public required SceneObject rewardItemContainer;
    public bool todaySignined;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickSingin() => Rewards.Ask(Actions.SignIn.Sign, HandleSinginResponseData);

    /// <summary>
    /// Ask returns the request it has already sent, so the owner is set on it afterwards.
    /// </summary>
    protected override void OnStart() => Rewards.Ask(Actions.SignIn.State, HandleResponseData).Owner = this;

    /// <summary>The item that stands for a reward; none for an unknown kind.</summary>
    private static int? ItemOf(int type, int itemId) => type switch
    {
        PayType.Gold => ItemRow.GoldId,
        PayType.Diamond => ItemRow.DiamondId,
        PayType.Item => itemId,
        _ => null,
    };

    private void HandleResponseData(ServerResponse reply)
    {
        var state = Json.Read<SinginRespData>(reply.extraData);
        CreateRewardItemList(Json.Read<SinginRewardData>(state.reward), state.days);
        signinDaysLabel.Text = MyAPI.GetStrHadStuff("signday", state.days);
        if (reply.status == Status.SignIn.SignedToday)
            ShowSigned();
    }

    /// <summary>
    /// Each row holds a reward type, an item id and an amount. With days at 3, the rows at index 0
    /// to 2 keep the signed look of the template, and index 3 is labelled as day 4 with its mark
    /// hidden.
    /// </summary>
    private void CreateRewardItemList(SinginRewardData rewardDatas, int days)
    {
        foreach (var (index, row) in rewardDatas.reward.Index())
        {
            // An unknown kind ends the table here, whereas an item without details skips only its
            // own row. The index still advances past a skipped row, so later days keep their
            // numbers.
            if (ItemOf(row[0], row[1]) is not { } itemId)
                break;
            if (State.GetStaticItemDetailById(itemId) is not { } item)
                continue;

            var day = rewardItemPrefab.Instantiate(rewardItemContainer);
            day.GetInChildren<MyInventoryItem>()!.Show(item, row[2]);
            if (index < days)
                continue;

            day.Find("days")!.Require<Label>().Text = MyAPI.GetStrHadStuff("days", index + 1);
            day.Find("Indicator-Type")!.Active = false;
        }
    }

    private void HandleSinginResponseData(ServerResponse reply)
    {
        if (reply.status is Status.SignIn.Granted or Status.SignIn.SignedToday)
            ShowSigned();
        Object.Require<Popup>().Close();

        if (reply.status == Status.SignIn.Granted)
            Grant(Json.Read<SigninedData>(reply.extraData));
        else if (reply.status == Status.SignIn.SignedToday)
            State.PopupTip("todaytip");
    }

    private void Grant(SigninedData reward)
    {
        Log.Info($"签到成功，签到天数={reward.days}  奖励类型：{reward.type}  奖励物品ID：{reward.itd}  奖励数量：{reward.ct}");
        signinDaysLabel.Text = MyAPI.GetStrHadStuff("signday", reward.days);
        // At most one of the three carries the reward. An item reward with itd 7 and ct 2 becomes
        // the single row [7, 2], with gold and diamonds at 0.
        Rewards.Grant(
            gold: reward.type == PayType.Gold ? reward.ct : 0,
            diamonds: reward.type == PayType.Diamond ? reward.ct : 0,
            items: reward.type == PayType.Item ? [[reward.itd, reward.ct]] : []);
    }

    private void ShowSigned()
    {
        todaySignined = true;
        signinButton.Interactable = false;
        signinButton.Text = MyAPI.GetStr("signed");
    }
}
