/*
 * Collects an id and a password and passes them to LoginAllInOne.AccountLogin. Build needs the
 * signup and password windows to exist already, because its two links open them. OK and the submit
 * event of either field both arrive at Submit, through the wiring in LoginForm. Closing clears the
 * fields, so Open fills them again from the settings.
 */
namespace Pelanware.Account.Login;

/// <summary>The form for an id and a password, with the ways to a new account and to a forgotten password.</summary>
public sealed class LoginPopup : LoginForm
{
    public required TextInput id { get; init; }
    public required TextInput pw { get; init; }

    // For a developer's own build.
    public bool isDefaultSet { get; init; }
    public string defaultID { get; init; } = "";
    public string defaultPW { get; init; } = "";

    /// <summary>
    /// The id comes first because LoginForm.Open puts the focus on the first field.
    /// </summary>
    protected override TextInput[] Fields => [id, pw];

    public static SceneObject Build(out LoginPopup form, SignupPopup signup, FindPasswordPopup find)
    {
        var box = Kit.Popup("Box", "T_LOGIN_ACCOUNT", 560, 452, out var close,
            Kit.Column(
                Field("Id", "T_FIELD_ID", "user", out var id),
                Field("Password", "T_FIELD_PASSWORD", "lock", out var pw, secret: true),
                Kit.Link("Forgot", "B_LOGIN_FORGOT", out var forgot).Wide(320),
                Kit.Button("OK", Tone.Jade, "B_LOGIN", out var ok, "enter").Sized(320, 60),
                Kit.Section("Or", "T_LOGIN_NEW_HERE"),
                Kit.Button("SignUp", Tone.Amber, "T_SIGNUP_TITLE", out var signUp, "user-add").Sized(320, 52)).Spaced(14).Fill());
        forgot.Clicked += find.Open;
        signUp.Clicked += signup.Open;
        form = new LoginPopup { id = id, pw = pw, B_Okay = ok, CloseButton = close };
        return form.Around("LoginForm", box);
    }

    public override void Open()
    {
        base.Open();
        // The remembered login is written second, so it replaces the default id and password when
        // both apply. With neither, the fields stay as the last Close left them.
        if (isDefaultSet)
            (id.Text, pw.Text) = (defaultID, defaultPW);
        if (RememberedLogin.Is(CONFIGIDX.ACCOUNTLOGIN_BEFORE))
            (id.UnicodeText, pw.UnicodeText) = (Config.getString(CONFIGIDX.LOGIN_ID), Config.getString(CONFIGIDX.LOGIN_PASS));
    }

    public void OnLogin() => LoginAllInOne.Instance.AccountLogin(id.UnicodeText, pw.UnicodeText);

    protected override void Submit() => OnLogin();
}
