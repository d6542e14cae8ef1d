using System.Globalization;
using System.Text;
using Pelanware.Lobby.Chat;
using Pelanware.Lobby.Filter;

namespace Pelanware.Room.Chat;

/// <summary>The room's chat log and its input line. A line shows when the server sends it back, the player's own too.</summary>
public sealed class GameChat : MonoSingleton<GameChat>
{
    readonly StringBuilder stringBuilder = new();

    public required Label text { get; init; }
    public required TextInput input2 { get; init; }
    public GameChattingTab? menu { get; init; }

    /// <summary>For a scene with the lobby's kind of panel, which every line turns to its chat page.</summary>
    public LobbyChattingPopup? mainHandler { get; init; }

    public string systemFormat { get; init; } = "<color=red>{0}</color>";
    public string myChat { get; init; } = "<color=yellow>{0}</color> {1}";
    public string otherChat { get; init; } = "<color=#B0B0B0>{0}</color> {1}";

    public void SendChatMessage()
    {
        if (Util.IsEmptyCheck(input2.Text))
            return;
        // The round trip turns what a Zawgyi keyboard typed into Unicode too.
        var line = MyanmarText.ToUnicode(MyanmarText.ToZawgyi(Slang.Filter(input2.UnicodeText)));
        Common_SendPk.Req_97_REQ_CHAT(GameUtils.MyNick, line);
        menu?.OpenChat();
        input2.Text = "";
    }

    /// <summary>Appends a player's line, whose text is in Zawgyi already.</summary>
    public void AddChat(R_97_CHAT chat) => Append(BuildChatMSG(chat));

    public void AddSystemMsg(R_97_CHATSTATE msg) => Append(BuildSystemMSG(msg));

    public string BuildChatMSG(R_97_CHAT chat) => string.Format(
        CultureInfo.InvariantCulture, chat.szMSGID == GameUtils.MyNick ? myChat : otherChat,
        RichUtil.WithoutTags(MyanmarText.ToZawgyi(chat.szMSGID)), RichUtil.WithoutTags(chat.szMSG));

    public string BuildSystemMSG(R_97_CHATSTATE msg) =>
        string.Format(CultureInfo.InvariantCulture, systemFormat, MyanmarText.ToZawgyi(msg.szMSG));

    public void Clear()
    {
        stringBuilder.Clear();
        text.Text = "";
    }

    [TestMethod]
    public void TestSendChat()
    {
        input2.Text = "tesT";
        SendChatMessage();
    }

    protected override void OnStart() => input2.Submitted += _ => SendChatMessage();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter) && input2.IsActive)
            SendChatMessage();
    }

    void Append(string line)
    {
        mainHandler?.OnSideChat();
        text.Text = stringBuilder.Append(line).Append('\n').ToString(0, stringBuilder.Length - 1);
    }
}
