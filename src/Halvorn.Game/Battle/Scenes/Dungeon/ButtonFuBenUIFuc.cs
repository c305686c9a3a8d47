/*
 * Shows a box icon or a switch icon over a dungeon prop and opens the matching popup, taking the
 * data from the FuBenBox or FuBenDoorControl above it in the scene.
 */
namespace Halvorn;

/// <summary>The button over a dungeon's box or door switch.</summary>
public sealed class ButtonFuBenUIFuc : SquadButton
{
    public required SceneObject boxIconObj, controlIconObj;
    public FuBenPropType propType;

    protected override Canvas PopupCanvas => UISceneManager.Instance.fightCanvasTranfrom;

    public void ShowBoxIcon() => Become(FuBenPropType.Box);

    public void ShowDoorControlIcon() => Become(FuBenPropType.DoorControl);

    protected override void OpenMenu()
    {
        // The data is read at the click, so the owner must have stored its record by then. A
        // propType that doesn't fit the owner would make the parent lookup fail.
        var prop = popupOpener.OpenPopup().Require<FuBenProp>();
        if (propType == FuBenPropType.Box)
            prop.InitBoxData(Object.GetInParents<FuBenBox>()!.boxData);
        else if (propType == FuBenPropType.DoorControl)
            prop.InitDoorControlData(Object.GetInParents<FuBenDoorControl>()!.doorControlData);
    }

    private void Become(FuBenPropType type)
    {
        propType = type;
        boxIconObj.Active = type == FuBenPropType.Box;
        controlIconObj.Active = type == FuBenPropType.DoorControl;
    }
}
