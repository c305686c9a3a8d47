namespace Halvorn;

/// <summary>A buff's or debuff's template, or the live copy on a unit.</summary>
public sealed class MyBuff
{
    public Picture? Icon;
    public int buffId;
    public SceneObject? attacker;
    public SceneObject? target;

    /// <summary>The duration in seconds.</summary>
    public float dt;

    public string buffName = "";
    public string des = "";
    public Template? effectPrefab;
    public List<BuffEffectData> buffEffectDatas = [];

    public MyBuff Clone()
    {
        var copy = (MyBuff)MemberwiseClone();
        copy.buffEffectDatas = buffEffectDatas.ConvertAll(effect => effect.Clone());
        return copy;
    }
}

/// <summary>One effect of a buff.</summary>
public sealed class BuffEffectData
{
    public BuffType buffType;
    public BuffValueType valType;
    public float val;

    /// <summary>The amount that was really applied, so that removing the buff undoes exactly that.</summary>
    public float storedVal;

    public BuffEffectData Clone() => (BuffEffectData)MemberwiseClone();
}
