namespace Halvorn.Content;

/// <summary>Spikes of ice or rock that burst out of the floor, stand for a moment and sink back.</summary>
internal sealed class GroundSpikes : Behaviour
{
    private const int Count = 20;
    private const float RiseSeconds = 0.12f;
    private const float SinkStart = 0.75f;
    private const float SinkSeconds = 0.35f;
    private const float Depth = 1.6f;

    /// <summary>The turn from one spike to the next that spreads them most evenly over a disc.</summary>
    private const float GoldenAngle = 137.5f;

    private float age;

    public static SceneObject Build(Paint paint, float radius)
    {
        var mesh = new MeshBuilder().Paint(paint);
        for (var i = 0; i < Count; i++)
        {
            var share = MathF.Sqrt((i + 2f) / (Count + 2));
            using var heading = mesh.Turned(yaw: i * GoldenAngle);
            var foot = new Vector3(0, -0.1f, 0.85f * radius * share);
            mesh.Spike(foot, foot + new Vector3(0, 1, 0.55f * share) * mesh.Random(0.7f, 1.5f), mesh.Random(0.2f, 0.34f));
        }

        return new SceneObject(
            "Spikes")
        { Behaviours = [new MeshRenderer(mesh.Build()) { CastsShadows = false }, new GroundSpikes()] };
    }

    protected override void OnEnable()
    {
        age = 0;
        Place();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Place();
    }

    private void Place()
    {
        var height = MathF.Min(Maths.Clamp01(age / RiseSeconds), 1 - Maths.Clamp01((age - SinkStart) / SinkSeconds));
        Object.LocalPosition = new Vector3(0, (height - 1) * Depth, 0);
    }
}
