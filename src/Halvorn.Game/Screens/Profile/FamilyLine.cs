/*
 * Writes the family's name from the cached data, or requests it and tries again when a server
 * answer arrives; a family id of zero or less leaves the label as it was.
 */
namespace Halvorn;

/// <summary>The line under a player's name that names their family.</summary>
internal static class FamilyLine
{
    private static DataBaseManager State => DataBaseManager.Instance;

    public static void Fill(Label label)
    {
        if (State.playerData.fid <= 0 || TryWrite(label))
            return;

        Log.Info("无家族缓存信息，准备从服务器获取家族信息");
        // Attached before the request goes out, so that the answer finds its handler.
        HttpsManager.Instance.OnMessageServerResp += (_, _) => TryWrite(label);
        HttpsManager.Instance.GetFamilyInfo(FamilyInfoType.Summary);
    }

    private static bool TryWrite(Label label)
    {
        if (State.serverInfoData.familyCacheData is not { } family)
            return false;

        label.Text = $"({MyAPI.GetStr("family")}:{family.name})";
        return true;
    }
}
