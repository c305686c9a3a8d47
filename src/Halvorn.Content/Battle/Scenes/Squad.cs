namespace Halvorn.Content;

/// <summary>The objects that every scene away from the camp needs for the troop.</summary>
public static class Squad
{
    /// <summary>The object under which the heroes appear.</summary>
    public static SceneObject Build()
    {
        var marker = TapMarker.Build();
        var controller = new HerosControler { clickEffect = marker };
        return new SceneObject("HerosControler") { Behaviours = [controller], Children = [marker.Object] };
    }
}
