/*
 * Asks for a nickname and a sex and sends them with MainReq.SetNickname. OnEdit only keeps the OK
 * button off while the name is too short; the full check waits for OnOk, which either sends the
 * request or scrolls a complaint.
 */
using Pelanware.Lobby.Filter;

namespace Pelanware.Lobby.Panels.Options;

/// <summary>Asks a new player for a nick name and a sex. It stays open until the server accepts them.</summary>
public sealed class PanelNickNameSetter : Popup<R_00_SHOW_NICKNAMESET01>
{
    public const string Id = "Nickname";

    const int Shortest = 6, Longest = 12;

    public required Label guideMsg { get; init; }
    public required TextInput nicknameField { get; init; }
    public required Toggle isMan { get; init; }
    public required Button btnOk { get; init; }

    public override void Initialize(R_00_SHOW_NICKNAMESET01 info)
    {
        guideMsg.Text = MyanmarText.ToZawgyi(info.szGUIDEMSG);
        // No edit has happened yet, so the button's first state is worked out by hand.
        OnEdit();
        nicknameField.Focus();
    }

    public void OnEdit() => btnOk.Interactable = nicknameField.Text.Length >= Shortest;

    public void OnOk()
    {
        var name = nicknameField.Text;
        // Slang is tested first and has its own message. A name such as "abc_12" is long enough at
        // 6 but fails on the underscore.
        if (Slang.isSlang(name))
            Complain("SETNICK_ERR");
        else if (name.Length is >= Shortest and <= Longest && name.All(char.IsAsciiLetterOrDigit))
            MainReq.SetNickname(isMan.IsOn ? 0 : 1, name);
        else
            Complain("T_MAIN_NICK_SET_GUIDE");
    }

    static void Complain(string key) => MessageScroll.PushMessage(STM.Get(key), 4, true);
}
