namespace Halvorn.Shared;

/// <summary>The affix pools of dropped pieces, by quality.</summary>
public sealed class ServerDropAffixData
{
    public ServerAffixData? rare;
    public ServerAffixData? epic;
    public ServerAffixData? legend;
}

/// <summary>One quality's pools, each of rows [affix level, effect code, value, weight].</summary>
public sealed class ServerAffixData
{
    public List<float[]> w = []; // main hand
    public List<float[]> e = []; // head, body, cloak and legs
    public List<float[]> o = []; // off hand
    public List<float[]> r = []; // rings
}
