namespace Halvorn;

/// <summary>Opens a popup from a template on a canvas that it remembers, the home canvas unless it was given another.</summary>
public sealed class MyPopupOpener : Behaviour
{
    public Template? popupPrefab;
    public Canvas? m_canvas;
    public SceneObject? m_popup;

    public SceneObject OpenPopup() => OpenOn(m_canvas ??= UISceneManager.Instance.mainCanvasTranfrom);

    public void JustOpenPopupByFamilyLand() => OpenOn(m_canvas ??= UISceneManager.Instance.landCanvasTranfrom);

    private SceneObject OpenOn(Canvas canvas)
    {
        var template = popupPrefab ?? throw new InvalidOperationException($"The opener on '{Object}' has no popup template.");
        m_popup = template.Instantiate(canvas);
        m_popup.Require<Popup>().Open();
        UISoundManager.Instance.PlayPopupUI();
        return m_popup;
    }
}
