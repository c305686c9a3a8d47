namespace Halvorn.Shared;

/// <summary>The letters that the server writes.</summary>
public sealed record MailTable
{
    public required LetterRow Welcome { get; init; }
    public required LetterRow FamilyJoined { get; init; }
    public required LetterRow FamilyRemoved { get; init; }
    public required LetterRow FamilyEnded { get; init; }
}

/// <summary>One letter. A family letter's body is a format, filled with the family's name.</summary>
public sealed record LetterRow
{
    public required string Title { get; init; }
    public required string Body { get; init; }
    public Reward? Gift { get; init; }
}

/// <summary>The two halves of a new account's nickname, of two characters each.</summary>
public sealed record NicknameTable
{
    public required IReadOnlyList<string> Origins { get; init; }
    public required IReadOnlyList<string> Callings { get; init; }
}
