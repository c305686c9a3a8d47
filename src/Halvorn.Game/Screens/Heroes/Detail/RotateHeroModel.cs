namespace Halvorn;

/// <summary>On the preview model's stand: gives an opened hero panel its view, and turns the stand back afterwards.</summary>
public sealed class RotateHeroModel : Behaviour
{
    /// <summary>The name of the panel's image that shows the model.</summary>
    public const string ViewName = "ModelView";

    public required Picture cameraView;

    public Image? rawImage;

    public bool IsPanelOpen => rawImage != null;

    protected override void OnEnable()
    {
        MyEventHandler.UpdateHeroPanelOpened += MyEventHandler_UpdateHeroPanelOpened;
        MyEventHandler.UpdateHeroPanelClosed += MyEventHandler_UpdateHeroPanelClosed;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateHeroPanelOpened -= MyEventHandler_UpdateHeroPanelOpened;
        MyEventHandler.UpdateHeroPanelClosed -= MyEventHandler_UpdateHeroPanelClosed;
    }

    private void MyEventHandler_UpdateHeroPanelOpened(SceneObject panel)
    {
        rawImage = panel.GetAllInChildren<Image>().FirstOrDefault(image => image.Name == ViewName);
        rawImage?.Picture = cameraView;
    }

    private void MyEventHandler_UpdateHeroPanelClosed()
    {
        rawImage = null;
        Object.LocalRotation = Quaternion.Identity;
    }
}
