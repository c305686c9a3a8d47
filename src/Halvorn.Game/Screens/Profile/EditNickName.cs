namespace Halvorn;

/// <summary>Changes the nickname for diamonds, which the device takes before the server answers.</summary>
public sealed class EditNickName : Behaviour
{
    public required InputField nameInput;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickSure()
    {
        // The server would refuse a stray space, when the diamonds are already gone.
        var name = nameInput.Text.Trim();
        if (name.Length is < Limits.MinNickname or > Limits.MaxNickname)
        {
            State.PopupTip("", MyAPI.GetStrHadStuff("errname", $"{Limits.MinNickname}", $"{Limits.MaxNickname}"));
        }
        else if (!State.AddDiamond(-Prices.Nickname))
        {
            State.PopupTip("nodiamond");
        }
        else
        {
            Log.Info($"strName={name}");
            HttpsManager.Instance.OnMessageServerResp += (_, _) => HandleAnswer(name);
            HttpsManager.Instance.EditUserNickname(name);
        }
    }

    private void HandleAnswer(string name)
    {
        nameInput.Text = "";
        var status = HttpsManager.Instance.CurrentRespStatus;
        if (status == Status.NicknameChanged)
        {
            MyEventHandler.CallUpdateEditNicknameSuccess(name);
            Object.Require<Popup>().Close();
        }
        else if (status != Status.Refused)
        {
            State.PopupTip("nodiamond");
        }
    }
}
