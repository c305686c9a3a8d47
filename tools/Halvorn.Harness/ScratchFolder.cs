namespace Halvorn.Harness;

/// <summary>A new, empty folder that is deleted with all that it holds when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gloomreach-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
