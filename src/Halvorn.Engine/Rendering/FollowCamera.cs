namespace Halvorn.Engine;

/// <summary>Keeps its object looking at a target from a fixed direction, gliding after it.</summary>
public class FollowCamera : Behaviour
{
    // Farther than this the target has not walked but changed scene, and gliding would sweep over nothing.
    private const float JumpDistance = 70;

    public SceneObject? target;

    /// <summary>How far the camera stays from the point that it looks at, along its own direction of view.</summary>
    public float Distance { get; init; } = 17;

    /// <summary>The point looked at, relative to the target.</summary>
    public Vector3 Aim { get; init; } = new(0, 1, 0);

    public float Sharpness { get; init; } = 5;

    /// <summary>Goes to the target at once.</summary>
    public void Snap()
    {
        if (target.Exists())
            Object.Position = RestingPlace(target);
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
            return;

        var goal = RestingPlace(target);
        var share = Vector3.Distance(Object.Position, goal) > JumpDistance ? 1 : Maths.Damp(Sharpness, Time.Delta);
        Object.Position = Vector3.Lerp(Object.Position, goal, share);
    }

    private Vector3 RestingPlace(SceneObject followed) => followed.Position + Aim - Object.Forward * Distance;
}
