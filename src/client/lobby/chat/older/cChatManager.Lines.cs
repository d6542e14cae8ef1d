/*
 * Turns an incoming chat line into coloured text for the list, the two-line preview and the log.
 * AddChatMessage strips and colours the line, then passes it to AddListMsg, which picks the
 * preview's tint, and on to ChatBtnTxtAdd, which shifts the preview and redraws it. chatSave and
 * chatColor must move together, as each label takes its text and tint from the same index.
 */
namespace Pelanware.Lobby.Chat.Older;

// The list and the preview, whose colours are written in square brackets.
public sealed partial class cChatManager
{
    static readonly Color _mine = new(1, 0.7529412f, 0), _other = new(0.93333334f, 0.93333334f, 0.93333334f);
    static readonly Color _system = new(1, 0.08235294f, 0.08235294f), _systemTint = new(1, 0, 0);

    // The older line, then the newer.
    readonly string[] chatSave = ["", ""];
    readonly Color[] chatColor = [Color.White, Color.White];

    public required Label m_textlistChatWindowListMessage { get; init; }
    public required Label lb_chat1 { get; init; }
    public required Label lb_chat2 { get; init; }

    public static string TransMessage(string strMessage) => RichUtil.WithoutTags(strMessage);

    public void AddChatMessage(__CHATTYPE type, string strNick, string strMessage)
    {
        // Stripping comes before colouring; the other way round it would take off the tags added
        // below as well.
        var (nick, message) = (TransMessage(strNick), TransMessage(strMessage));
        // A jackpot line goes to the list alone, in white and without a nick, as the next check
        // then returns.
        if (type == __CHATTYPE.JACKPOT)
            AddToList("[FFFFFF]" + message);
        if (type is not (__CHATTYPE.NORMAL or __CHATTYPE.SYSTEM))
            return;
        var system = type == __CHATTYPE.SYSTEM;
        cGlobalFunctions.AddTextOption(ref nick, system ? _system : Speaker.IsMe(strNick) ? _mine : _other, bold: true);
        cGlobalFunctions.AddTextOption(ref message, system ? _system : Color.White, bold: false);
        AddListMsg(nick, message, system);
        AddToList($"{nick}  {message}");
        if (!system)
            cGlobalInfos.ChatLogAdd($"{nick}  {message}");
    }

    /// <param name="id">The nick name, bare or in the colour that the list gives it.</param>
    public void AddListMsg(string id, string msg, bool system)
    {
        // AddChatMessage passes the nick already coloured, so the player's own is wrapped the same
        // way to compare equal; IsMe is there for a bare one.
        var me = cGlobalInfos._g_pacMainMyInfo?.szNICK ?? "";
        cGlobalFunctions.AddTextOption(ref me, _mine, bold: true);
        ChatBtnTxtAdd(id, msg, system ? _systemTint : id == me || Speaker.IsMe(id) ? _mine : Color.White);
    }

    public void ChatBtnTxtAdd(string id, string msg, Color tColor)
    {
        // The first line moves nothing, which leaves the older label blank. After lines a, b and c
        // the preview holds b, then c.
        if (chatSave[1] != "")
            (chatSave[0], chatColor[0]) = (chatSave[1], chatColor[1]);
        (chatSave[1], chatColor[1]) = ($"{id}  {msg}", tColor);
        SetChatTxt();
    }

    public void SetChatTxt()
    {
        (lb_chat1.Text, lb_chat1.Tint) = (chatSave[0], chatColor[0]);
        (lb_chat2.Text, lb_chat2.Tint) = (chatSave[1], chatColor[1]);
    }

    void AddToList(string line) => m_textlistChatWindowListMessage.Text += line + "\n";
}
