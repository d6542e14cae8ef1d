using Pelanware.Lobby.Filter;

namespace Pelanware.Room.Chat;

/// <summary>The player's saved lines, each to edit in place and to send with one tap.</summary>
public sealed class GameMacro : Component
{
    public const int Count = 10;

    public List<TextInput> inputField { get; } = [];
    public required GameChattingTab menu { get; init; }

    public static string TrimNewLine(string text) => text.Replace("\r", "").Replace("\n", "");

    /// <summary>Adds the inputs below this object to the list.</summary>
    public void SEt() => inputField.AddRange(Owner.GetAllInChildren<TextInput>(includeInactive: true));

    public void OnEdit(int idx)
    {
        var line = TrimNewLine(inputField[idx].Text);
        inputField[idx].SetSilently(line);
        Config.setString(CONFIGIDX.MACROCHAT_01 + idx, line);
    }

    public void OnMacroEnter(int idx)
    {
        Sound.Instance.EffPlay("E_CLICK");
        if (inputField[idx].Text == "")
            return;
        menu.OpenChat();
        Common_SendPk.Req_97_REQ_CHAT(GameUtils.MyNick, Slang.Filter(MyanmarText.ToUnicode(inputField[idx].Text)));
    }

    protected override void OnStart()
    {
        foreach (var (idx, field) in inputField.Index())
            field.SetSilently(TrimNewLine(Config.getString(CONFIGIDX.MACROCHAT_01 + idx)));
    }
}
