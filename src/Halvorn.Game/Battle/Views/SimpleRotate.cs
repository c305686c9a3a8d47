namespace Halvorn;

/// <summary>Turns its object steadily about its left, up and back axes.</summary>
public sealed class SimpleRotate : Behaviour
{
    public bool rotX, rotY, rotZ;
    public float rotXSpeed = 50, rotYSpeed = 50, rotZSpeed = 50;

    protected override void OnUpdate()
    {
        var speeds = new Vector3(rotX ? -rotXSpeed : 0, rotY ? rotYSpeed : 0, rotZ ? -rotZSpeed : 0);
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Maths.Euler(speeds * Time.Delta));
    }
}
