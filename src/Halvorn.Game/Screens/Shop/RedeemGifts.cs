/*
 * Sends a typed gift code to the server and pays out what it stands for. ClickRedeem checks the
 * length and posts the code with the player's id and key. HandleServerData then unpacks three
 * layers of JSON: the reply, the code's record in its extraData, and the gift in that record's
 * items.
 */
namespace Halvorn;

/// <summary>The popup in which a gift code is typed and redeemed.</summary>
public sealed class RedeemGifts : Behaviour
{
    private const float RequestDelay = 0.1f;

    public required InputField redeemLabel;

    /// <summary>The hint for players who are no VIP yet.</summary>
    public required SceneObject tipLabel;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickRedeem()
    {
        var code = redeemLabel.Text;
        // A code of exactly MaxRedeemCode characters still goes out; a longer one is turned away
        // without a request and stays in the field.
        if (code.Length > Limits.MaxRedeemCode)
        {
            State.PopupTip("errformat");
            return;
        }

        new ServerRequest(Actions.Service.Redeem)
        {
            Form = { { "userid", State.playerData.myuid }, { "ukey", State.playerData.ukey }, { "datas", code } },
            Delay = RequestDelay,
            OnReply = HandleServerData,
        }.Send();
    }

    public void ClickContactService() => HttpsManager.Instance.GetServiceInfo();

    public void HandleServerData(string resp)
    {
        ServerRequest.LogReply("resp = ", resp);
        var reply = Json.Read<ServerResponse>(resp);
        if (reply.status == Status.Redeem.Refused)
        {
            State.PopupTip("", reply.extraData);
        }
        else if (reply.status == Status.Redeem.Known)
        {
            var code = Json.Read<ServerRedeemExtraData>(reply.extraData);
            // A used code keeps the popup open and the typed text in place, because this return
            // skips the clearing at the end.
            if (code.used > 0)
            {
                State.PopupTip("redeemused");
                return;
            }

            var gift = Json.Read<RedeemItemsData>(code.items);
            Rewards.Grant(gift.gold, gift.diamond, gift.item);
            Object.Require<Popup>().Close();
        }

        redeemLabel.Text = "";
    }

    protected override void OnStart() => tipLabel.Active = !State.VIP;
}
