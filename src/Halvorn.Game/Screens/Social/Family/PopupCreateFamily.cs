namespace Halvorn;

/// <summary>Founds a family for diamonds, which the device takes before the server answers.</summary>
public sealed class PopupCreateFamily : Behaviour
{
    public required InputField textLabel;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickSure()
    {
        // The server would refuse a stray space, when the diamonds are already gone.
        var name = textLabel.Text.Trim();
        if (name.Length is < Limits.MinFamilyName or > Limits.MaxFamilyName)
        {
            State.PopupTip("", MyAPI.GetStrHadStuff("errname", $"{Limits.MinFamilyName}", $"{Limits.MaxFamilyName}"));
        }
        else if (!State.AddDiamond(-Prices.Family))
        {
            State.PopupTip("nodiamond");
        }
        else
        {
            Log.Info($"strName={name}");
            HttpsManager.Instance.OnMessageServerResp += (_, _) => HandleAnswer();
            HttpsManager.Instance.CreateFamily(name);
            Log.Info($"textLabel.Length{textLabel.DisplayText.Length}");
        }
    }

    private void HandleAnswer()
    {
        textLabel.Text = "";
        if (HttpsManager.Instance.CurrentRespStatus != Status.FamilyCreated)
            return;

        Log.Info("Create family success");
        Object.Require<Popup>().Close();
    }
}
