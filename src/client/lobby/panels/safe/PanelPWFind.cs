/*
 * Sends the typed address to the web API together with the login id and the game code. An invalid
 * address is reported before any request is made, and the form closes only if the answer is
 * positive.
 */
namespace Pelanware.Lobby.Panels.Safe;

/// <summary>Has a forgotten password sent to the registered address.</summary>
public sealed class PanelPWFind : SafePasswordForm<R_00_SHOW_FIND_PWD>
{
    public const string Id = "PWFind";

    public required TextInput email { get; init; }
    public required Label emailPlaceHolder { get; init; }

    protected override TextInput[] Fields => [email];
    protected override bool IsFilled => Util.IsEmailValid(email.UnicodeText);

    public override void Initialize(R_00_SHOW_FIND_PWD info)
    {
        // The hint in the empty field comes from the server's message.
        emailPlaceHolder.Text = info.szPWDINFO;
        base.Initialize(info);
    }

    public override void OnOk()
    {
        if (!IsFilled)
        {
            Report("M_REGIST_ERROR_EMAIL", 3);
            return;
        }
        // The address is escaped because signs such as "+" and "&" have a meaning of their own in
        // a query: "a+b" goes out as "a%2Bb".
        var query = $"?id={LoginId}&email={Uri.EscapeDataString(email.UnicodeText)}&gcode={GameCode}";
        Ask(cWWWManager._g_Instance.Get_Url(WEBURL.REQ_FIND_BOX_PASSWORD) + query, OnAnswer);
    }

    protected override void OnSubmitted(TextInput field) => OnOk();

    void OnAnswer(bool isSent)
    {
        Report(isSent ? "M_SEND_PW_TO_EMAIL" : "M_FIND_PASS_ERROR_EMAIL", 3);
        if (isSent)
            CloseSelf();
    }
}
