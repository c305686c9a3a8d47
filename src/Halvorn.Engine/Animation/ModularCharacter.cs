namespace Halvorn.Engine;

/// <summary>Keeps a renderer showing the mesh of a look.</summary>
public sealed class ModularCharacter(ModularPartSet parts, MeshRenderer renderer) : Behaviour
{
    public ModularLook Look
    {
        get;
        set
        {
            field = value;
            renderer.Mesh = parts.MeshOf(value);
        }
    } = new();
}
