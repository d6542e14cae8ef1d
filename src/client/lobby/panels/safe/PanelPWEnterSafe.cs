/*
 * Has the web API check the safe's password, and asks the server to open the safe only after a
 * positive answer. Submitting the field does the same as OK.
 */
namespace Pelanware.Lobby.Panels.Safe;

/// <summary>Asks for the password before the safe opens.</summary>
public sealed class PanelPWEnterSafe : SafePasswordForm<R_00_SHOW_INPUTSAFEPASS01>
{
    public const string Id = "PWEnterSafe";

    /// <summary>
    /// PanelPWChange uses this as its minimum and PanelPWSetSafe as its exact length, so a change
    /// here affects all three forms.
    /// </summary>
    public const int PasswordLength = 4;

    public required TextInput password { get; init; }

    protected override TextInput[] Fields => [password];
    protected override bool IsFilled => password.UnicodeText.Length == PasswordLength;

    public override void OnOk()
    {
        if (IsFilled)
            Ask(AddressWith(WEBURL.REQ_LOGIN_BOX, password), OnAnswer);
        else
            Report("M_MAINSAFEALLOW", 2);
    }

    public void OnForgot()
    {
        MainReq.SafeFindPW();
        SoundManager.Instance.PlaySound("Click");
    }

    protected override void OnSubmitted(TextInput field) => OnOk();

    void OnAnswer(bool isRight)
    {
        if (!isRight)
        {
            Report("M_SAFEPWERROR", 2);
            // Selecting the whole entry lets the next typing replace it.
            password.Focus(selectAll: true);
            return;
        }
        CloseSelf();
        MainReq.SafeOpen();
    }
}
