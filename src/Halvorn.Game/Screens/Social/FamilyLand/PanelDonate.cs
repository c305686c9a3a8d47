/*
 * Asks for the donation offers on start and builds their rows. A click on a row comes back to
 * Donate, which takes the items and posts the sealed request. The base class sorts the replies: a
 * list goes to ShowOffers, a text becomes a tip.
 */
namespace Halvorn;

/// <summary>The items that the family takes in return for family experience.</summary>
public sealed class PanelDonate : FamilyOfferPanel
{
    public required SceneObject listContener;
    public required Template itemUIObject;

    /// <summary>Gives the offer's items, which the device takes before the server answers.</summary>
    public void Donate(FamilyDonateData offer)
    {
        var player = State.playerData;
        // The order matters: a player without a family is turned away before ReduceItem can take
        // anything.
        if (player.fid <= 0 || !State.ReduceItem(offer.nd[0], offer.nd[1]))
            return;

        var donation = new ServerKillFuBenEnemyData
        {
            userid = player.myuid,
            ukey = player.ukey,
            wmid = State.serverInfoData.FamilyId,
            spawnuid = offer.u,
        };
        Post(Actions.Family.Donate, new() { { "data", ServerRequest.Seal(donation) } });
    }

    protected override void OnStart() => Post(Actions.Family.ListDonations, []);

    protected override void ShowOffers(string offers, int day)
    {
        listContener.DestroyChildren();
        foreach (var offer in Json.Read<List<FamilyDonateData>>(offers))
        {
            // Offers without exactly one id and count are skipped, as the row reads both by index.
            if (offer is { nd: [var itemId, _] } && State.GetStaticItemDetailById(itemId) is { } item)
                itemUIObject.Instantiate<DonateListItem>(listContener).InitDatas(offer, item);
        }
    }
}
