/*
 * Passes on news of mail, families and exchanges. Most family events carry the text they were
 * given, unparsed, so the format is a matter between the caller and the listener, and a parsing
 * error surfaces in the listener. Mail, member actions and a completed exchange are announced by a
 * single number. As elsewhere in the class, a Call method raises the event and a private method
 * clears the group.
 */
namespace Halvorn;

public static partial class MyEventHandler
{
    public static event Action<int>? UpdateReadMail;
    public static event Action<int>? UpdateDeteleMail;
    public static event Action<string>? UpdateCreateFamilySuccess;
    public static event Action<string>? UpdateRefreshFaimlyList;
    public static event Action<string>? UpdateSerachFamilyResp;
    public static event Action<string>? UpdateGetFamilyNews;
    public static event Action<string>? UpdateGetFamilyMembers;
    public static event Action<string>? UpdateGetFamilyRequest;
    public static event Action<string>? UpdateGetFamilyPlayerDetail;
    public static event Action<int>? UpdateFamilyMemberActions;
    public static event Action<string, int, SceneObject>? UpdateExchageListDatas;
    public static event Action<int>? UpdateExchageSuccess;

    public static void CallUpdateReadMail(int mailId) => UpdateReadMail?.Invoke(mailId);

    public static void CallUpdateDeteleMail(int mailId) => UpdateDeteleMail?.Invoke(mailId);

    /// <summary>
    /// The family's id travels as text, so a listener that needs a number has to convert it.
    /// </summary>
    public static void CallUpdateCreateFamilySuccess(string fidStr) => UpdateCreateFamilySuccess?.Invoke(fidStr);

    public static void CallUpdateRefreshFaimlyList(string jsonData) => UpdateRefreshFaimlyList?.Invoke(jsonData);

    public static void CallUpdateSerachFamilyResp(string jsonData) => UpdateSerachFamilyResp?.Invoke(jsonData);

    public static void CallUpdateGetFamilyNews(string jsonData) => UpdateGetFamilyNews?.Invoke(jsonData);

    public static void CallUpdateGetFamilyMembers(string jsonData) => UpdateGetFamilyMembers?.Invoke(jsonData);

    public static void CallUpdateGetFamilyRequest(string jsonData) => UpdateGetFamilyRequest?.Invoke(jsonData);

    public static void CallUpdateGetFamilyPlayerDetail(string jsonData) => UpdateGetFamilyPlayerDetail?.Invoke(jsonData);

    /// <summary>
    /// Gives the uid but not which action was taken, so a listener cannot tell actions apart from
    /// the event alone.
    /// </summary>
    public static void CallUpdateFamilyMemberActions(int uid) => UpdateFamilyMemberActions?.Invoke(uid);

    /// <summary>
    /// The day and the panel travel with the text, so a listener can relate the data to them
    /// without keeping state of its own.
    /// </summary>
    public static void CallUpdateExchageListDatas(string datas, int day, SceneObject panelObj) =>
        UpdateExchageListDatas?.Invoke(datas, day, panelObj);

    public static void CallUpdateExchageSuccess(int itemId) => UpdateExchageSuccess?.Invoke(itemId);

    /// <summary>
    /// Assigning null drops every handler at once, which -= could do only with a reference to each
    /// one. Later Call methods then do nothing until something subscribes again.
    /// </summary>
    private static void ForgetSocialListeners()
    {
        UpdateReadMail = null;
        UpdateDeteleMail = null;
        UpdateCreateFamilySuccess = null;
        UpdateRefreshFaimlyList = null;
        UpdateSerachFamilyResp = null;
        UpdateGetFamilyNews = null;
        UpdateGetFamilyMembers = null;
        UpdateGetFamilyRequest = null;
        UpdateGetFamilyPlayerDetail = null;
        UpdateFamilyMemberActions = null;
        UpdateExchageListDatas = null;
        UpdateExchageSuccess = null;
    }
}
