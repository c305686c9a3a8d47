/*
 * Goes through the hero screens in one camp session: attributes, level-up, job change, promotion
 * and dismissal. Prepare fills the account before the session starts and supplies the heroes and
 * items that the later clicks rely on, so a new step may need its means added there. Pages are
 * left with Back before the next hero is opened, as each step starts from the list.
 */
using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>The hero list, and a hero's pages and steps forward.</summary>
internal sealed class HeroesLeg : ITourLeg
{
    private const int Archer = 4;
    private const int Novice = 9;

    // Its uid picks its look, which must not be that of the fire mage of uid 3: both lines draw from one wardrobe.
    private const int Champion = 11;
    private const int ApprenticeStaff = 41006;

    public void Run(Tour tour)
    {
        using var game = GameSession.InCamp(Prepare);
        game.FieldTroop();
        game.Click("Menu-Heroes");
        tour.Shoot("heroes-list");

        game.OpenHero(1);
        tour.Shoot("hero-attributes");
        game.Click("Slot-MainHand");
        tour.Shoot("hero-worn-piece");
        game.Click("Close");
        game.Click("Back");

        game.OpenHero(Archer);
        game.Click("LevelUp");
        tour.Shoot("hero-level-up");
        game.Run(4);
        game.Click("技能");
        tour.Shoot("hero-skills");
        game.Click("Back");

        game.OpenHero(Novice);
        game.Click("ChangeJob");
        tour.Shoot("hero-job-choice");
        // The choice button carries the name of the enum member, so the click follows a rename of
        // it.
        game.Click(nameof(RoleJob.BSFS));
        tour.Shoot("hero-job-change");
        // The change is carried out here, so the equipping and the nature page below show the hero
        // in the new job.
        game.Click("ConfirmChange");
        game.Click("AutoEquip");
        game.ConfirmTip("equipdone");
        game.Run(2);
        game.Click("天性");
        tour.Shoot("hero-nature");
        game.Click("Back");

        game.OpenHero(Champion);
        game.Click("Promote");
        tour.Shoot("hero-promotion");
        game.Click("Close");
        game.Click("Dismiss");
        tour.Shoot("hero-dismissal");
        // Answers with the secondary button, not the primary one that other legs use to go ahead.
        game.Click("Button-Secondary");
        game.Click("Back");

        game.OpenOlderHeroPopup(Archer);
        tour.Shoot("hero-older-popup");
    }

    private static void Prepare(Account account)
    {
        Outfitter.Veteran(account);
        // This level 20 hero is the one whose job is changed; the level 40 one below is for the
        // promotion and dismissal pages.
        account.Heroes.Put(Outfitter.Hero(Novice, RoleJob.FS, HeroQuality.A, level: 20, "露娜"));
        account.Heroes.Put(Outfitter.Hero(Champion, RoleJob.XYSS, HeroQuality.SS, level: 40, "赛拉斯"));
        Outfitter.GivePiece(account, GameData.FindEquipment(ApprenticeStaff)!);
        // Tokens are looked up by the job the hero has now, not by the one it changes to.
        account.Items[JobLines.TokenOf(RoleJob.FS)].Add(2);
        account.Items[JobLines.TokenOf(RoleJob.XYSS)].Add(3);
        // The counts come from the level table, so the stock follows when the table changes.
        foreach (var (id, count) in GameData.Levels[HeroGrowth.JobChangeLevel].Items)
            account.Items[id].Add(count);
    }
}
