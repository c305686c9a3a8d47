namespace Halvorn;

/// <summary>The texts that the player sees, by key.</summary>
public static partial class MyAPI
{
    public const string CampDesert = "Desert_01";
    public const string CampDarkCastle = "Cathedral_01";

    /// <summary>The key of the save files.</summary>
    public static string sdKey => GameSettings.Keys.SaveFile;

    /// <summary>The text of a key; empty when there is none.</summary>
    public static string GetStr(string key) => DataBaseManager.Instance.stringDatas.CNStr.strDic.GetValueOrDefault(key, "");

    public static string GetStrHadStuff(string key, int stuff) => string.Format(GetStr(key), stuff);

    public static string GetStrHadStuff(string key, string stuff) => string.Format(GetStr(key), stuff);

    public static string GetStrHadStuff(string key, string stuff1, string stuff2) => string.Format(GetStr(key), stuff1, stuff2);
}

/// <summary>The text tables. Only the Chinese one is read.</summary>
public sealed record StringDatas(StringDatasSO CNStr, StringDatasSO ENStr);

public sealed record StringDatasSO(IReadOnlyDictionary<string, string> strDic);
