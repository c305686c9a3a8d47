namespace Halvorn.Engine;

/// <summary>Narrows and widens a camera's field of view as the player pinches.</summary>
public sealed class PinchZoom(Camera camera) : Behaviour
{
    private const float DegreesPerNotch = 3;
    private const float Sharpness = 12;

    /// <summary>The field of view that the camera eases towards.</summary>
    public float Zoom { get; set; } = camera.FieldOfView;

    public float Narrowest { get; init; } = 30;

    public float Widest { get; init; } = 56;

    protected override void OnUpdate()
    {
        Zoom = Math.Clamp(Zoom - Input.Pinch * DegreesPerNotch, Narrowest, Widest);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, Zoom, Maths.Damp(Sharpness, Time.RealDelta));
    }
}
