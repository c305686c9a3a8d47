/*
 * Checks what heroes are drawn from: the look tables with their fallbacks, the body parts, the
 * meshes of looks, equipment and poses, and the painted portraits. The tables come from a Tables
 * fixture made anew for each test, while parts, outfits and motions are read from static sets.
 * Portraits are painted in the background, so a test calls FinishPending before it relies on the
 * picture.
 */
namespace Halvorn.Game.Tests;

public sealed class LookTests : IDisposable
{
    private readonly Tables tables = new();

    private RoleModelStaticData Looks => tables.State.roleModelStaticDataObject;

    public void Dispose() => tables.Dispose();

    [Fact]
    public void TheLookTablesFallBackAndDrawAsTheyShould()
    {
        Assert.All(NewPlayer.Heroes(), hero => Assert.Equal(hero.s, Looks.GetHeroModularDataGendar((RoleJob)hero.j, hero.md)));
        Assert.Same(Looks.dzModular.roleModularDataList[2].pic, Looks.GetHeroPic(0, RoleJob.YLR, 2));
        // An unknown id falls back to the first entry of the job's table, and SM draws on the same
        // table as ZS.
        Assert.Same(Looks.zsModular.roleModularDataList[0], Looks.GetHeroModularData(RoleJob.SM, 999));

        var drawn = Enumerable.Range(0, 300).Select(_ => Looks.GetRandomHeroModularDataId(RoleJob.HWY));
        // The last entry must never be drawn, and the others must all turn up: a table of 10 gives
        // 0 to 8.
        Assert.Equal(Enumerable.Range(0, Looks.fsModular.roleModularDataList.Count - 1), drawn.Distinct().Order());

        var specials = Looks.specialModels;
        var everyIndex = Enumerable.Range(0, specials.modelList.Count).ToList();
        Assert.Null(Looks.GetSpecialModel(999));
        Assert.Same(specials.modelList[0], specials.GetSpecialDataById(999));
        // The argument lists the indices to leave out. With all of them left out the first model
        // is returned; with all but 3, only model 3 can be.
        Assert.Same(specials.modelList[0], specials.GetRandomSpecialData(everyIndex));
        Assert.Same(specials.modelList[3], specials.GetRandomSpecialData(everyIndex.Except([3])));
        Assert.All(specials.modelList, hero =>
            Assert.Equal(hero.roleSex == RoleSex.Man, SpecialOutfits.ById[hero.roleId].Gender == Gender.Male));
    }

    [Fact]
    public void APartPastTheEndIsReportedAndShownAsTheLastOfItsKind()
    {
        List<LogLevel> logged = [];
        void Note(LogLevel level, string line) => logged.Add(level);

        // Log.Written is shared by the whole program, so the handler listens only during the one
        // call under test.
        Log.Written += Note;
        var part = HeroParts.Set.Find(BodyPart.Hat, 99);
        Log.Written -= Note;

        // This lookup is within range and runs after the handler is removed, so it cannot add to
        // the count of errors.
        Assert.Same(HeroParts.Set.Find(BodyPart.Hat, (int)Enum.GetValues<HatStyle>()[^1]), part);
        Assert.Equal([LogLevel.Error], logged);
    }

    [Fact]
    public void EveryLookPieceAndMotionIsFreeOfBrokenNumbers()
    {
        var looks = HeroOutfits.All.Select(outfit => HeroParts.Set.MeshOf(outfit.Look)).ToList();
        var pieces = GameData.Equipment.Select(row => EquipmentArt.MeshOf(row.Shape, row.Material));
        // Each clip is frozen at its strike and at one and two thirds of its length, on the first
        // look only, to bound the work.
        var strikes =
            from profile in HeroMotions.ByJob().Select(entry => entry.profile).Distinct()
            from clip in profile.Attacks.Concat(profile.Skills).Concat([profile.Idle, profile.Run, profile.Death])
            from time in new[] { clip.StrikeTime, clip.Duration / 3, clip.Duration * 2 / 3 }
            select HeroRig.Skeleton.Freeze(looks[0], clip.PoseAt(time, HeroRig.Skeleton));

        Assert.All([.. looks, .. looks.Select(DistantMesh.Of), .. pieces, .. strikes], mesh =>
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())));
    }

    [Fact]
    public void APortraitShowsTheFaceOnAClearGround()
    {
        using var bitmap = new SkiaSharp.SKBitmap(100, 100);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        var portrait = PaintedPortrait(HeroOutfits.Warriors[16]);
        canvas.Clear();
        portrait.Draw(canvas, SkiaSharp.SKRect.Create(100, 100), Colour.White);

        var cheek = bitmap.GetPixel(50, 59);
        // The corner must stay transparent, which shows that the portrait paints no background of
        // its own.
        Assert.Equal(0, bitmap.GetPixel(2, 2).Alpha);
        Assert.True(cheek is { Alpha: 255, Red: > 220, Blue: > 140 }, $"Fair skin was expected, not {cheek}.");
    }

    [Fact]
    public void APortraitDrawnLargerThanItWasPaintedIsPaintedAgainAtTheSizeShown()
    {
        using var bitmap = new SkiaSharp.SKBitmap(500, 500);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        var portrait = PaintedPortrait(HeroOutfits.Warriors[3]);

        // A card that grows as it is revealed: the scale is the canvas's, not the screen's.
        canvas.Scale(5);
        // A scale of 5 turns the 100 units into 500 pixels. This draw only asks for the larger
        // picture, so the portrait counts as changing until the work is finished and it is drawn
        // again.
        portrait.Draw(canvas, SkiaSharp.SKRect.Create(100, 100), Colour.White);
        Assert.True(portrait.IsChanging);

        ModelPicture.FinishPending();
        portrait.Draw(canvas, SkiaSharp.SKRect.Create(100, 100), Colour.White);
        Assert.False(portrait.IsChanging);
    }

    private static ModelPicture PaintedPortrait(Outfit outfit)
    {
        // Prepare starts the painting and FinishPending waits for it, so callers get a picture
        // that is ready to draw.
        var portrait = (ModelPicture)HeroLooks.Portrait(outfit);
        portrait.Prepare();
        ModelPicture.FinishPending();
        return portrait;
    }
}
