/*
 * Applies the keys, the screen edges if enabled, the mouse drag, the rotation and the zoom in turn
 * on each update. All shifts go through Move, which works along the rig's own axes, so they add up
 * within a frame and follow its heading.
 */
namespace Halvorn;

/// <summary>A keyboard-and-mouse rig that carries a camera over the ground.</summary>
public sealed class CameraManager : Behaviour
{
    private const float EdgeWidth = 20;
    private const float DegreesPerNotch = 3;

    public required Camera virtualCamera;
    public bool useEdgeScrolling;
    public float moveSpeed = 10;
    public float rotateSpeed = 100;
    public float dragPanSpeed = 1;
    public float zoomSpeed = 10;
    public float fieldOfViewMax = 100;
    public float fieldOfViewMin = 36;
    public float targetFieldOfView = 50;

    private bool dragPanMoveActive;
    private Vector2 lastMousePosition;

    protected override void OnUpdate()
    {
        Move(new Vector2(Axis(Key.D, Key.A), -Axis(Key.S, Key.W)));
        if (useEdgeScrolling)
            Move(new Vector2(Edge(Input.Pointer.X, Screen.Width), Edge(Input.Pointer.Y, Screen.Height)));
        DragPan();
        Object.Rotation = Maths.Yaw(Axis(Key.E, Key.Q) * 0.5f * rotateSpeed * Time.Delta) * Object.Rotation;
        Zoom();
    }

    /// <summary>1 for the first key, which wins when both are held, and -1 for the second.</summary>
    private static float Axis(Key first, Key second) => Input.IsHeld(first) ? 1 : Input.IsHeld(second) ? -1 : 0;

    /// <summary>
    /// On a screen 1920 wide, a point above 1900 gives 1, one below 20 gives -1, and the rest 0.
    /// </summary>
    private static float Edge(float point, float extent) => point > extent - EdgeWidth ? 1 : point < EdgeWidth ? -1 : 0;

    private void Move(Vector2 direction) =>
        Object.Position += (Object.Right * direction.X + Object.Forward * direction.Y) * moveSpeed * Time.Delta;

    private void DragPan()
    {
        var held = Input.IsHeld(Key.RightMouseButton);
        // The first frame of a drag only records the pointer; moving already then would make the
        // rig jump by the distance covered before the press.
        if (held && dragPanMoveActive)
            Move((Input.Pointer - lastMousePosition) * dragPanSpeed);

        dragPanMoveActive = held;
        lastMousePosition = Input.Pointer;
    }

    private void Zoom()
    {
        // Only the sign of the pinch counts: from 50, a positive one of whatever size leads to 47.
        // The minimum must not exceed the maximum, or Math.Clamp throws.
        var wanted = targetFieldOfView - MathF.Sign(Input.Pinch) * DegreesPerNotch;
        targetFieldOfView = Math.Clamp(wanted, fieldOfViewMin, fieldOfViewMax);

        // Closes part of the gap each frame, about a sixth at 60 frames a second and zoomSpeed 10.
        // The clamp keeps a long frame from overshooting the target.
        var share = Maths.Clamp01(zoomSpeed * Time.Delta);
        virtualCamera.FieldOfView = float.Lerp(virtualCamera.FieldOfView, targetFieldOfView, share);
    }
}
