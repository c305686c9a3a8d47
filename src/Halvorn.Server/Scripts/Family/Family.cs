namespace Halvorn.Server;

/// <summary>One family, valid within one transaction.</summary>
internal sealed class Family
{
    private const int FirstId = 1000;
    private const int LastId = 9999;
    private const int NewsKept = 30;
    private const long SecondsPerDay = 86_400;

    private readonly Transaction transaction;

    private Family(Transaction transaction, (int Id, string Name, int Owner, int Level, int Exp) row)
    {
        this.transaction = transaction;
        (Id, Name, Owner, Level, Exp) = row;
    }

    public int Id { get; }
    public string Name { get; }
    public int Owner { get; }
    public int Level { get; private set; }
    public int Exp { get; private set; }

    /// <summary>The number of its crest. Families take the crests in turn.</summary>
    public int Crest => 1 + (Id - FirstId - 1) % Limits.FamilyCrests;

    public int MemberLimit => ServerData.Family.Levels[Level - 1].Members;

    /// <summary>User ids, the longest-serving first.</summary>
    public List<int> Members =>
        transaction.Query<int>("SELECT Account FROM FamilyMembers WHERE Family = @Id ORDER BY Seniority", new { Id });

    /// <summary>The user ids of those who ask to join, in the order in which they asked.</summary>
    public List<int> Applicants =>
        transaction.Query<int>("SELECT Account FROM FamilyRequests WHERE Family = @Id ORDER BY Id", new { Id });

    public bool IsFull => Members.Count >= MemberLimit;

    /// <summary>Newest first.</summary>
    public List<(string Text, long Time)> News =>
        transaction.Query<(string, long)>("SELECT Text, Time FROM FamilyNews WHERE Family = @Id ORDER BY Id DESC", new { Id });

    public static Family? Find(Transaction transaction, int id) => Select(transaction, "WHERE Id = @id", new { id }).FirstOrDefault();

    public static Family? Of(Transaction transaction, int userId) =>
        Select(transaction, "WHERE Id = (SELECT Family FROM FamilyMembers WHERE Account = @userId)", new { userId }).FirstOrDefault();

    public static bool IsNameTaken(Transaction transaction, string name) => Select(transaction, "WHERE Name = @name", new { name }).Any();

    /// <summary>The highest in level first, and among equals the youngest.</summary>
    public static IEnumerable<Family> All(Transaction transaction) => Select(transaction, "ORDER BY Level DESC, Id DESC");

    /// <summary>
    /// Founds a family under the lowest free id. Once every four-digit id is taken, the family whose members have
    /// been away the longest, for more than the given days, ends and gives up its id.
    /// </summary>
    /// <returns>None when every id is taken by a family that has been played of late.</returns>
    public static Family? Found(Transaction transaction, string name, Account owner, int idleDays)
    {
        var id = FreeId(transaction) ?? EndIdlest(transaction, transaction.Now - idleDays * SecondsPerDay);
        if (id is not { } freed)
            return null;

        transaction.Execute("INSERT INTO Families (Id, Name, Owner) VALUES (@freed, @name, @owner)", new { freed, name, owner = owner.Id });
        var family = Find(transaction, freed)!;
        family.Admit(owner.Id);
        return family;
    }

    private static int? FreeId(Transaction transaction) => transaction.Find<int?>(
        """
        SELECT Id + 1 FROM (SELECT @FirstId AS Id UNION ALL SELECT Id FROM Families) AS Taken
        WHERE Id + 1 <= @LastId AND Id + 1 NOT IN (SELECT Id FROM Families)
        ORDER BY Id LIMIT 1
        """,
        new { FirstId, LastId });

    /// <summary>Ends the family that has been idle longest, if any has been since before the given time, and tells its members.</summary>
    /// <returns>The id that it gave up.</returns>
    private static int? EndIdlest(Transaction transaction, long awaySince)
    {
        var idlest = transaction.Find<int?>(
            """
            SELECT Family FROM FamilyMembers JOIN Accounts ON Accounts.Id = Account
            GROUP BY Family HAVING MAX(LastLogin) < @awaySince
            ORDER BY MAX(LastLogin), Family LIMIT 1
            """,
            new { awaySince });
        if (idlest is { } id)
        {
            var ended = Find(transaction, id)!;
            foreach (var member in ended.Members)
                transaction.FindAccount(member)!.Mailbox.Deliver(ServerData.Mail.FamilyEnded, ended.Name);
            transaction.Execute(
                """
                DELETE FROM FamilyMembers WHERE Family = @id;
                DELETE FROM FamilyRequests WHERE Family = @id;
                DELETE FROM FamilyNews WHERE Family = @id;
                DELETE FROM Families WHERE Id = @id
                """,
                new { id });
        }

        return idlest;
    }

    public void Apply(int userId) =>
        transaction.Execute("INSERT OR IGNORE INTO FamilyRequests (Family, Account) VALUES (@Id, @userId)", new { Id, userId });

    /// <returns>Whether the player had asked to join.</returns>
    public bool DropRequest(int userId) =>
        transaction.Execute("DELETE FROM FamilyRequests WHERE Family = @Id AND Account = @userId", new { Id, userId }) > 0;

    /// <summary>Makes a member of a player, whose requests to other families lapse.</summary>
    public void Admit(int userId) => transaction.Execute(
        """
        DELETE FROM FamilyRequests WHERE Account = @userId;
        INSERT INTO FamilyMembers (Account, Family) VALUES (@userId, @Id)
        """,
        new { Id, userId });

    /// <returns>Whether the player was a member.</returns>
    public bool Remove(int userId) =>
        transaction.Execute("DELETE FROM FamilyMembers WHERE Family = @Id AND Account = @userId", new { Id, userId }) > 0;

    public int ContributionOf(int userId) =>
        transaction.Find<int>("SELECT Contribution FROM FamilyMembers WHERE Family = @Id AND Account = @userId", new { Id, userId });

    public void Contribute(int userId, int exp)
    {
        transaction.Execute(
            "UPDATE FamilyMembers SET Contribution = @total WHERE Account = @userId",
            new { userId, total = int.CreateSaturating((long)ContributionOf(userId) + exp) });
        Advance(Level, int.CreateSaturating((long)Exp + exp));
    }

    public void Advance(int level, int exp)
    {
        (Level, Exp) = (level, exp);
        transaction.Execute("UPDATE Families SET Level = @level, Exp = @exp WHERE Id = @Id", new { Id, level, exp });
    }

    public void Announce(string text) => transaction.Execute(
        """
        INSERT INTO FamilyNews (Family, Text, Time) VALUES (@Id, @text, @Now);
        DELETE FROM FamilyNews
        WHERE Id IN (SELECT Id FROM FamilyNews WHERE Family = @Id ORDER BY Id DESC LIMIT -1 OFFSET @NewsKept)
        """,
        new { Id, text, transaction.Now, NewsKept });

    private static IEnumerable<Family> Select(Transaction transaction, string clause, object? parameters = null) => transaction
        .Query<(int, string, int, int, int)>($"SELECT Id, Name, Owner, Level, Exp FROM Families {clause}", parameters)
        .Select(row => new Family(transaction, row));
}
