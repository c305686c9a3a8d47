namespace Halvorn;

/// <summary>A purchase for which the server takes the diamonds first, and the device only once the server has agreed.</summary>
internal static class DiamondPayment
{
    /// <param name="deliver">Hands over what was bought. A refused or lost payment never calls it.</param>
    public static void Request(int price, Action deliver)
    {
        var state = DataBaseManager.Instance;
        if (state.playerData.diamond < price)
        {
            state.PopupTip("nodiamond");
            return;
        }

        HttpsManager.Instance.UseInServer(PayType.Diamond, price).AwaitPayment(MyEventHandler_UpdateUseInServer);

        void MyEventHandler_UpdateUseInServer(int type, int amount, int status)
        {
            if (status != Protocol.PaymentAccepted)
            {
                state.PopupTip("nodiamond");
                return;
            }

            state.AddDiamond(-amount);
            deliver();
        }
    }
}
