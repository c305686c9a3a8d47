namespace Halvorn;

/// <summary>Looks a family up by its id. The join list shows what is found.</summary>
public sealed class PopupSearchFamily : Behaviour
{
    private const int IdLength = 4;

    public required InputField textLabel;

    public void ClickSure()
    {
        var strFid = textLabel.Text;
        if (strFid.Length != IdLength)
        {
            DataBaseManager.Instance.PopupTip("errfid");
            return;
        }

        Log.Info($"strFid={strFid}");
        HttpsManager.Instance.SearchFamily(strFid);
        Object.Require<Popup>().Close();
    }
}
