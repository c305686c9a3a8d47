namespace Halvorn.Engine;

/// <summary>
/// State that the whole world shares and that ends with it, such as the list of lights or the grid of agents.
/// Reach one with <see cref="World.System{T}"/>; one that is <see cref="IDisposable"/> is disposed with the world.
/// </summary>
public abstract class WorldSystem
{
    internal Action? Forget { get; init; }

    /// <summary>Runs each frame after the behaviours' updates and routines, before their late updates.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs last in each frame, once destroyed objects are gone.</summary>
    protected internal virtual void EndFrame()
    {
    }
}
