/*
 * Brings a database file up to the current table layout. The writer thread calls Upgrade once,
 * after opening the file and before it takes its first job, so jobs can count on every table being
 * there. SQLite's user_version holds the number of steps taken, and Upgrade runs the remaining
 * ones in order. Steps and number are committed together, so a failure leaves the file as it was.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Halvorn.Server;

/// <summary>The tables. A file records how many of the steps it has taken; a change is a new step at the end.</summary>
internal static class Schema
{
    /// <summary>
    /// Files that have taken this step do not run it again, so an edit here would reach new files
    /// only. The CHECK clauses make a statement fail rather than store a negative balance.
    /// DailyCounts has no Day in its key: a name has one row per account, not one per day. The
    /// REFERENCES clauses are enforced because the connection is opened with ForeignKeys on.
    /// </summary>
    private const string AccountTables = """
        CREATE TABLE Accounts (
            Id INTEGER PRIMARY KEY,
            StoreIdHash TEXT NOT NULL UNIQUE,
            KeyHash TEXT NOT NULL DEFAULT '',
            Nickname TEXT NOT NULL,
            Picture INTEGER NOT NULL,
            Gold INTEGER NOT NULL CHECK (Gold >= 0),
            Diamonds INTEGER NOT NULL DEFAULT 0 CHECK (Diamonds >= 0),
            Exp INTEGER NOT NULL DEFAULT 0 CHECK (Exp >= 0),
            BagSlots INTEGER NOT NULL,
            HeroPlaces INTEGER NOT NULL,
            VipUntil INTEGER NOT NULL DEFAULT 0,
            LoginCount INTEGER NOT NULL DEFAULT 0,
            LastLogin INTEGER NOT NULL DEFAULT 0,
            PlayTime TEXT NOT NULL DEFAULT '');
        CREATE INDEX AccountsByNickname ON Accounts (Nickname);

        CREATE TABLE Logins (
            Account INTEGER PRIMARY KEY REFERENCES Accounts,
            CookieHash TEXT NOT NULL UNIQUE,
            Vip INTEGER NOT NULL);

        CREATE TABLE Stacks (
            Account INTEGER NOT NULL REFERENCES Accounts,
            Item INTEGER NOT NULL,
            Count INTEGER NOT NULL CHECK (Count >= 0),
            PRIMARY KEY (Account, Item)) WITHOUT ROWID;

        CREATE TABLE Belongings (
            Account INTEGER NOT NULL REFERENCES Accounts,
            Kind TEXT NOT NULL,
            Uid INTEGER NOT NULL,
            Record TEXT NOT NULL,
            PRIMARY KEY (Account, Kind, Uid)) WITHOUT ROWID;

        CREATE TABLE ClearedMaps (
            Account INTEGER NOT NULL REFERENCES Accounts,
            Map INTEGER NOT NULL,
            PRIMARY KEY (Account, Map)) WITHOUT ROWID;

        CREATE TABLE DailyCounts (
            Account INTEGER NOT NULL REFERENCES Accounts,
            Name TEXT NOT NULL,
            Day INTEGER NOT NULL,
            Count INTEGER NOT NULL,
            PRIMARY KEY (Account, Name)) WITHOUT ROWID;

        CREATE TABLE Notes (
            Account INTEGER NOT NULL REFERENCES Accounts,
            Name TEXT NOT NULL,
            Record TEXT NOT NULL,
            PRIMARY KEY (Account, Name)) WITHOUT ROWID;
        """;

    // The game remembers mail ids and chat line ids, so neither may come back: hence AUTOINCREMENT.
    private const string SocialTables = """
        CREATE TABLE Mails (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            Addressee INTEGER NOT NULL,
            Title TEXT NOT NULL,
            Body TEXT NOT NULL,
            Attachments TEXT NOT NULL,
            Sent INTEGER NOT NULL);
        CREATE INDEX MailsByAddressee ON Mails (Addressee);

        CREATE TABLE MailClaims (
            Mail INTEGER NOT NULL REFERENCES Mails ON DELETE CASCADE,
            Account INTEGER NOT NULL REFERENCES Accounts,
            PRIMARY KEY (Mail, Account)) WITHOUT ROWID;

        CREATE TABLE ChatLines (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            Sender INTEGER NOT NULL REFERENCES Accounts,
            Text TEXT NOT NULL,
            Sent INTEGER NOT NULL);
        CREATE INDEX ChatLinesBySender ON ChatLines (Sender);

        CREATE TABLE Families (
            Id INTEGER PRIMARY KEY,
            Name TEXT NOT NULL UNIQUE,
            Owner INTEGER NOT NULL REFERENCES Accounts,
            Level INTEGER NOT NULL DEFAULT 1,
            Exp INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE FamilyMembers (
            Seniority INTEGER PRIMARY KEY,
            Account INTEGER NOT NULL UNIQUE REFERENCES Accounts,
            Family INTEGER NOT NULL REFERENCES Families,
            Contribution INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX MembersByFamily ON FamilyMembers (Family);

        CREATE TABLE FamilyRequests (
            Id INTEGER PRIMARY KEY,
            Family INTEGER NOT NULL REFERENCES Families,
            Account INTEGER NOT NULL REFERENCES Accounts,
            UNIQUE (Family, Account));

        CREATE TABLE FamilyNews (
            Id INTEGER PRIMARY KEY,
            Family INTEGER NOT NULL REFERENCES Families,
            Text TEXT NOT NULL,
            Time INTEGER NOT NULL);
        CREATE INDEX NewsByFamily ON FamilyNews (Family);
        """;

    // Names are compared in their composed form, and no two players share one. Where earlier files hold a name twice,
    // the oldest account keeps it and the others get one that is longer than any player can choose, until they rename.
    // A family name whose composed form is taken keeps its old form: no new name can match it.
    private const string UniqueNames = """
        ALTER TABLE Accounts ADD COLUMN Created INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE Logins ADD COLUMN FamiliesOpen INTEGER NOT NULL DEFAULT 0;
        UPDATE Accounts SET Nickname = composed(Nickname);
        UPDATE Accounts SET Nickname = '无名旅人' || Id
        WHERE EXISTS (SELECT 1 FROM Accounts AS Elder WHERE Elder.Nickname = Accounts.Nickname AND Elder.Id < Accounts.Id);
        DROP INDEX AccountsByNickname;
        CREATE UNIQUE INDEX AccountsByNickname ON Accounts (Nickname);
        UPDATE OR IGNORE Families SET Name = composed(Name);
        """;

    /// <summary>
    /// The position in this array is what a file's version counts: a file at version 1 has taken
    /// AccountTables and still needs the other two. Reordering or removing an entry would make
    /// existing files skip or repeat a step. UniqueNames must follow the others, as it alters
    /// tables that both of them create.
    /// </summary>
    private static readonly string[] Steps = [AccountTables, SocialTables, UniqueNames];

    /// <exception cref="InvalidDataException">A newer server has written the file.</exception>
    public static void Upgrade(SqliteConnection connection)
    {
        // SQLite undoes table changes and user_version with the rest of a transaction. Leaving
        // early, by the return or by an exception, disposes this without a commit and so rolls
        // back.
        using var transaction = connection.BeginTransaction();
        // A newly made file reports 0 and therefore takes all the steps.
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        if (version > Steps.Length)
            throw new InvalidDataException($"The database has version {version}; this server knows only {Steps.Length}.");
        if (version == Steps.Length)
            return;

        // UniqueNames calls this from its SQL, so it has to be registered before the loop. The
        // function belongs to this connection and is not stored in the file.
        connection.CreateFunction("composed", (string text) => PlayerText.Composed(text), isDeterministic: true);
        // In UniqueNames, names are composed before duplicates are sought, and the unique index
        // comes after both, since it could not be built over equal names. If accounts 5, 9 and 12
        // share a name, 5 has no elder and keeps it, so 9 and 12 each still find a match and get
        // their own id as a suffix.
        foreach (var step in Steps[version..])
            connection.Execute(step);
        connection.Execute($"PRAGMA user_version = {Steps.Length}");
        // Without this line the new tables and the new version would both be lost on return.
        transaction.Commit();
    }
}
