namespace Halvorn.Content;

/// <summary>Pointed things that grow on creatures, in the builder's present paint.</summary>
internal static class Growths
{
    /// <summary>A horn, tusk or claw that curves through its stops.</summary>
    public static MeshBuilder Curl(this MeshBuilder mesh, float radius, params Vector3[] stops) =>
        mesh.Tube(Curve.Through(stops.Length + 1, stops), radius, 0, sides: 5);

    /// <summary>A row of spikes, longest in the middle.</summary>
    public static MeshBuilder Spines(this MeshBuilder mesh, Vector3 from, Vector3 to, int count, Vector3 reach, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = Vector3.Lerp(from, to, i / (count - 1f));
            mesh.Spike(foot, foot + reach * (0.55f + 0.45f * float.SinPi((i + 0.5f) / count)), radius);
        }

        return mesh;
    }
}
