namespace Halvorn.Server;

/// <summary>The way into an account: a store identifier gets a user key, and the key gets a login.</summary>
internal static class UserScript
{
    private const int FirstUserId = 10001;
    private const int MinStoreId = 6;
    private const int MaxStoreId = 128;
    private const int NicknameTries = 32;

    public static string SignIn(Visit visit, Transaction transaction)
    {
        var storeId = visit.Form.Text("tpd");
        Require.InRange(storeId.Length, MinStoreId, MaxStoreId, "tpd");
        var hash = Secrets.Hash(storeId);
        var knownId = transaction.Find<int>("SELECT Id FROM Accounts WHERE StoreIdHash = @hash", new { hash });
        var account = transaction.FindAccount(knownId) ?? Register(visit, transaction, hash);
        return Cipher.Seal(new UserDataForTapTap { uid = account.Id, ukey = account.IssueKey() }, visit.Keys.StoreLoginReply);
    }

    public static string LogIn(Visit visit, Transaction transaction)
    {
        var request = visit.Form.Read<SimpleUserLogin>(visit.Form.Decrypt("data", visit.Keys.LoginRequest));

        // The game takes a reply that is too short to be a record as the refusal.
        if (transaction.FindAccount(request.userid) is not { } account || !account.HasKey(request.ukey))
            throw new Refusal(Cipher.Encrypt("", visit.Keys.LoginReply));

        SettleLooseEnds(transaction, account);
        var login = Login.Begin(transaction, account);
        visit.NewCookie = login.Cookie;
        return Cipher.Seal(LoginReply.Build(transaction, login), visit.Keys.LoginReply);
    }

    public static string RefusePassword(Call call) => throw Refusal.Tip("账号没有密码，请使用本机账号登录。");

    /// <summary>Some deals take two requests. Where the last run sent only the first, the player loses nothing.</summary>
    private static void SettleLooseEnds(Transaction transaction, Account account)
    {
        PaymentActions.RefundUnused(account);
        HeroPubScript.RefundOpenCall(account);
        SalvageActions.SettleUnclaimed(transaction, account);
    }

    private static Account Register(Visit visit, Transaction transaction, string storeIdHash)
    {
        // The game takes a reply that is too short to be a record as a refusal to make the account.
        if (!visit.SignUps.TryCount(visit.Address, transaction.Now))
            throw new Refusal(Cipher.Encrypt("", visit.Keys.StoreLoginReply));

        var id = transaction.Find<int?>("SELECT MAX(Id) + 1 FROM Accounts") ?? FirstUserId;
        var start = NewPlayer.Player(id, userKey: "");
        transaction.Execute(
            """
            INSERT INTO Accounts (Id, StoreIdHash, Nickname, Picture, Gold, BagSlots, HeroPlaces, Created)
            VALUES (@id, @storeIdHash, @nickname, @pic, @gold, @bag, @heroMax, @Now)
            """,
            new { id, storeIdHash, nickname = MakeNickname(transaction, id), start.pic, start.gold, start.bag, start.heroMax, transaction.Now });

        var account = transaction.FindAccount(id)!;
        NewPlayer.Heroes().ForEach(account.Heroes.Put);
        Mailbox.PostWelcome(transaction);
        return account;
    }

    /// <summary>
    /// Two words and the end of the user id, which tells most namesakes apart. Where the name is taken, other words
    /// and then other numbers are tried; the unique index on names stands behind this.
    /// </summary>
    private static string MakeNickname(Transaction transaction, int userId)
    {
        var random = transaction.Random;
        string AnyOf(IReadOnlyList<string> words) => words[random.Next(words.Count)];
        string Words() => $"{AnyOf(ServerData.Nicknames.Origins)}{AnyOf(ServerData.Nicknames.Callings)}";

        var tries =
            Enumerable.Range(0, NicknameTries).Select(_ => $"{Words()}{userId % 10000}")
            .Concat(Enumerable.Range(0, NicknameTries).Select(_ => $"{Words()}{random.Next(10000)}"));
        return tries.FirstOrDefault(name => !ProfileActions.IsNicknameTaken(transaction, name))
            ?? throw new InvalidOperationException("No free nickname was found for a new account.");
    }
}
