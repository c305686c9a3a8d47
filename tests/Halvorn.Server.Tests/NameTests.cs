/*
 * Checks that nicknames and family names stay unique even when the same visible name is written
 * with different code points. The first test renames players and founds families over requests,
 * sending one spelling from one player and its look-alike from another. The other two use Tamper
 * to change the database directly, once to occupy the names the server would give out and once to
 * put back an older schema. Logging in afterwards shows which name each account holds.
 */
using System.Net;

namespace Halvorn.Server.Tests;

public sealed class NameTests : ServerTest
{
    /// <summary>
    /// Three characters with a ready-made é, against four below with an e and a combining accent.
    /// They look alike but differ when compared character by character.
    /// </summary>
    private const string Composed = "Zo\u00E9";
    private const string Decomposed = "Zoe\u0301";

    /// <summary>Names written in two ways that show the same, and the form in which they are kept.</summary>
    private static readonly (string Written, string Other, string Kept)[] LookAlikes =
    [
        (Decomposed, Composed, Composed),
        ("\u1112\u1161\u11AB국인", "한국인", "한국인"),
        ("Va\u0323\u0302n", "Va\u0302\u0323n", "V\u1EADn"),
        ("\uF900子学堂", "\u8C48子学堂", "\u8C48子学堂"),
        ("\u0958\u0915\u0915", "\u0915\u093C\u0915\u0915", "\u0915\u093C\u0915\u0915"),
    ];

    [Fact]
    public async Task NamesThatLookTheSameClashWhicheverWayTheyAreWritten()
    {
        var first = await JoinRegular(account => account.Diamonds.Add(Prices.Family + 10 * Prices.Nickname));
        // The second player gets the same money, so its refusals can only be due to the names.
        var second = await JoinRegular(account => account.Diamonds.Add(Prices.Family + 10 * Prices.Nickname));
        Task<int> Rename(Player player, string name) =>
            player.Post(Scripts.UserInfo, "name", player.Signed(new { nickname = name })).Status();
        Task<ServerResponse> Found(Player player, string name) => player.Post(Scripts.Family, "cre", player.TextForm(name));

        // The kept form is Unicode normalization form C, which also puts combining marks in a
        // fixed order: both spellings of the Vietnamese name become U+1EAD. It is not always the
        // shorter form, as U+0958 is kept as U+0915 U+093C.
        foreach (var (written, other, kept) in LookAlikes)
        {
            Assert.Equal(Status.NicknameChanged, await Rename(first, written));
            // The name is part of both tuples only so that a failure shows which pair was
            // involved.
            Assert.Equal((other, Status.Refused), (other, await Rename(second, other)));
            Assert.Equal(kept, (await first.LogIn()).userinfo.nickname);
        }

        Assert.Equal(Status.FamilyCreated, (await Found(first, $"{Composed}之家")).status);
        Assert.Equal("这个家族名称已经有人使用了。", (await Found(second, $"{Decomposed}之家")).extraData);
        // Five refused renames and one refused family must have cost nothing.
        Assert.Equal(Prices.Family + 10 * Prices.Nickname, (await second.LogIn()).userinfo.diamond);
    }

    [Fact]
    public async Task ANewAccountIsNeverGivenANameThatIsTaken()
    {
        // Every name of the usual form for the next user id is taken, so the server must look further.
        var first = await Join();
        // The usual names end in the user id, so the test has to know the next id in advance.
        var next = first.Id + 1;
        // Every origin is combined with every calling and the last four digits of the id: id 2
        // gives the ending 2, and so would 10002.
        var taken =
            from origin in ServerData.Nicknames.Origins
            from calling in ServerData.Nicknames.Callings
            select $"{origin}{calling}{next % 10000}";
        await Tamper(
            """
            INSERT INTO Accounts (Id, StoreIdHash, Nickname, Picture, Gold, BagSlots, HeroPlaces)
            VALUES (@Id, 'hash' || @Id, @Name, 1, 0, 100, 15)
            """,
            taken.Select((name, index) => new { Id = 100 + index, Name = name }));

        var player = NewDevice();
        await player.SignIn();
        var name = (await player.LogIn()).userinfo.nickname;

        // Guards the setup: with any other id, the occupied names would not have stood in the new
        // account's way.
        Assert.Equal(next, player.Id);
        Assert.DoesNotContain(name, taken);
        Assert.InRange(name.Length, Limits.MinNickname, Limits.MaxNickname);
    }

    /// <summary>
    /// The script removes the later columns, makes the nickname index non-unique again, plants
    /// repeated and decomposed names, and sets user_version back to 2 so that the server sees an
    /// older file and upgrades it.
    /// </summary>
    [Fact]
    public async Task AnOlderDatabaseWithRepeatedNamesIsUpgraded()
    {
        var elder = await JoinRegular(account => account.Diamonds.Add(Prices.Family));
        var younger = await Join();
        var other = await Join();
        var family = await elder.FoundFamily("咖啡馆");

        // The file as the server before unique names left it.
        await Tamper(
            """
            DROP INDEX AccountsByNickname;
            CREATE INDEX AccountsByNickname ON Accounts (Nickname);
            ALTER TABLE Accounts DROP COLUMN Created;
            ALTER TABLE Logins DROP COLUMN FamiliesOpen;
            UPDATE Accounts SET Nickname = @Decomposed WHERE Id = @younger;
            UPDATE Accounts SET Nickname = '灰烬旅人' WHERE Id = @elder;
            UPDATE Accounts SET Nickname = @Decomposed WHERE Id = @other;
            UPDATE Families SET Name = @Decomposed WHERE Id = @family;
            PRAGMA user_version = 2;
            """,
            new { Decomposed, younger = younger.Id, elder = elder.Id, other = other.Id, family });

        var names = new List<string>();
        foreach (var player in new[] { elder, younger, other })
            names.Add((await player.LogIn()).userinfo.nickname);
        // Two accounts held the same name. The earlier one keeps it in composed form, the later
        // one gets a substitute ending in its id, such as 无名旅人3, and the elder's unique name is
        // left alone.
        Assert.Equal(["灰烬旅人", Composed, $"无名旅人{other.Id}"], names);
        var detail = elder.Open<ServerFamilyDetailCacheData>(
            (await elder.Post(Scripts.Family, "info", new { u = elder.Id, ty = FamilyInfoType.Detail })).extraData);
        Assert.Equal(Composed, detail.name);

        // Accounts of older files were made before their age was kept, and count as old enough for the chat.
        Assert.Equal(HttpStatusCode.OK, await younger.HttpStatus(Scripts.Chat, "send", younger.ChatLine("你们好")));
    }
}
