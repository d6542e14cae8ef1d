/*
 * Logs in as a guest or with an id and a password. GuestRoutine reads its own answer, puts the
 * user and session ids into the shared globals and hands over to webConnectInfo, or ends in
 * Refuse. The account logins go through webLogin instead: OnAccountLogin picks the stored or the
 * typed pair, and AccountLogin stores and checks it first.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

// The logins that need no provider: as a guest, and with an id and a password.
public sealed partial class LoginAllInOne
{
    public required TextInput id { get; init; }
    public required TextInput pw { get; init; }

    /// <summary>What <see cref="OnAccountLogin"/> takes when nothing is remembered: the same form.</summary>
    public TextInput generalID => id;

    public TextInput generalPW => pw;

    public void OnGuestLogin() => StartRoutine(GuestRoutine());

    public void OnAccountLogin()
    {
        if (RememberedLogin.Is(CONFIGIDX.ACCOUNTLOGIN_BEFORE))
            AccountLogin(Config.getString(CONFIGIDX.LOGIN_ID), Config.getString(CONFIGIDX.LOGIN_PASS));
        else
            AccountLogin(generalID.UnicodeText, generalPW.UnicodeText);
    }

    public void AccountLogin(string id, string pw)
    {
        // The pair is stored before the check for spaces. The refusing branch therefore clears
        // ACCOUNTLOGIN_BEFORE, so that the next OnAccountLogin reads the form and not the refused
        // pair.
        Config.setString(CONFIGIDX.LOGIN_ID, id);
        Config.setString(CONFIGIDX.LOGIN_PASS, pw);
        if (id.Contains(' ') || pw.Contains(' '))
        {
            MessageScroll.PushMessage(STM.Get("M_LOGIN_ERROR_DEFAULT"), 5);
            Config.setInt(CONFIGIDX.ACCOUNTLOGIN_BEFORE, 0);
            Loading.Off();
            return;
        }
        Loading.On(10);
        webLogin.Instance.Login(id, pw);
    }

    /// <summary>Logs in with the form as it stands, unchecked and without remembering it.</summary>
    public void OnLogin()
    {
        Loading.On(10);
        webLogin.Instance.Login(id.UnicodeText, pw.UnicodeText);
    }

    /// <summary>
    /// These codes share one message, both for guests and for the logins through a provider in
    /// DoneAuth.
    /// </summary>
    static bool IsBarred(string code) => code is "120" or "140" or "150";

    IEnumerator GuestRoutine()
    {
        Loading.On(10);
        var form = new WebForm
        {
            { "accuniqid", Device.UniqueId },
            { "platform", GetPlatformString() },
            { "gversion", _g_strVersion },
        };
        var answer = PelanWeb.Instance.LoadWeb(cWWWManager.Get_UrlStatic(WEBURL.REQ_GUESTLOGIN), form);
        yield return answer;

        // The order of the cases matters. "0|u7|s9" logs in as u7 with session s9; "120|text" must
        // meet the barred case before the general one, which would show its text. A lone "5" has
        // no reason to show and falls to the default.
        switch (answer[0].Split('|', StringSplitOptions.TrimEntries))
        {
            // The session id takes the password's place in the globals, as it does for the
            // provider logins.
            case ["0", var userId, var sessionId, ..]:
                (_g_strLoginID, _g_strLoginPassword) = (userId, sessionId);
                RememberedLogin.Guest();
                webConnectInfo.Instance.GetConnectInfo(userId);
                break;
            case [var code, ..] when IsBarred(code):
                Refuse(STM.Get("M_LOGIN_ERROR_120_140"));
                break;
            case [not "0", var reason, ..]:
                Refuse(MyanmarText.ToZawgyi(reason));
                break;
            default:
                Refuse(answer[0] == PelanWeb.Failed ? AccountMessages.WebFailure(answer[1]) : STM.Get("T_LOGINFAILED"));
                break;
        }
    }

    void Refuse(string text)
    {
        Loading.Off();
        Tell(text);
    }
}
