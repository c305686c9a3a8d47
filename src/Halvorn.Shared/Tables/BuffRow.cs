namespace Halvorn.Shared;

/// <summary>A buff (id up to 2000) or a debuff. The skill that gives it brings the effects and the duration.</summary>
public sealed record BuffRow
{
    private const int LastBuffId = 2000;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required MagicElement Element { get; init; }
    public required Emblem Emblem { get; init; }

    public bool IsDebuff => Id > LastBuffId;
}
