/*
 * Shows the player's VIP standing, and handles both the purchase and the daily collection. The
 * replies to the state query, the collection and the purchase all meet in HandleResponseData,
 * which picks the next step by status. ShowState stores the state in vipRewardData, and GetReward
 * later pays out from that stored copy, not from the collection's reply.
 */
namespace Halvorn;

/// <summary>The VIP panel: the player's standing, and the reward that a VIP collects once a day.</summary>
// The compiler reserves names in lower case for keywords of the future.
#pragma warning disable CS8981
public sealed class vipreward : Behaviour
#pragma warning restore CS8981
{
    public required SceneObject activedLabelObj, rewardItemContainer;
    public required Button activeVipButton, getVipRewardButton;
    public required Template rewardItemPrefab;
    public bool isVip;

    private CheckVipRespData vipRewardData = new();

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickGetReward() => Rewards.Ask(Actions.Vip.Collect, HandleResponseData);

    public void ClickActiveVIP()
    {
        // Locked while the purchase is under way, so that a second tap cannot send another. A
        // failed request unlocks it at once; a notice from the shop unlocks it only after
        // TellAfter has shown the text.
        activeVipButton.Interactable = false;
        new ServerRequest(Actions.Gift.Buy)
        {
            // This reply is read as plain JSON, while those that come through Rewards.Ask are
            // unsealed first.
            Owner = this,
            OnReply = reply => HandleResponseData(Json.Read<ServerResponse>(reply)),
            OnFailure = () => activeVipButton.Interactable = true,
        }.Send();
    }

    protected override void OnStart()
    {
        // The locally known standing serves until ShowState replaces it with the server's.
        isVip = State.VIP;
        Rewards.Ask(Actions.Vip.State, HandleResponseData);
    }

    private void HandleResponseData(ServerResponse reply)
    {
        switch (reply.status)
        {
            case Status.Vip.State:
                ShowState(Json.Read<CheckVipRespData>(reply.extraData));
                break;
            case Status.Vip.AlreadyCollected:
                State.PopupTip("todaytip");
                getVipRewardButton.Interactable = false;
                break;
            case Status.Vip.Collected:
                getVipRewardButton.Interactable = false;
                GetReward();
                break;
            case Status.Shop.Notice:
                WaitForServerInfo(reply.extraData);
                break;
        }
    }

    private void ShowState(CheckVipRespData state)
    {
        // Stored before the cells are built, because CreateRewardItemList takes the gold and
        // diamond amounts from this field and only the items from its argument.
        vipRewardData = state;
        State.VIP = isVip = state.isvip;

        // The energy bar shows the cap, which may just have changed.
        MyEventHandler.CallUpdateEnergy(State.playerData.energy);
        activedLabelObj.Active = getVipRewardButton.Active = isVip;
        activeVipButton.Active = !isVip;
        CreateRewardItemList(state.items);
        // A signed value above 0 means that today's reward has been collected, so the button stays
        // visible but is locked and relabelled.
        if (state.signed <= 0)
            return;

        getVipRewardButton.Interactable = false;
        getVipRewardButton.Text = MyAPI.GetStr("todaygeted");
    }

    private void CreateRewardItemList(List<int[]> rewardList) =>
        Rewards.Show(rewardItemPrefab, rewardItemContainer, vipRewardData.vg, vipRewardData.vd, rewardList);

    private void GetReward()
    {
        if (isVip)
            Rewards.Grant(vipRewardData.vg, vipRewardData.vd, vipRewardData.items);
        Object.Require<Popup>().Close();
    }

    private void WaitForServerInfo(string info) =>
        StartRoutine(Rewards.TellAfter(Chance.Cosmetic.Range(1.5f, 3f), info, activeVipButton));
}
