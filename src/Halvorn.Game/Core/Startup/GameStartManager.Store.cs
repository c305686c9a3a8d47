/*
 * Handles the store login and the compliance check that come before the sign-in at the server.
 * InitTapSDK starts the store and looks for an account already logged in; that account, or one
 * from ButtonTapTap, goes to StartCompliance, and the answer comes back in
 * OnAntiAddictionCallback. StartCompliance also keeps the user id that StartWithTapTap later
 * sends, so it has to run before any sign-in.
 */
namespace Halvorn;

public sealed partial class GameStartManager
{
    /// <summary>
    /// StartWithTapTap sends only ids longer than this, so of six characters or more.
    /// </summary>
    private const int LongestInvalidUserId = 5;
    private const float StoreStartSeconds = 0.1f;
    private const float IdentityRetrySeconds = 0.5f;

    private string taptapUserId = "";
    /// <summary>
    /// Tells a login made by button from one that the store remembered: after the first, a passed
    /// check signs in at once; after the second, it waits for the start button.
    /// </summary>
    private bool clickTapLoginStart;

    public async void ButtonTapTap()
    {
        // Both buttons stay hidden while the login runs, so it cannot be started twice; every
        // failure below brings the login button back.
        ShowButtons(login: false, start: false);
        try
        {
            var account = await store.LogIn("public_profile");
            Log.Info($"登录成功，当前用户 unionId：{Masked(account.UnionId)}  openId: {Masked(account.OpenId)}");
            // Set before the check starts, because the callback reads it.
            clickTapLoginStart = true;
            StartCompliance(account);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is the player's choice, so it is logged but not shown as a problem.
            Log.Info("用户取消登录");
            ShowButtons(login: true, start: false);
        }
        catch (Exception error)
        {
            Log.Warning($"登录失败，出现异常：{error}");
            showProblem(StartProblem.StoreLoginFailed);
            ShowButtons(login: true, start: false);
        }
    }

    public void LogoutTapTap()
    {
        store.LogOut();
        ShowButtons(login: true, start: false);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also works if the scene ends
    /// before InitTapSDK has subscribed.
    /// </summary>
    protected override void OnDestroy() => store.ComplianceAnswered -= OnAntiAddictionCallback;

    /// <summary>The log shows neither the store identifier, which is all that a sign-in needs, nor the user key.</summary>
    private static string Masked(string secret) => secret.Length == 0 ? "" : "********";

    private IEnumerator<Wait> InitTapSDK()
    {
        yield return Wait.Seconds(StoreStartSeconds);
        store.Initialise(GameSettings.Store);
        // Subscribed before the login check, which may start compliance and so bring an answer.
        store.ComplianceAnswered += OnAntiAddictionCallback;
        CheckTapLoginStatus();
    }

    /// <summary>
    /// Nobody can await an async void method, so its exceptions have to be caught here.
    /// </summary>
    private async void CheckTapLoginStatus()
    {
        try
        {
            if (await store.GetCurrentAccount() is { } account)
            {
                Log.Info($"用户已登录 id={Masked(account.UnionId)}  openId={Masked(account.OpenId)}");
                StartCompliance(account);
                // With an account found, the buttons are left to the compliance callback.
                return;
            }

            Log.Info("用户未登录");
        }
        catch (Exception error)
        {
            Log.Warning($"获取用户信息失败 {error.Message}");
            showProblem(StartProblem.StoreLoginFailed);
        }

        // Reached both when nobody is logged in and when the query failed.
        ShowButtons(login: true, start: false);
    }

    private void StartCompliance(StoreAccount account)
    {
        taptapUserId = account.UnionId;
        store.StartCompliance(taptapUserId);
        Log.Info("防沉迷启动");
    }

    private void OnAntiAddictionCallback(int code, string message)
    {
        Log.Info($"防沉迷回调: code={code}, message={message}");
        switch (code)
        {
            case ComplianceCode.LoginSuccess:
                Log.Info("500");
                if (clickTapLoginStart)
                    StartWithTapTap();
                else
                    ShowButtons(login: false, start: true);
                break;
            case ComplianceCode.PeriodLimit or ComplianceCode.DurationLimit:
                Log.Info("1030,1050");
                break;
            case ComplianceCode.AgeLimit:
                Log.Info("1100");
                fangChenMiObj.Active = true;
                ShowButtons(login: false, start: false);
                break;
            case ComplianceCode.IdentityCheckStopped:
                StartRoutine(ReopenRealNamePopup());
                Log.Info("9002");
                break;
            default:
                Log.Warning($"未处理的防沉迷回调: {code}");
                break;
        }
    }

    /// <summary>
    /// Waits half a second and repeats the check with the id kept from the last attempt; without an
    /// id there is nothing to check.
    /// </summary>
    private IEnumerator<Wait> ReopenRealNamePopup()
    {
        yield return Wait.Seconds(IdentityRetrySeconds);
        if (taptapUserId.Length == 0)
            yield break;

        Log.Info("重新弹出实名认证窗口");
        store.StartCompliance(taptapUserId);
    }
}
