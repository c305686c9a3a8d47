/*
 * Checks the save files on disk: their exact text, their encryption, and what a restart makes of
 * stale, damaged, lost or unwritable ones. The tests change State or the files directly, restart
 * the session, which loads them again, and compare both. Plain decrypts with the platform's AES
 * and not the game's cipher, so a mistake shared by writing and reading would show. A file has
 * neighbours named after it: .bak for the last good copy, .new for the draft and .damaged1 for one
 * set aside.
 */
using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const int FirstSword = 41002;

    /// <summary>
    /// The sword becomes the only weapon, with uid 1, which the expected texts and equipment lists
    /// below refer to.
    /// </summary>
    private readonly GameSession game =
        GameSession.InCamp(account => Outfitter.GivePiece(account, GameData.FindEquipment(FirstSword)!));

    private DataBaseManager State => game.State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FilesAreExactJsonUnderPlainAesCbc()
    {
        State.weaponsList[0].baseStats.Attributes = [3, 5.5f, 0, 0, 1, 0, 0, 0];
        State.weaponsList[0].quality = ItemQuality.Best;
        State.SaveWeaponData();
        State.AddItem(601, 2);
        State.AddDayliyShop(24, 1);

        // Comparing whole texts pins the field order, the trailing .0 of whole floats and the
        // written null.
        Assert.Equal(
            """[{"uid":1,"id":41002,"qu":2,"u":0,"lo":0,"att":[3.0,5.5,0.0,0.0,1.0,0.0,0.0,0.0],"eff":null}]""",
            Plain(SaveFiles.Weapons));
        Assert.Equal("""[{"id":601,"ct":2}]""", Plain(SaveFiles.Items));
        Assert.Equal("""{"day":0,"buyed":[[24,1]]}""", Plain(SaveFiles.DailyShop));
        Assert.StartsWith(
            """[{"uid":1,"n":"多米尼","na":0,"j":0,"jl":0,"ra":0,"s":0,"q":5,"lv":1,"mt":0,"md":8,"""
            + "\"att\":[11.0,10.0,16.0,15.0],\"sk\":[[10101,0]],\"bgsk\":null},",
            Plain(SaveFiles.Heroes));

        // "[7,42]" through `openssl enc -aes-128-cbc` with the default key, after its initialisation vector.
        File.WriteAllText(PathOf(SaveFiles.Mail), "MDEyMzQ1Njc4OWFiY2RlZl2yTv1f/379By/I+Q/wTsM=\n");
        // The restart has to read a file that the game didn't write, line break at its end
        // included.
        game.Restart();
        Assert.Equal([7, 42], State.mailAlreadyReadList);
    }

    [Fact]
    public void TheLoginStrikesOutWhatTheAccountNoLongerHas()
    {
        // Four kinds of stale entry: a piece that doesn't exist, the sword worn by two heroes, a
        // list for a missing hero 5, and a troop naming hero 2 twice. The first wearer keeps the
        // sword, and the troop shrinks to hero 2 alone.
        State.heroEquippedList[0].eql[(int)HeroEquipSlot.Body] = 99;
        State.heroEquippedList[0].eql[(int)HeroEquipSlot.MainHand] = 1;
        State.heroEquippedList[1].eql[(int)HeroEquipSlot.Head] = 1;
        State.CreateHeroEquipList(heroUid: 5);
        State.troopsList[0].heros = [2, 2, 0, 5];
        State.SaveTroopData();

        game.Restart();

        Assert.Equal(
            """[{"hu":1,"eql":[1,0,0,0,0,0,0,0,0,0]},{"hu":2,"eql":[0,0,0,0,0,0,0,0,0,0]}]""",
            Plain(SaveFiles.Equipped));
        Assert.StartsWith("""[{"tid":1,"heros":[2,0,0,0],"lk":1,"nd":0},""", Plain(SaveFiles.Troops));
        Assert.True(State.herosList[0].equipedStats.attackMax > 1);
        // Tidying up stale entries isn't a repair, so the player isn't told of one.
        Assert.False(game.Shows(MyAPI.GetStr("saverestored")));
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndItsLastGoodCopyTakesItsPlace()
    {
        var userId = State.playerData.myuid;
        // Each file is saved twice, so that its copy holds the first state: energy 70 and not 69,
        // mail 7 without 8.
        State.AddEnergy(-30);
        State.AddEnergy(-1);
        State.ReadMail(7);
        State.ReadMail(8);
        game.SetTroop(1, 2, 1);
        State.SaveTroopData();
        // Six ways to break a file: cut short, empty, under another key, with a misspelt field,
        // with a null list, and not encoded at all. The middle three decrypt or parse in part, so
        // a check of the encoding alone wouldn't find them.
        var damage = new Dictionary<string, string>
        {
            [SaveFiles.Player] = File.ReadAllText(PathOf(SaveFiles.Player))[..40],
            [SaveFiles.Mail] = "",
            [SaveFiles.Locked] = Cipher.Encrypt("[]", "some-other-key-1"),
            [SaveFiles.Troops] = Cipher.Encrypt(Plain(SaveFiles.Troops).Replace("tid\":1", "tjd\":1"), MyAPI.sdKey),
            [SaveFiles.Equipped] = Cipher.Encrypt("""[{"hu":1,"eql":null}]""", MyAPI.sdKey),
            [SaveFiles.DailyShop] = "not even Base64",
        };
        foreach (var (file, text) in damage)
            File.WriteAllText(PathOf(file), text);

        game.Restart();
        game.ConfirmTip("saverestored");

        Assert.Equal((userId, 70), (State.playerData.myuid, State.playerData.energy));
        Assert.Equal([7], State.mailAlreadyReadList);
        Assert.Equal([2, 1, 0, 0], State.troopsList[0].heros);
        // The broken text is kept word for word, so nothing is lost by the repair.
        Assert.All(damage, entry => Assert.Equal(entry.Value, File.ReadAllText(PathOf($"{entry.Key}.damaged1"))));
        game.Restart();
        Assert.False(game.Shows(MyAPI.GetStr("saverestored")));
    }

    [Theory]
    [InlineData(SaveFiles.Player)]
    [InlineData(SaveFiles.Troops)]
    public void AFileLostWithItsCopyStartsAfreshOnTheSameAccount(string file)
    {
        game.SetTroop(3, 2);
        // Choosing troop 3 makes the reset visible, as a fresh start is on troop 1.
        State.SetCurrentTroop(3);
        File.Delete(PathOf(file));
        File.Delete(PathOf(file + ".bak"));

        game.Restart();
        game.RunUntil(() => game.Shows(MyAPI.GetStr("saverestored")));

        // The sword proves that the account is still the same. Losing the troops also resets the
        // chosen troop, which is stored in the player file.
        Assert.Equal((1, 1), (State.playerData.troop, State.GetallWeaponCount()));
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndLeavesTheOldFileWhole()
    {
        var before = Plain(SaveFiles.Player);

        // A folder in the draft's place makes every write of this file fail.
        Directory.CreateDirectory(PathOf(SaveFiles.Player + ".new"));
        // Two saves fail, yet only one message may come.
        State.AddEnergy(-1);
        State.AddEnergy(-1);
        game.ConfirmTip("savefailed");

        Assert.False(game.Shows(MyAPI.GetStr("savefailed")));
        Assert.Equal(before, Plain(SaveFiles.Player));
    }

    private string PathOf(string file) => Path.Combine(game.SaveFolder, file);

    /// <summary>Decrypts a file without the game's own cipher.</summary>
    private string Plain(string file)
    {
        var bytes = Convert.FromBase64String(File.ReadAllText(PathOf(file)));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(MyAPI.sdKey);
        // The first 16 bytes are the initialisation vector and the rest is the text, padded to
        // whole blocks: 6 bytes of JSON fill one block of 16.
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[16..], iv: bytes[..16]));
    }
}
