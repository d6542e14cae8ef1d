/*
 * Collects a new guild's name, number and emblem, sends them, and reports the outcome. Edits, an
 * emblem choice and the end of the pause after sending all lead through CheckOk to IsOk, which
 * enables or disables the button. OnIcon asks the server for emblems, and the selector calls
 * SelectIcon with the one pressed. The server's answer comes to MKResult, which shows either its
 * message or the end date and, on OK, closes the guild creation popups and asks for the guild
 * anew.
 */
using System.Globalization;
using Pelanware.Lobby.Filter;

namespace Pelanware.Guild.MakeDetail;

/// <summary>The form of a paid guild: its name, its five-digit number and its emblem.</summary>
public sealed class GuildMakeDetail : Popup<int>
{
    public const string Id = "GuildMakeDetail";

    public required Button ok { get; init; }
    public required TextInput guildName { get; init; }
    public required TextInput guildNumber { get; init; }
    public required Sprite icon { get; init; }
    public required SceneObject noIconText { get; init; }
    public int minNameLength { get; init; } = 4;
    public int maxNameLength { get; init; } = 8;
    public int guildNumberLength { get; init; } = 5;
    public float coolTime { get; init; } = 1;

    /// <summary>
    /// Stays −1 until an emblem is chosen, which keeps IsOk false.
    /// </summary>
    public int currentSelect { get; private set; } = -1;

    public override void Initialize(int info) => CheckOk();

    public void CheckOk() => IsOk();

    /// <summary>
    /// Testing also sets the button, so a call always has that side effect. By default the name
    /// needs 4 to 8 characters, and it is lowered before the slang test so that capitals make no
    /// difference there.
    /// </summary>
    public bool IsOk()
    {
        var name = guildName.UnicodeText;
        var good = guildNumber.Text.Length == guildNumberLength && name.Length >= minNameLength && name.Length <= maxNameLength
            && currentSelect != -1 && !Slang.isSlang(name.ToLowerInvariant());
        ok.Interactable = good;
        return good;
    }

    /// <summary>The name's first bad word shows in red.</summary>
    public void OnEditEnd() => guildName.SetSilently(Slang.ColorFilter(guildName.Text));

    /// <summary>
    /// Selecting the field empties it, which also removes any colour markup left by OnEditEnd. The
    /// change is silent, so CheckOk is called by hand to disable the button.
    /// </summary>
    public void OnSelect()
    {
        guildName.SetSilently("");
        CheckOk();
    }

    public void OnGuildNumberTouch() => guildNumber.Focus();

    public void OnIcon() => GuildReq.GuildMkIcon();

    public void SelectIcon(int id)
    {
        noIconText.SetActive(false);
        if (id >= 1 && id <= GuildMarks.Emblems.Count)
            icon.Picture = GuildMarks.Emblems[id - 1];
        icon.Tint = Color.White;
        currentSelect = id;
        CheckOk();
    }

    public void Ok()
    {
        GuildReq.GuildMake(currentSelect.ToString(CultureInfo.InvariantCulture), guildName.UnicodeText, guildNumber.Text);
        // Disabled at once against a second press; after coolTime, CheckOk enables it again if the
        // form still passes.
        ok.Interactable = false;
        PopupManager.Instance.Close(BuySelector.GuildBuySelector.Id);
        After(coolTime, CheckOk);
    }

    /// <summary>Letters of the Latin alphabet only.</summary>
    public static char GuildNameValidator(string text, int position, char character) =>
        character is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') ? character : '\0';
}

/// <summary>
/// A guild made: its end date, and on OK the guild itself. Anything else is the server's reason.
/// </summary>
[LobbyHandler]
public sealed class MKResult : PacketHandler<R_00_GD_MK_RESULT>
{
    protected override void Handle(R_00_GD_MK_RESULT message)
    {
        if (message.nRESULT != (int)EGuildMSG._GD_MAKE_SUCC)
        {
            MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 2);
            return;
        }
        Show(message.szEND_DATE);
    }

    public static void Show(string endDate)
    {
        // An unreadable date becomes DateTime.MinValue, so the message still appears, with a date
        // in the year 1.
        var end = DateTime.TryParseExact(endDate, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : DateTime.MinValue;
        // The text T_GUILD_MAKE_END_3 is used twice: first as a date format, then as a composite
        // format. With "{0}yyyy{1}" the first pass puts in the year and the second sets the colour
        // tags around it.
        var date = string.Format(CultureInfo.InvariantCulture, end.ToString(STM.Get("T_GUILD_MAKE_END_3"), CultureInfo.InvariantCulture),
            "<color=#ffc300>", "</color>");
        PanelMessagePopup.Show(STM.Get("T_GUILD_MAKE_END_1"),
            STM.Get("T_GUILD_MAKE_END_2") + "\n" + date + "\n" + STM.Get("T_GUILD_MAKE_END_4"), onOk: () =>
            {
                foreach (var id in (string[])[GuildMakeDetail.Id, CreateBuy.GuildCreateBuy.Id, First.GuildFirstPopup.Id])
                    PopupManager.Instance.Close(id);
                GuildReq.Guild();
            });
    }

    [TestMethod]
    public static void Test() => Show("20220202");
}

/// <summary>Read, and nothing more: no screen asks for it.</summary>
[LobbyHandler]
public sealed class MKChek : PacketHandler<R_00_GD_MK_CHEK>
{
    protected override void Handle(R_00_GD_MK_CHEK message) { }
}
