namespace Halvorn.Harness;

/// <summary>Spends the experience evenly on the troop, takes its job steps, and dresses it from the bag.</summary>
internal sealed class Trainer(GameSession game, Company company)
{
    // Experience goes to the others while a hero waits for tokens, but only so far.
    private const int WidestLevelGap = 6;

    public void Train()
    {
        // The lowest hero rises until it has passed the next, so a newcomer catches up first.
        while (company.Troop.Where(MayRise).MinBy(hero => hero.level) is { } pupil)
        {
            var rivals = company.Troop.Where(other => other != pupil && MayRise(other));
            var goal = rivals.Select(other => other.level + 1).DefaultIfEmpty(LevelRow.MaxLevel).Min();
            game.OpenHero(pupil.uid);
            while (pupil.level < goal && MayRise(pupil))
                Raise(pupil);
            game.Click("Back");
        }

        foreach (var hero in company.Troop.Where(HasBetterPiece))
        {
            game.OpenHero(hero.uid);
            game.Click("AutoEquip");
            game.ConfirmTip("equipdone");
            game.Click("Back");
        }

        if (game.Find<MyHerosListAll>() != null)
            game.Click("Close");
    }

    private static int Score(MyEquipableItem? piece) => piece?.GetFightingScore() ?? -1;

    private bool MayRise(MyHeros hero) => company.CanPayForLevel(hero) && hero.level < company.LowestLevel + WidestLevelGap;

    private void Raise(MyHeros hero)
    {
        var level = hero.level;
        if (level == HeroGrowth.JobChangeLevel)
        {
            var jobs = JobLines.AdvancedOf(hero.job);
            game.Click("ChangeJob");
            game.Click($"{jobs[hero.uid % jobs.Count]}");
            game.Click("ConfirmChange");
        }
        else if (HeroGrowth.IsJobStep(level))
        {
            game.Click("Promote");
            game.Click($"{hero.job}");
            game.Click("ConfirmPromotion");
        }
        else
        {
            game.Click("LevelUp");
        }

        game.RunUntil(() => hero.level > level && game.Find<JobSelecter>() == null);
    }

    private bool HasBetterPiece(MyHeros hero) => Enum.GetValues<HeroEquipSlot>()
        .Where(slot => slot != HeroEquipSlot.OffHand || hero.Equipment.MainHand is not { needTwoHand: true })
        .Any(slot => Score(game.State.GetBestFitWeaponForHero(hero, slot)) > Score(hero.Equipment[slot]));
}
