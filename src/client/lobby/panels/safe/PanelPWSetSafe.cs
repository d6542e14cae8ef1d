/*
 * Stores the safe's first password through the web API and, once that has worked, goes on towards
 * opening the safe. A failed check or answer leaves the form open.
 */
namespace Pelanware.Lobby.Panels.Safe;

/// <summary>Sets the safe's first password.</summary>
public sealed class PanelPWSetSafe : SafePasswordForm<R_00_SHOW_SETSAFEPASS01>
{
    public const string Id = "PWSetSafe";

    public required TextInput newPassword { get; init; }
    public required TextInput confirmPassword { get; init; }

    protected override TextInput[] Fields => [newPassword, confirmPassword];
    protected override bool IsFilled => LoginForm.AreFilled(Fields);

    /// <summary>
    /// "1234" typed twice passes, while "12345" typed twice or "1234" with "1235" does not.
    /// </summary>
    public bool Check() =>
        newPassword.UnicodeText == confirmPassword.UnicodeText
        && newPassword.UnicodeText.Length == PanelPWEnterSafe.PasswordLength;

    public override void OnOk()
    {
        if (Check())
            Ask(AddressWith(WEBURL.REQ_SET_BOX_PASSWORD, newPassword), OnAnswer, showsLoading: false);
        else
            Report("M_SAFEPWERROR", 2);
    }

    void OnAnswer(bool isSet)
    {
        if (!isSet)
        {
            Report("M_SAFEPWERROR", 2);
            return;
        }
        Report("SETBOXPASS_SUCCESS", 3);
        // The form closes before the server is asked for the next step.
        CloseSelf();
        MainReq.SafeOpenCheck();
    }
}
