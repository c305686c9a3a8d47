/*
 * Requests the shop's offers and passes them to ExchageList, which builds the rows. The two
 * classes are linked by the UpdateExchageListDatas event alone, so the list has to be enabled when
 * the reply arrives.
 */
namespace Halvorn;

/// <summary>The family's shop, where items are traded for other items a few times a day.</summary>
public sealed class PanelExchage : FamilyOfferPanel
{
    protected override void OnStart() => Post(Actions.Family.ListExchanges, []);

    protected override void ShowOffers(string offers, int day)
    {
        // The server's day is checked before the rows are built, since each row reads the count of
        // today's purchases in InitDatas.
        State.CheckDayliyShopDays(day);
        MyEventHandler.CallUpdateExchageListDatas(offers, day, Object);
    }
}

/// <summary>The rows of the family's shop.</summary>
public sealed class ExchageList : Behaviour
{
    public required SceneObject listContainer;
    public required Template itemPrefab;

    protected override void OnEnable() => MyEventHandler.UpdateExchageListDatas += MyEventHandler_UpdateExchageListDatas;

    protected override void OnDisable() => MyEventHandler.UpdateExchageListDatas -= MyEventHandler_UpdateExchageListDatas;

    private void MyEventHandler_UpdateExchageListDatas(string datas, int day, SceneObject panelObj)
    {
        listContainer.DestroyChildren();
        foreach (var offer in Json.Read<List<FamilyExchageData>>(datas))
        {
            // An offer whose item id is unknown to the device gets no row.
            if (DataBaseManager.Instance.GetStaticItemOrEquipment(offer.it) is { } item)
                itemPrefab.Instantiate<ExchageListItem>(listContainer).InitDatas(offer, item);
        }
    }
}
