/*
 * Has the web API replace the safe's password. OnOk first compares the three entries and sends
 * nothing if they do not fit; otherwise OnAnswer reports the outcome.
 */
namespace Pelanware.Lobby.Panels.Safe;

/// <summary>Changes the safe's password.</summary>
public sealed class PanelPWChange : SafePasswordForm<string>
{
    public const string Id = "PWChange";

    public required TextInput currentPassword { get; init; }
    public required TextInput newPassword { get; init; }
    public required TextInput confirmPassword { get; init; }

    protected override TextInput[] Fields => [currentPassword, newPassword, confirmPassword];
    /// <summary>
    /// Each of the three entries needs at least four characters, so "1234", "5678" and "567" do not
    /// count as filled.
    /// </summary>
    protected override bool IsFilled =>
        Array.TrueForAll(Fields, input => input.UnicodeText.Length >= PanelPWEnterSafe.PasswordLength);

    public override void OnOk()
    {
        var (old, next) = (currentPassword.UnicodeText, newPassword.UnicodeText);
        // One message covers two cases: a new password equal to the old one, and a confirmation
        // that differs from the new one.
        if (next == old || next != confirmPassword.UnicodeText)
        {
            Report("M_SAFEPWERROR", 3);
            return;
        }
        // The web API expects the id to be escaped once more than the form does.
        var form = new WebForm { { "id", LoginId }, { "old", old }, { "new", next }, { "gcode", cGlobalInfos._g_strGameCode } };
        Ask(cWWWManager.Get_UrlStatic(WEBURL.REQ_CHANGE_BOX_PASSWORD), OnAnswer, form);
    }

    void OnAnswer(bool isChanged)
    {
        Report(isChanged ? "M_PW_CHANGE_SUCCESS" : "M_PW_CHANGE_FAILED", 3);
        // After a failure the form stays open for another try.
        if (isChanged)
            CloseSelf();
    }
}
