namespace Halvorn;

/// <summary>Founds a family for diamonds, which the device takes before the server answers.</summary>
public sealed class PopupCreateFamily : Behaviour
{
    public required InputField textLabel;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ClickSure()
    {
        var name = textLabel.Text;
        if (name.Length is < Limits.MinFamilyName or > Limits.MaxFamilyName)
        {
            State.PopupTip("errname");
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
