namespace Halvorn.Content;

/// <summary>The stand on which the hero panel's model is put, and the camera that looks at it.</summary>
internal sealed class PreviewStudio
{
    private const float Pitch = 9;
    private const float Distance = 7;
    private const float FieldOfView = 24;

    // Far below the world, where no scene's lamps reach the model.
    private static readonly Vector3 Place = new(0, -200, 0);
    private static readonly Vector3 Focus = new(0, 1.1f, 0);

    public PreviewStudio()
    {
        var camera = new Camera { IsMain = false, Aspect = 1, FieldOfView = FieldOfView, Near = 2, Far = 2 * Distance };
        var bearing = Maths.Euler(Pitch, 180, 0);
        var tripod = new SceneObject("Preview Camera")
        {
            LocalPosition = Focus - Vector3.Transform(Vector3.UnitZ, bearing) * Distance,
            LocalRotation = bearing,
            Behaviours = [camera],
        };
        Stand = new SceneObject("Stand") { Behaviours = [new RotateHeroModel { cameraView = new CameraPicture(camera) }] };
        Root = new SceneObject("Preview") { LocalPosition = Place, Children = [Stand, tripod] };
    }

    public SceneObject Root { get; }

    public SceneObject Stand { get; }
}

/// <summary>Shows the preview model. It turns slowly to and fro, and all the way round when dragged.</summary>
internal sealed class ModelView : Image
{
    private const float SwaySeconds = 12;
    private const float SwayDegrees = 28;
    private const float DegreesPerUnit = 0.6f;

    private float draggedYaw;

    public ModelView()
    {
        Name = RotateHeroModel.ViewName;
        Dragged = movement => draggedYaw -= movement.X * DegreesPerUnit;
        Add(new WhenStarted(() => Tween.Run(this, SwaySeconds, Turn).InRealTime().Looping()));
    }

    private void Turn(float phase)
    {
        var yaw = draggedYaw + SwayDegrees * MathF.Sin(phase * MathF.Tau);
        TroopControl.Instance.tempHeroParent.LocalRotation = Maths.Euler(0, yaw, 0);
    }
}
