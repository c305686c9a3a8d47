/*
 * Lets a hero card act as a pick in the troop editor: a click changes the shared count, refreshes
 * its label and then flips the card's own mark.
 */
namespace Halvorn;

public sealed partial class MyHerosItem
{
    public MyHerosListTroopMode? herosListTroopModeObj;

    /// <summary>From now on a click picks or unpicks the hero in this editor.</summary>
    public void SetTroopMode(MyHerosListTroopMode list) => (troopMode, herosListTroopModeObj) = (true, list);

    private void ToggleTroopSelection()
    {
        var editor = herosListTroopModeObj!;
        // Unpicking skips this test, so a full troop can still be changed.
        if (!selectedByTroop && editor.curSelectedCount >= NewPlayer.TroopSize)
        {
            DataBaseManager.Instance.PopupTip("max4");
            return;
        }

        editor.curSelectedCount += selectedByTroop ? -1 : 1;
        editor.UpdateSelectedUI();
        SetSelected(!selectedByTroop);
    }
}
