namespace Halvorn.Shared;

/// <summary>A named hero with a model of its own. A hero of model type 1 carries the id as its look.</summary>
public sealed record SpecialHeroRow
{
    private static readonly Lazy<List<SpecialHeroRow>> Rows =
        new(() => DataFiles.Read<List<SpecialHeroRow>>("special-heroes.yaml"));

    public static IReadOnlyList<SpecialHeroRow> All => Rows.Value;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required RoleSex Sex { get; init; }
    public required RoleRace Race { get; init; }
    public required RoleJob[] Jobs { get; init; }

    /// <summary>None when the quality is drawn.</summary>
    public HeroQuality? Quality { get; init; }
}
