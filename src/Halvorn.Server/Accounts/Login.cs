namespace Halvorn.Server;

/// <summary>One run of the game on an account, known by its cookie. An account has one login at a time.</summary>
internal sealed class Login(Transaction transaction, Account account, string cookie, bool isVip, bool familiesOpen)
{
    public Account Account => account;
    public string Cookie => cookie;
    public string SessionKey { get; } = Secrets.SessionKey(cookie);

    /// <summary>The VIP state that this login was last told. The game prices and doubles by it, so the server does too.</summary>
    public bool IsVip { get; private set; } = isVip;

    /// <summary>Whether the game showed the families at this login, which it does by the heroes' levels then.</summary>
    public bool FamiliesOpen => familiesOpen;

    /// <summary>Begins a login, which ends the account's earlier one.</summary>
    public static Login Begin(Transaction transaction, Account account)
    {
        var login = new Login(transaction, account, Secrets.Make(), account.IsVip, account.HasFamilyLevel);
        transaction.Execute(
            """
            INSERT OR REPLACE INTO Logins (Account, CookieHash, Vip, FamiliesOpen)
            VALUES (@Id, @hash, @IsVip, @FamiliesOpen)
            """,
            new { account.Id, hash = Secrets.Hash(login.Cookie), login.IsVip, login.FamiliesOpen });
        account.CountLogin();
        return login;
    }

    public static Login? Find(Transaction transaction, string cookie)
    {
        var (id, isVip, familiesOpen) = transaction.Find<(int, bool, bool)>(
            "SELECT Account, Vip, FamiliesOpen FROM Logins WHERE CookieHash = @hash",
            new { hash = Secrets.Hash(cookie) });
        return transaction.FindAccount(id) is { } account ? new Login(transaction, account, cookie, isVip, familiesOpen) : null;
    }

    /// <summary>Call this when a reply tells the game the account's present VIP state.</summary>
    public void RenewVip()
    {
        IsVip = account.IsVip;
        transaction.Execute("UPDATE Logins SET Vip = @IsVip WHERE Account = @Id", new { IsVip, account.Id });
    }
}
