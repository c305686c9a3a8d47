/*
 * Each late update sets the rotation from a direction that the mode picks: the line between object
 * and camera, or the camera's own forward axis, which gives objects in different places the same
 * turn. Without a main camera the last rotation stays.
 */
namespace Halvorn;

/// <summary>Keeps its object turned towards, or in line with, the main camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    public Mode mode;

    public enum Mode
    {
        LookAt,
        LookAtInverted,
        CameraForward,
        CameraForwardInverted,
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Object is not { } camera)
            return;

        Object.Rotation = Maths.Facing(mode switch
        {
            Mode.LookAt => camera.Position - Object.Position,
            Mode.LookAtInverted => Object.Position - camera.Position,
            Mode.CameraForward => camera.Forward,
            _ => -camera.Forward,
        });
    }
}
