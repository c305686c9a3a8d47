namespace Halvorn.Shared;

/// <summary>One stack in the item file.</summary>
public sealed class JsonItemData
{
    public int id;
    public int ct;
}
