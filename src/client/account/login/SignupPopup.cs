/*
 * Registers a new account with the web server. OnSignUp first runs the local rules of CheckInfo
 * and shows the first broken one without sending anything. Otherwise it posts the fields with
 * details of the device and game, and ReturnDoneSignUp turns the server's code into a message.
 * Only code 0 closes the form, which also clears it.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

/// <summary>The form that opens an account of the service.</summary>
public sealed class SignupPopup : LoginForm
{
    /// <summary>
    /// Applies to the id and the password alike.
    /// </summary>
    const int Shortest = 6;

    public required TextInput id { get; init; }
    public required TextInput pw { get; init; }
    public required TextInput pwConfirm { get; init; }
    public required TextInput email { get; init; }

    protected override TextInput[] Fields => [id, pw, pwConfirm, email];

    public static SceneObject Build(out SignupPopup form)
    {
        var box = Kit.Popup("Box", "T_SIGNUP_TITLE", 600, 476, out var close,
            Kit.Column(
                Field("Id", "T_FIELD_NEW_ID", "user", out var id),
                Field("Password", "T_FIELD_NEW_PASSWORD", "lock", out var pw, secret: true),
                Field("Confirm", "T_FIELD_CONFIRM", "check", out var confirm, secret: true),
                Field("Email", "T_FIELD_EMAIL", "mail", out var email),
                Kit.Label("Hint", "M_SIGNUP_HINT", TextStyle.Small).Wrapped().Flex(),
                Kit.Button("OK", Tone.Jade, "T_SIGNUP_TITLE", out var ok, "user-add").Sized(320, 60)).Spaced(14).Fill());
        form = new SignupPopup { id = id, pw = pw, pwConfirm = confirm, email = email, B_Okay = ok, CloseButton = close };
        return form.Around("SignUpForm", box);
    }

    /// <summary>The text key of the first rule that is broken, or null.</summary>
    public static string? CheckInfo(string id, string password, string confirmation, string email)
    {
        // The rules run in a fixed order and the first failure wins, so a player sees one problem
        // at a time. Length alone is not enough for an id: "abc_12" has six characters but fails
        // for its underscore.
        if (id.Length < Shortest || !id.All(char.IsAsciiLetterOrDigit))
            return "M_REGIST_ERROR_ID";
        if (password.Length < Shortest)
            return "M_REGIST_ERROR_PW";
        if (!IsPlainEmail(email))
            return "M_REGIST_ERROR_EMAIL";
        if (password != confirmation)
            return "M_REGIST_ERROR_CONFIRM";
        // TextCheck is true for the passwords to refuse: "123456" has only digits and "abcdef" has
        // none, while "abc123" passes.
        return TextCheck(password) ? "M_REGIST_ERROR_PW_LIMIT" : null;
    }

    /// <summary>True for a text of digits only, or with none.</summary>
    public static bool TextCheck(string text) => text.All(char.IsDigit) || !text.Any(char.IsDigit);

    public void OnSignUp()
    {
        // A null from CheckInfo means that no rule is broken, and the pattern then does not match.
        if (CheckInfo(id.UnicodeText, pw.UnicodeText, pwConfirm.UnicodeText, email.UnicodeText) is { } problem)
        {
            MessageScroll.PushMessage(STM.Get(problem), scrollTime);
            return;
        }
        Loading.On(loadingTime);
        // The confirmation is not sent; it has done its work in CheckInfo.
        var form = new WebForm
        {
            { "accName", id.UnicodeText },
            { "accpass", pw.UnicodeText },
            { "accemail", email.UnicodeText },
            { "provideid", _g_strPartnerID },
            { "platform", GetPlatformString() },
            { "accuniqid", Device.UniqueId },
            { "gcode", _g_strGameCode },
            { "gversion", _g_strVersion },
        };
        var api = cWWWManager._g_Instance;
        StartRoutine(api.StartDownloadURLWithForm(api.Get_Url(WEBURL.REQ_ACCOUNT_REGISTER), ReturnDoneSignUp, form));
    }

    protected override void Submit() => OnSignUp();

    /// <summary>
    /// Narrower than the general check: exactly one @, at least one dot, and otherwise only ASCII
    /// letters, digits, hyphen and underscore, so a plus sign or an accented letter is refused.
    /// </summary>
    static bool IsPlainEmail(string email) =>
        cGlobalFunctions.IsValidEmail(email) && email.Contains('.') && email.Count(letter => letter == '@') == 1
        && email.All(letter => char.IsAsciiLetterOrDigit(letter) || "-_.@".Contains(letter));

    void ReturnDoneSignUp(bool ok, string text)
    {
        // A failed request ends here, with the form still open and its entries kept.
        if (!ok)
            return;
        var code = WebAnswers.Code(text);
        // Codes 0 and 99 to 109 have texts of their own: 105 gives the key ending in 105, while 98
        // or 110 gives the one ending in DEFAULT.
        var key = $"M_REGIST_ACCOUNT_RESULT_{(code is 0 or (>= 99 and <= 109) ? code : "DEFAULT")}";
        MessageScroll.PushMessage(STM.Get(key) is not "" and var result ? result : "Test message", 5);
        // With other codes the form stays open, so that the player can correct the entries and
        // submit again.
        if (code == 0)
            Close();
    }
}
