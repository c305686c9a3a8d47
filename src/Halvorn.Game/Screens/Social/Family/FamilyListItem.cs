/*
 * Shows one family with its level and member count, and decides whether the player can ask to join
 * it. The counts come from the id lists that the family carries as JSON.
 */
namespace Halvorn;

/// <summary>One family of the join list.</summary>
public sealed class FamilyListItem : Behaviour
{
    public required Label nameLabel, idLabel, levelLabel, memberCountLabel, requestButtonLabel;
    public required Button requestButton;
    public required FamilyCrest crest;

    public FamilyRequestListData familyData = new();

    public void InitDatas(FamilyRequestListData family)
    {
        familyData = family;
        var requestIdsList = Json.Read<List<int>>(family.request);
        var memberIdsList = Json.Read<List<int>>(family.member);
        nameLabel.Text = family.name;
        idLabel.Text = MyAPI.GetStr("familyid") + family.fid;
        levelLabel.Text = $"Lv.{family.level}";
        memberCountLabel.Text = $"{memberIdsList.Count}/{family.maxmem}";
        crest.Show(family.pic);

        // The first match wins: a full request list, then a full family, then a request the player
        // has already made. A family at 30/30 loses its button altogether, while the other two
        // cases keep it visible, locked and with the reason on it.
        if (requestIdsList.Count >= Limits.MaxFamilyRequests)
            Bar("toomuch");
        else if (memberIdsList.Count >= family.maxmem)
            requestButton.Interactable = requestButton.Active = false;
        else if (requestIdsList.Contains(DataBaseManager.Instance.playerData.myuid))
            Bar("requested");
    }

    public void ClickJoin()
    {
        // Locked before the request goes out, so that a second tap cannot repeat it.
        Bar("requested");
        if (familyData.fid > 0)
            HttpsManager.Instance.JoinFamily($"{familyData.fid}");
    }

    private void Bar(string reasonKey)
    {
        requestButton.Interactable = false;
        requestButtonLabel.Text = MyAPI.GetStr(reasonKey);
    }
}
