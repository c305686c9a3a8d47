/*
 * Checks both entries of the login form, posts them and logs the outcome. ClickLogin stops at the
 * first entry that fails, so a bad user id is reported before a bad password. The check reads the
 * displayed text, with its extra last character, but the request sends the fields' Text.
 */
namespace Halvorn;

/// <summary>A form for logging in by number and password. It only logs what the server answers.</summary>
public sealed class UserLogin : Behaviour
{
    private const int LongestEntry = 8;

    public required InputField userIdInput, passwordInput;
    public required Button loginButton;

    /// <param name="text">A field's displayed text, which ends in one invisible character.</param>
    public static bool IsValidUserID(string text, int length) =>
        text.Length > 0 && text.Length - 1 <= length && int.TryParse(text[..^1], out _);

    public void ClickLogin()
    {
        // Eight digits and the invisible character make a length of 9, which passes; a ninth digit
        // fails. An empty field fails as well, since nothing is left to parse. The password must
        // pass the same test, so it has to be a number too.
        if (!IsValidUserID(userIdInput.DisplayText, LongestEntry))
        {
            Log.Info("用户ID格式输入错误");
        }
        else if (!IsValidUserID(passwordInput.DisplayText, LongestEntry))
        {
            Log.Info("用户密码格式输入错误");
        }
        else
        {
            new ServerRequest(Actions.UserLogin.PasswordLogIn)
            {
                Form = { { "userid", userIdInput.Text }, { "pwd", passwordInput.Text } },
                Overlay = null,
                Owner = this,
                OnReply = HandleResponseData,
            }.Send();
        }
    }

    private void HandleResponseData(string resp)
    {
        loginButton.Interactable = false;
        var reply = Json.Read<ServerResponse>(resp);
        Log.Info(reply.status == Status.Done
            ? $"登陆成功，保存userid和ukey,然后进入游戏 {Json.Read<UserLoginRespData>(reply.extraData).id}"
            : $"登陆失败。弹出提示:{reply.extraData}");
    }
}
