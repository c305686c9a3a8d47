/*
 * Runs the hero panel: levels, job steps, hiring, firing, equipment and the preview model. LevelUp
 * either opens the job popup or goes to BuyLevel, which applies the level at once and lets
 * HeroStepReport tell the server. A failure event rolls the hero back and redraws the panel.
 * Equipment changes merely set hadEquipChange, and OnDisable sends them together. InitHeroData
 * must run before OnStart, which builds the model from heroData.
 */
namespace Halvorn;

/// <summary>The panel that shows one hero, with its model, its equipment and the buttons that act on it.</summary>
public sealed partial class PanelHeroDetail : HeroSheet
{
    public required Button autoEquipBtn, fireBtn, hireBtn;
    public required SceneObject creditsTransform, leftWeaponSlotParentTransform, rightWeaponSlotParentTransform;

    /// <summary>Opens the popup of job changes and promotions.</summary>
    public required MyModularPopupOpener jobOpener;

    public bool hadEquipChange;

    /// <summary>
    /// Remembered so that OnDestroy can tell this panel's model from one that a later panel has put
    /// in its place.
    /// </summary>
    private RoleStats? previewModel;

    public void HideFireButton() => fireBtn.Active = false;

    /// <summary>
    /// Call it after InitHeroData, whose ResetLevelupButton would otherwise switch a level button
    /// on again.
    /// </summary>
    public void HideAllInteractable()
    {
        creditsTransform.Active = leftWeaponSlotParentTransform.Active = rightWeaponSlotParentTransform.Active = false;
        foreach (var button in (Button[])[autoEquipBtn, levelupBtn, changeJobBtn, levelupJobBtn, fireBtn, hireBtn])
            button.Active = false;
    }

    public void ShowHireButton()
    {
        UISceneManager.Instance.StartTutorAt(TutorialSteps.Hire);
        hireBtn.Active = true;
    }

    /// <summary>
    /// A promotion or job change just opens the popup and leaves the hero as it is. A plain level
    /// is bought at once, so a click is ignored while an earlier step is unconfirmed.
    /// </summary>
    public override void LevelUp()
    {
        if (NeedsPromotion)
            LevelUpJob();
        else if (NeedsJobChange)
            ChangeJob();
        else if (!heroData.HasUnconfirmedStep)
            BuyLevel();
    }

    public override void ChangeJob()
    {
        if (NeedsJobChange)
            jobOpener.OpenChangeJob(heroData);
    }

    public override void LevelUpJob()
    {
        if (NeedsPromotion)
            jobOpener.OpenLevelupJob(heroData);
    }

    public void FireHero()
    {
        // Disabled before the request goes out, so a second click cannot send another. The panel
        // closes when the removal event arrives.
        fireBtn.Interactable = false;
        HttpsManager.Instance.FireHero(heroData);
    }

    public void HireHero()
    {
        // A full roster stops here, before the hire event is raised and the tutorial moves on.
        if (State.CheckHerosIsFull())
        {
            State.PopupTip("herofull");
            return;
        }

        MyEventHandler.CallClickHireHeroInPool(Object, heroData);
        UISceneManager.Instance.StartTutorAt(TutorialSteps.Hired);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MyEventHandler.UpdateRemoveHero += MyEventHandler_UpdateRemoveHero;
        MyEventHandler.UpdateLevelUpHeroInServerFailed += MyEventHandler_UpdateLevelUpHeroInServerFailed;
    }

    protected override void OnStart()
    {
        State.storedTempLastEquip = null;
        base.OnStart();
        TroopControl.Instance.CreateTempHeroForUI(heroData);
        // Must follow CreateTempHeroForUI, which makes the model that is fetched here.
        previewModel = TroopControl.Instance.GetTempHeroForUIRoleStats();
        // RotateHeroModel listens for this and puts its camera view into the panel's image.
        MyEventHandler.CallUpdateHeroPanelOpened(Object);
        UISceneManager.Instance.StartTutorAt(TutorialSteps.MainHandSlot);
    }

    protected override void OnDisable()
    {
        // Makes RotateHeroModel drop the image and turn its stand back.
        MyEventHandler.CallUpdateHeroPanelClosed();
        base.OnDisable();
        MyEventHandler.UpdateRemoveHero -= MyEventHandler_UpdateRemoveHero;
        MyEventHandler.UpdateLevelUpHeroInServerFailed -= MyEventHandler_UpdateLevelUpHeroInServerFailed;
        // However many pieces were changed, closing sends one sync; it is left out when nothing
        // changed or HttpsManager is not present.
        if (hadEquipChange && HttpsManager.IsPresent)
        {
            Log.Info("Equip Syncing!");
            HttpsManager.Instance.SyncAllEquipped();
        }
    }

    protected override void OnDestroy()
    {
        // A panel that was opened while this one faded has replaced the model with its own.
        if (TroopControl.IsPresent && TroopControl.Instance.GetTempHeroForUIRoleStats() == previewModel)
            TroopControl.Instance.HideTempHero();
    }

    /// <summary>Leaves the off hand empty under a two-hand weapon.</summary>
    protected override int EquipBest(HeroEquipSlot slot)
    {
        // Read at the time of the call, so a newly chosen two-hand weapon counts only if the main
        // hand was filled before the off hand is handled.
        var weapon = State.CheckHeroEquipSlot(heroData, HeroEquipSlot.MainHand);
        if (slot != HeroEquipSlot.OffHand || weapon is not { needTwoHand: true })
            return base.EquipBest(slot);

        if (State.CheckHeroEquipSlot(heroData, slot) is { } offHand)
            State.SetUnEquipmentFromHero(offHand.uid, slot);
        return 0;
    }

    protected override void OnAutoEquipped() => UISoundManager.Instance.PlayEquipOn();

    protected override void OnEquipmentChanged(bool putOn) => hadEquipChange = true;

    /// <summary>
    /// Job changes and promotions arrive here as well, through OnJobStep, so they get the same
    /// effects.
    /// </summary>
    protected override void MyEventHandler_UpdateHeroLevelUp(MyHeros hero)
    {
        UISceneManager.Instance.PlayLevelup();
        previewModel?.Object.Get<Animator>()?.PlayCheer();
        base.MyEventHandler_UpdateHeroLevelUp(hero);
    }

    private void BuyLevel()
    {
        // Both the snapshot and the price must be taken before State.HeroLevelUp. Going from level
        // 5 to 6, the price is that of level 5; read afterwards, it would be that of level 6. If
        // the level-up returns false, nothing is sent.
        var report = new HeroStepReport(heroData);
        var price = NeededExp;
        if (State.HeroLevelUp(heroData))
            report.Send(new LevelUpHeroInServerData { nExp = price });
    }

    private void MyEventHandler_UpdateRemoveHero(int heroUid) => Object.Require<Popup>().Close();

    private void MyEventHandler_UpdateLevelUpHeroInServerFailed()
    {
        // The rollback comes first because everything below redraws from heroData.
        heroData.UndoStep();
        // ResetLevelupButton sets only Active, so the button that fits the restored level shows
        // but cannot be clicked.
        levelupBtn.Interactable = changeJobBtn.Interactable = levelupJobBtn.Interactable = false;
        ResetLevelupButton();
        BuildSkills();
        // Refreshes without marks, so the gains taken back do not appear as losses.
        RemoveMarks();
        // Has to follow RemoveMarks, which writes its own text into this label.
        levelLabel.Text = heroData.level.ToString();
    }
}
