namespace Halvorn;

/// <summary>Makes a click on its button close a popup.</summary>
public sealed class ClosePopupOnClick : Behaviour
{
    public Popup? popup;

    protected override void OnCreate()
    {
        Object.Layer = Layers.UI;
        Object.Require<Button>().Clicked += () => popup?.Close();
    }
}
