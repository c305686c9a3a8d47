/*
 * Keeps a copy of one Accounts row and writes it back on each change. Load reads the row; the
 * setters, the currency balances and the login methods build a changed copy and hand it to Save,
 * which swaps it in and updates the table. Later reads through the same object therefore see the
 * change without a query. Items, heroes, maps, mail and the like live in other tables, reached
 * through small accessors that are made on each use and share this transaction and the account's
 * id.
 */
namespace Halvorn.Server;

/// <summary>One player's account, valid within one transaction. Every change is written through at once.</summary>
public sealed class Account
{
    private readonly Transaction transaction;
    private Row row;

    private Account(Transaction transaction, Row row)
    {
        this.transaction = transaction;
        this.row = row;
    }

    public int Id => row.Id;
    public int LoginCount => row.LoginCount;

    /// <summary>Unix seconds.</summary>
    public long LastLogin => row.LastLogin;

    public string Nickname { get => row.Nickname; set => Save(row with { Nickname = value }); }
    public int Picture { get => row.Picture; set => Save(row with { Picture = value }); }
    public int BagSlots { get => row.BagSlots; set => Save(row with { BagSlots = value }); }
    public int HeroPlaces { get => row.HeroPlaces; set => Save(row with { HeroPlaces = value }); }
    public string PlayTime { get => row.PlayTime; set => Save(row with { PlayTime = value }); }

    /// <summary>When the account was made, in Unix seconds; 0 for one made before the server kept this.</summary>
    public long Created { get => row.Created; set => Save(row with { Created = value }); }

    /// <summary>Unix seconds.</summary>
    public long VipUntil { get => row.VipUntil; set => Save(row with { VipUntil = value }); }

    /// <summary>
    /// The end is exclusive: at the very second of VipUntil the account is no longer VIP.
    /// </summary>
    public bool IsVip => transaction.Now < VipUntil;

    /// <summary>The seconds since the account was made: more than any play on it can have lasted.</summary>
    public long Age => transaction.Now - Created;

    /// <summary>Whether a hero is of the level at which the game shows the families.</summary>
    public bool HasFamilyLevel => Heroes.All().Exists(hero => hero.lv >= Limits.LevelForFamily);

    /// <summary>
    /// Both delegates go through the row field when called, not when the Balance is made, so one
    /// that is kept for a while still reads the current amount.
    /// </summary>
    public Balance Gold => new(() => row.Gold, amount => Save(row with { Gold = amount }));
    public Balance Diamonds => new(() => row.Diamonds, amount => Save(row with { Diamonds = amount }));

    /// <summary>The experience pool that all heroes share.</summary>
    public Balance Exp => new(() => row.Exp, amount => Save(row with { Exp = amount }));

    public Stacks Items => new(transaction, Id);
    /// <summary>
    /// Pieces and heroes share one table and are told apart by the kind, so a piece and a hero may
    /// both have uid 5.
    /// </summary>
    public Belongings<JsonWeaponData> Pieces => new(transaction, Id, "piece", piece => piece.uid);
    public Belongings<JsonRoleData> Heroes => new(transaction, Id, "hero", hero => hero.uid);
    public ClearedMaps ClearedMaps => new(transaction, Id);

    internal DailyCounts Daily => new(transaction, Id);
    internal Notes Notes => new(transaction, Id);
    internal Mailbox Mailbox => new(transaction, Id);

    public void Receive(LetterRow letter) => Mailbox.Deliver(letter);

    /// <summary>The balance that a <see cref="PayType"/> names.</summary>
    public Balance BalanceOf(int payType, int itemId = 0) => payType switch
    {
        PayType.Gold => Gold,
        PayType.Diamond => Diamonds,
        _ => Items[itemId],
    };

    internal static Account? Load(Transaction transaction, int id) =>
        transaction.Find<Row>("SELECT * FROM Accounts WHERE Id = @id", new { id }) is { } row ? new Account(transaction, row) : null;

    /// <summary>Makes a new user key, which replaces the earlier one.</summary>
    internal string IssueKey()
    {
        // Only the hash is stored, so the key can be had from this return value and not read back
        // later.
        var key = Secrets.Make();
        Save(row with { KeyHash = Secrets.Hash(key) });
        return key;
    }

    internal bool HasKey(string key) => Secrets.Hash(key) == row.KeyHash;

    /// <summary>
    /// Both values go into one copy and so into one UPDATE.
    /// </summary>
    internal void CountLogin() => Save(row with { LoginCount = LoginCount + 1, LastLogin = transaction.Now });

    internal void Grant(Reward reward)
    {
        // Add throws on a negative amount and stops at int.MaxValue: 2147483600 gold plus 100
        // becomes 2147483647, and the other 53 are lost.
        Gold.Add(reward.Gold);
        Diamonds.Add(reward.Diamonds);
        Items.Add(reward.Items);
    }

    private void Save(Row changed)
    {
        // Records compare by value, so setting a value that is already there, or paying a price of
        // 0, costs no UPDATE.
        if (changed == row)
            return;

        // Must come before the statement, which takes its parameters from this field. It writes
        // all columns but Id, so a second Account for the same id would put its own older values
        // back.
        row = changed;
        transaction.Execute(
            """
            UPDATE Accounts SET
                KeyHash = @KeyHash, Nickname = @Nickname, Picture = @Picture, Gold = @Gold, Diamonds = @Diamonds, Exp = @Exp,
                BagSlots = @BagSlots, HeroPlaces = @HeroPlaces, VipUntil = @VipUntil, LoginCount = @LoginCount,
                LastLogin = @LastLogin, PlayTime = @PlayTime, Created = @Created
            WHERE Id = @Id
            """,
            row);
    }

    /// <summary>
    /// The properties carry the names of the columns and of the UPDATE's parameters. A new one that
    /// should be saved needs its place in that statement too.
    /// </summary>
    private sealed record Row
    {
        public int Id { get; init; }
        public string KeyHash { get; init; } = "";
        public string Nickname { get; init; } = "";
        public int Picture { get; init; }
        public int Gold { get; init; }
        public int Diamonds { get; init; }
        public int Exp { get; init; }
        public int BagSlots { get; init; }
        public int HeroPlaces { get; init; }
        public long VipUntil { get; init; }
        public int LoginCount { get; init; }
        public long LastLogin { get; init; }
        public string PlayTime { get; init; } = "";
        public long Created { get; init; }
    }
}
