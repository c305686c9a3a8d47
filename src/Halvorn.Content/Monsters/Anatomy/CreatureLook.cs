namespace Halvorn.Content;

/// <summary>All that decides a creature's mesh. Rows with the same look share one.</summary>
internal readonly record struct CreatureLook(BodyPlan Body, BodyVariant Variant, CreaturePalette Palette, bool IsBoss)
{
    public static CreatureLook Of(EnemyRow row) => new(row.Body, row.Variant, row.Palette, row.IsBoss);
}
