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

    /// <summary>How far the camera stands aside from its usual place, so that the target shows elsewhere than in the middle.</summary>
    public Vector3 Shift { get; set; }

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

    /// <summary>Where the camera comes to rest behind a target, before any <see cref="Shift"/>.</summary>
    public Vector3 UsualPlace(Vector3 followed) => followed + Aim - Object.Forward * Distance;

    private Vector3 RestingPlace(SceneObject followed) => UsualPlace(followed.Position) + Shift;
}
