using System.Collections.Immutable;

namespace Halvorn.Engine;

/// <summary>One way to put a modular character together: a build, a colour scheme and a part of each kind.</summary>
public sealed record ModularLook(Gender Gender = Gender.Male, int ColourScheme = 0)
{
    public const int NoPart = -1;

    private static readonly int KindCount = Enum.GetValues<BodyPart>().Length;

    private ImmutableArray<int> Parts { get; init; } = [.. Enumerable.Repeat(NoPart, KindCount)];

    public int this[BodyPart kind] => Parts[(int)kind];

    public bool Has(BodyPart kind) => this[kind] >= 0;

    public ModularLook With(BodyPart kind, int id) => this with { Parts = Parts.SetItem((int)kind, id) };

    public bool Equals(ModularLook? other) =>
        other is not null && (Gender, ColourScheme) == (other.Gender, other.ColourScheme) && Parts.SequenceEqual(other.Parts);

    public override int GetHashCode() => Parts.Aggregate(HashCode.Combine(Gender, ColourScheme), HashCode.Combine);
}
