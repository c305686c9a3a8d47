namespace Halvorn.Engine;

/// <summary>A still model and the way it is looked at. Unturned, the camera looks at the model's front (its +z side).</summary>
public sealed record ModelShot(Mesh Mesh)
{
    /// <summary>
    /// Degrees by which the model is turned about its upright axis; positive turns its front to the picture's left.
    /// </summary>
    public float Yaw { get; init; }

    /// <summary>Degrees by which the camera looks down on the model.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees by which the picture is turned clockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The point at the picture's centre and half the picture's side. Without it the whole model is fitted in.</summary>
    public (Vector3 Centre, float Radius)? Frame { get; init; }

    /// <summary>The light that catches the model's edges from behind.</summary>
    public Colour Rim { get; init; } = Colour.Hex(0x9CC8FF);

    /// <summary>The colour of a soft pool of light behind the model; without it the background is clear.</summary>
    public Colour? Backdrop { get; init; }
}
