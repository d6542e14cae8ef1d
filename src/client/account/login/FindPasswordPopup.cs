/*
 * Sends an id and an e-mail address to the web API, which is to mail a new password. Build lays
 * out the form, Submit leads to OnFindPassword, and that checks the address and starts the
 * request. ReturnFindPassword turns the result into one message and closes the form.
 */
namespace Pelanware.Account.Login;

/// <summary>The form that has a new password sent to an account's e-mail address.</summary>
public sealed class FindPasswordPopup : LoginForm
{
    public required TextInput account { get; init; }
    public required TextInput email { get; init; }

    protected override TextInput[] Fields => [account, email];

    public static SceneObject Build(out FindPasswordPopup form)
    {
        var box = Kit.Popup("Box", "T_FIND_PASSWORD_TITLE", 600, 476, out var close,
            Kit.Column(
                Kit.Emblem("key", 88),
                Kit.Label("Hint", "M_FIND_PASSWORD_HINT", TextStyle.Paragraph).Wrapped().Flex(),
                Field("Id", "T_FIELD_ID", "user", out var account),
                Field("Email", "T_FIELD_EMAIL", "mail", out var email),
                Kit.Button("OK", Tone.Jade, "B_FIND_PASSWORD", out var ok, "send").Sized(320, 60)).Spaced(14).Fill());
        form = new FindPasswordPopup { account = account, email = email, B_Okay = ok, CloseButton = close };
        return form.Around("FindPasswordForm", box);
    }

    public void OnFindPassword()
    {
        // A malformed address is refused without a request, and the form stays open to correct it.
        if (!cGlobalFunctions.IsValidEmail(email.UnicodeText))
        {
            MessageScroll.PushMessage(STM.Get("M_REGIST_ERROR_EMAIL"), scrollTime, isSkip: true);
            return;
        }
        Loading.On(loadingTime);
        var url = cWWWManager.Get_UrlStatic(WEBURL.REQ_FIND_PASSWORD)
            + $"?id={Uri.EscapeDataString(account.UnicodeText)}&email={Uri.EscapeDataString(email.UnicodeText)}";
        StartRoutine(cWWWManager._g_Instance.StartDownloadURL(url, ReturnFindPassword));
    }

    protected override void Submit() => OnFindPassword();

    void ReturnFindPassword(bool ok, string text)
    {
        // A failed request gives null and is told as a connection problem. Code 0 says that the
        // mail is sent, and any other code is told as a wrong address.
        MessageScroll.PushMessage(STM.Get((ok ? WebAnswers.Code(text) : null) switch
        {
            0 => "M_SEND_PW_TO_EMAIL",
            null => "M_CAN_NOT_JOIN_SERVER",
            _ => "M_FIND_PASS_ERROR_EMAIL",
        }), scrollTime);
        // Closes after an error as well, so another try begins with opening the form again.
        Close();
    }
}
