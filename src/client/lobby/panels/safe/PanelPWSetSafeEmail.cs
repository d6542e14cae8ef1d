/*
 * Sends the address to the server as a message and closes at once, without waiting for an answer.
 */
namespace Pelanware.Lobby.Panels.Safe;

/// <summary>Registers the address that a forgotten password is sent to.</summary>
public sealed class PanelPWSetSafeEmail : SafePasswordForm<R_00_SHOW_INPUT_EMAIL>
{
    public const string Id = "PWSetSafeEmail";

    public required TextInput email { get; init; }

    protected override TextInput[] Fields => [email];
    /// <summary>
    /// Any text counts as filled here; whether it is a valid address is tested only in OnOk.
    /// </summary>
    protected override bool IsFilled => email.Text != "";

    public override void OnOk()
    {
        if (!Util.IsEmailValid(email.UnicodeText))
        {
            Report("M_REGIST_ERROR_EMAIL", 3, isSkip: true);
            return;
        }
        new S_00_REQ_SET_EMAIL { szEMAIL = email.UnicodeText }.send();
        CloseSelf();
    }
}
