namespace Halvorn;

/// <summary>A popup of the family land whose replies are encrypted as a whole and carry a list of offers or a text.</summary>
public abstract class FamilyOfferPanel : Behaviour
{
    protected static DataBaseManager State => DataBaseManager.Instance;

    /// <param name="day">The server's day of the month.</param>
    protected abstract void ShowOffers(string offers, int day);

    protected void Post(ServerAction action, HttpForm fields) => new ServerRequest(action)
    {
        Form = { fields },
        Overlay = ShowSceneLoadingType.FamilyLand,
        Owner = this,
        OnReply = HandleRespData,
    }.Send();

    private void HandleRespData(string resp)
    {
        var response = ServerRequest.UnsealReply(resp);
        if (response.status is >= Status.FamilyLand.FirstDay and <= Status.FamilyLand.LastDay)
            ShowOffers(response.extraData, response.status);
        else if (response.status is Status.FamilyLand.Donated or Status.FamilyLand.Refused)
            State.PopupTip("", response.extraData);
    }
}
