/*
 * Runs the operations of DataBaseManager in a camp session and looks at three things: the value
 * returned, the state in memory and the file on the device. Saved reads the stored file back and
 * decrypts it, so it shows what a restart would find. Ring puts unworn rings of a chosen strength
 * into the bag for the equipment tests. Each test has its own session, as the test class is
 * created anew for each.
 */
namespace Halvorn.Game.Tests;

public sealed class OperationTests : IDisposable
{
    private const int IronOre = 601;

    private readonly GameSession game = GameSession.InCamp();

    private DataBaseManager State => game.State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaymentIsSavedBeforeItIsAnnouncedAndAnOverdraftChangesNothing()
    {
        // Pairs the announced gold with what the file holds at that very moment, which reveals an
        // announcement made before saving.
        var heard = new List<(int Announced, int Saved)>();
        MyEventHandler.UpdateGold += Hear;
        // The camp starts with 1000 gold, so the first payment is one too much and must neither
        // pay nor announce, and the second empties the purse.
        bool[] paid = [State.AddGold(-1001), State.AddGold(-1000)];
        // The event is static and would go on calling this test's session after its end.
        MyEventHandler.UpdateGold -= Hear;

        Assert.Equal([false, true], paid);
        Assert.Equal([(0, 0)], heard);

        void Hear(int gold) => heard.Add((gold, Saved<JsonPlayerData>(SaveFiles.Player).gold));
    }

    [Fact]
    public void EnergyReturnsByWholeIntervalsUpToItsCap()
    {
        const long last = 1_000_000;
        (int Energy, bool Vip, long Passed, int Then, bool RestartsClock)[] cases =
        [
            (50, false, 179, 50, false),
            (50, false, 500, 52, true),
            (50, false, -500, 50, false),
            (99, false, 99_999, 100, true),
            (150, false, 500, 150, true),
            (150, true, 1L << 40, 200, true),
        ];
        // With 180 per point, 500 give 2 points and 179 none. Energy already above the cap is
        // kept, and a clock that ran backwards changes nothing. The last case yields some 6
        // billion points, more than an int holds, and must still stop at the cap of 200.
        State.restoreEnergyInterval = 180;
        foreach (var (energy, vip, passed, then, restartsClock) in cases)
        {
            DeviceStorage.Current.Set("lr", last);
            (State.playerData.energy, State.VIP, State.curTimeStamp) = (energy, vip, last + passed);
            State.RegenerateEnergy();
            Assert.Equal(then, State.playerData.energy);
            // The clock restarts at the present, so the 140 left over from 500 are dropped.
            Assert.Equal(restartsClock ? last + passed : last, DeviceStorage.Current.Get("lr", 0L));
        }

        // The last case left 200, so this asks for one more than there is.
        Assert.False(State.AddEnergy(-201));
        game.ConfirmTip("noenergy");
    }

    [Fact]
    public void AStackGrowsInSilenceBeyondWhatACellShowsAndGoesWhenItIsSpent()
    {
        State.AddItem(IronOre, 998);
        State.AddItem(IronOre, 3);
        Assert.Equal(1001, State.GetItemById(IronOre)!.curAmount);
        // Memory holds 998 + 3 = 1001, while the file still has the count of the first call.
        Assert.Equal(998, Saved<List<JsonItemData>>(SaveFiles.Items).Single().ct);

        Assert.False(State.ReduceItem(IronOre, 1002));
        Assert.True(State.ReduceItem(IronOre, 1001));
        Assert.Empty(Saved<List<JsonItemData>>(SaveFiles.Items));
    }

    [Fact]
    public void TheBestPieceIsTheFirstHighestThatIsFreeAndWearableByBaseStats()
    {
        var hero = State.herosList[0];
        var worn = Ring(score: 500);
        State.SetEquipmentToHero(hero, worn, HeroEquipSlot.Ring1);
        // Each of the next four would win by score but misses one condition. The worn ring adds
        // 500 strength, so asking for one above the base value shows that equipment doesn't help
        // to meet it.
        Ring(score: 400).requireType = [new((int)WearRequirement.Str, (int)hero.baseStats.str + 1)];
        Ring(score: 400).requireType = [new((int)WearRequirement.Race, (int)RoleRace.Orc)];
        Ring(score: 400).requireJob = [RoleJob.KZS];
        Ring(score: 400).levelRequire = 2;
        var first = Ring(score: 120);
        // Equal to the one before, so the earlier ring must win.
        Ring(score: 120);

        Assert.Same(first, State.GetBestFitWeaponForHero(hero, HeroEquipSlot.Ring2));
        Assert.False(State.EquipmentToHero(hero, first, HeroEquipSlot.Head, needSaveData: true, needCalAllEquipPart: true));
        State.SetUnEquipmentFromHero(worn.uid, HeroEquipSlot.Ring1);
        // Taken off, the ring with 500 is free again and beats the rest.
        Assert.Same(worn, State.GetBestFitWeaponForHero(hero, HeroEquipSlot.Ring2));
        Assert.Equal(hero.baseStats.str, hero.equipedStats.str);
    }

    [Fact]
    public void ADismissedHeroFreesItsPiecesAndItsPlaceButTheLastOneStays()
    {
        var ring = Ring(score: 1);
        State.SetEquipmentToHero(2, ring.uid, HeroEquipSlot.Ring1);
        Assert.True(State.SetHeroToTroop(2, troopId: 1));
        // The hero already stands in troop 1, so a second troop must refuse it.
        Assert.False(State.SetHeroToTroop(2, troopId: 2));

        Assert.True(State.RemoveHero(2));
        // Zero means that no hero wears the piece.
        Assert.Equal(0, State.CheckEquipIsInEquippedList(ring.uid));
        Assert.Equal([1, 0, 0, 0], Saved<List<JsonTroopData>>(SaveFiles.Troops)[0].heros);
        Assert.False(State.RemoveHero(1));
        game.ConfirmTip("needone");
    }

    [Fact]
    public void TheServersTemplatesAreChangedCopiesThatNeverHideOurOwn()
    {
        const int sword = 41002, newOre = 950, newSword = 99001;
        var attr = """{"itn":"New","q":4,"lr":9,"ft":2,"att":[7,8,0,0,0,0,0,0],"rp":[4,4]}""";
        // The third entry reuses the id of a built-in sword. It must be ignored, which the last
        // assertion checks by the name.
        State.SyncServerItems(
        [
            new() { baseid = IronOre, itemid = newOre, attr = attr },
            new() { baseid = sword, itemid = newSword, attr = attr },
            new() { baseid = sword, itemid = sword, attr = attr },
        ]);

        State.AddItem(newOre, 1);
        Assert.True(State.GetItemById(newOre) is { itemName: "New", quality: ItemQuality.Epic, ft: 2 });
        var piece = State.AddWeapon(newSword, qaulityRate: 0)!;
        // Level and attack come from the server's text, and the 4 primary points are rolled from
        // its range of 4 to 4.
        Assert.Equal((9, 8, 4), (piece.levelRequire, piece.baseStats.attackMax, piece.baseStats.Primaries.Sum()));
        Assert.Equal(GameData.FindEquipment(sword)!.Name, State.GetStaticEquipmentInfoById(sword)!.itemName);
    }

    private static T Saved<T>(string file) => Cipher.Open<T>(DeviceStorage.Current.Read(file)!, MyAPI.sdKey);

    private MyEquipableItem Ring(int score)
    {
        var ring = new MyEquipableItem { uid = State.GenerateWeaponMaxUid(), equipmentPart = EquipmentPart.Ring };
        // Strength serves as the score to rank by. State keeps this very object, so callers can
        // add requirements to it after it is in the bag.
        ring.baseStats.str = score;
        State.AddWeaponByData(ring);
        return ring;
    }
}
