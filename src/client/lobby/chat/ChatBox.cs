using System.Text;
using Pelanware.Lobby.Filter;

namespace Pelanware.Lobby.Chat;

/// <summary>A chat log with its input line, as a lobby and a room each have one.</summary>
public abstract class ChatBox<T> : MonoSingleton<T> where T : ChatBox<T>
{
    readonly StringBuilder stringBuilder = new();

    public required Label text { get; init; }
    public required TextInput input2 { get; init; }

    public string systemFormat { get; init; } = "<color=red>{0}</color>";
    public string myChat { get; init; } = "<color=yellow>{0}</color> {1}";
    public string otherChat { get; init; } = "<color=#B0B0B0>{0}</color> {1}";

    /// <summary>The input without its slang. The round trip turns what a Zawgyi keyboard typed into Unicode too.</summary>
    protected string TypedLine => MyanmarText.ToUnicode(MyanmarText.ToZawgyi(Slang.Filter(input2.UnicodeText)));

    public abstract void SendChatMessage();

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

    protected void ShowLine(string line) =>
        text.Text = stringBuilder.Append(line).Append('\n').ToString(0, stringBuilder.Length - 1);
}
