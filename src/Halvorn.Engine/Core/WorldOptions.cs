namespace Halvorn.Engine;

/// <summary>What a world takes from its surroundings; tests and tools swap these.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes that can be loaded, by name.</summary>
    public IReadOnlyDictionary<string, SceneRecipe> Scenes { get; init; } = new Dictionary<string, SceneRecipe>();

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The calendar behind <see cref="Time.LocalNow"/>.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public DeviceStorage? Saves { get; init; }

    /// <summary>The link to the server. The world disposes it.</summary>
    public HttpLink? Http { get; init; }
}
