/*
 * Builds notice messages without sending them; the caller picks the peer and, for a dismissal,
 * closes the connection.
 */
namespace Pelanware.StandIn.Lobby;

/// <summary>The lobby server's notices.</summary>
public static class Notices
{
    /// <summary>
    /// Any value but EN gives Myanmar, even an undefined one, as the language is cast unchecked
    /// from the login request.
    /// </summary>
    public static string Text(this __LANGCODE language, string english, string myanmar) =>
        language == __LANGCODE.EN ? english : myanmar;

    public static R_00_SHOW_NOTICEMSG01 Popup(__LANGCODE language, string english, string myanmar) => new()
    {
        nMESSAGEFORM = (int)__MESSAGEFORM.POPUP,
        szTITLE = language.Text("Notice", "အသိပေးချက်"),
        szMESSAGE = language.Text(english, myanmar),
    };

    public static R_00_SHOW_NOTICEMSG01 Ticker(string text, int seconds = 3) => new()
    {
        nMESSAGEFORM = (int)__MESSAGEFORM.TOPSCROLL,
        szMESSAGE = text,
        nCLOSESEC = seconds,
    };

    /// <summary>A popup that ends the connection, and whose OK leads to the login scene.</summary>
    public static R_00_SHOW_NOTICEMSG01 Dismissal(__LANGCODE language, string english, string myanmar)
    {
        var notice = Popup(language, english, myanmar);
        // This only tells the client; LobbyServer.Dismiss closes the connection itself after its
        // grace of 10 seconds, so that the popup can be read.
        notice.nDISCONNECT = 1;
        notice.nOKBTNACTION = (int)__OKBTNACTION.LOADSCENE;
        notice.szNEXTSCENE = "Login";
        return notice;
    }
}
