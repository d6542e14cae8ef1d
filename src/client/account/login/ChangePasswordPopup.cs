/*
 * Collects the old password and the new one, typed twice, and posts them to the web API for the
 * account in _g_strLoginID. OnCreated ties the fields to CheckPassword, which sets whether the OK
 * button can be used, and the button to OnChangePassword. That method compares the two new entries
 * and starts the request, whose answer comes back to ReturnChangePassword. Initialize empties the
 * form, so no typed password is left from an earlier showing.
 */
namespace Pelanware.Account.Login;

/// <summary>The lobby's form for a new account password.</summary>
public sealed class ChangePasswordPopup : Popup<R_00_SHOW_OPTION01?>
{
    public const string Id = "ChangePassword";

    public required TextInput m_Password { get; init; }
    public required TextInput m_NewPassword { get; init; }
    public required TextInput m_ConfirmNewPassword { get; init; }
    public required Button btn_Okay { get; init; }

    TextInput[] Fields => [m_Password, m_NewPassword, m_ConfirmNewPassword];

    public override void Initialize(R_00_SHOW_OPTION01? info)
    {
        Clear();
        m_Password.Focus();
    }

    public void Clear() => Array.ForEach(Fields, field => field.Text = "");

    public void CheckPassword() => btn_Okay.Interactable = LoginForm.AreFilled(Fields);

    public void OnChangePassword()
    {
        // Compared before anything is sent, so a slip in typing costs no request, and the popup
        // stays open with its text for correction.
        if (m_NewPassword.UnicodeText != m_ConfirmNewPassword.UnicodeText)
        {
            Report("M_REGIST_ERROR_CONFIRM");
            return;
        }
        Loading.OnFor(this, 10);
        var form = new WebForm
        {
            { "id", cGlobalInfos._g_strLoginID },
            { "old", m_Password.UnicodeText },
            { "new", m_NewPassword.UnicodeText },
        };
        var api = cWWWManager._g_Instance;
        StartRoutine(api.StartDownloadURLWithForm(api.Get_Url(WEBURL.REQ_CHANGE_PASSWORD), ReturnChangePassword, form));
    }

    public void OnClose() => PopupClose();

    protected override void OnCreated()
    {
        foreach (var field in Fields)
        {
            field.Changed += _ => CheckPassword();
            // Submitting a field goes through the button, so it takes the same path as a click.
            field.Submitted += _ => btn_Okay.Click();
        }
        btn_Okay.Clicked += OnChangePassword;
        // No field has changed yet, so the button's first state has to be worked out here.
        CheckPassword();
    }

    [Popup(Id, IsUnique = true)]
    static SceneObject Build() => Kit.Popup(Id, "T_CHANGE_PASSWORD_TITLE", 600, 364, out var close,
            Kit.Column(
                LoginForm.Field("Old", "T_FIELD_OLD_PASSWORD", "key", out var old, secret: true),
                LoginForm.Field("New", "T_FIELD_NEW_PASSWORD", "lock", out var next, secret: true),
                LoginForm.Field("Confirm", "T_FIELD_CONFIRM", "check", out var confirm, secret: true),
                Kit.Spacer(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Sized(280, 60)).Spaced(14).Fill())
        .With(new ChangePasswordPopup
        {
            CloseButton = close,
            m_Password = old,
            m_NewPassword = next,
            m_ConfirmNewPassword = confirm,
            btn_Okay = ok,
        });

    static void Report(string key) => MessageScroll.PushMessage(STM.Get(key), 3, isSkip: true);

    void ReturnChangePassword(bool ok, string text)
    {
        // The text is parsed only when the request itself went through. Only a first element of
        // "0" is success; otherwise the popup stays open for another try.
        if (!ok || PelanWeb.JsonParse(text)[0] != "0")
        {
            Report("M_PW_CHANGE_FAILED");
            return;
        }
        Report("M_PW_CHANGE_SUCCESS");
        // The remembered password is the old one.
        Config.setInt(CONFIGIDX.ACCOUNTLOGIN_BEFORE, 0);
        OnClose();
    }
}
