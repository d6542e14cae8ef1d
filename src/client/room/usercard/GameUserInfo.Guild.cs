/*
 * Fills the guild row of the card and sends the join and invite requests. Init calls GuildInit
 * once _info holds the reply, because StateOf and MasterMark read that field and not the argument.
 * A tap later takes the guild's code or the player's nick from the same field.
 */
using System.Globalization;

namespace Pelanware.Room.UserCard;

// The player's guild, with the ways into it and into one's own.
public sealed partial class GameUserInfo
{
    const int Master = 3;

    public required Button btnApply { get; init; }
    public required Button btnInvite { get; init; }
    public required Label guildName { get; init; }
    public required Sprite guildBack { get; init; }
    public string noGuildBackSprite { get; init; } = Art.Row;
    public string guildBackSprite { get; init; } = Art.LitRow;

    string MasterMark => _info.stGDINFO.nMEMBERTYPE == Master ? "<sprite name=master>" : "";

    public void GuildInit(R_97_USERINFO info)
    {
        // A button without an entry in the reply is hidden, not left as it was.
        btnInvite.SetState(StateOf(_SYS_BUTTONLIST._BTN_GIULDINVITE) ?? (int)BTN_STATE.BTN_HIDE);
        btnApply.SetState(StateOf(_SYS_BUTTONLIST._BTN_GIULDJOIN) ?? (int)BTN_STATE.BTN_HIDE);
        var guild = info.stGDINFO;
        // An index that is no number gives no emblem; "7" gives icon_6.
        var emblem = int.TryParse(guild.szICON_IDX, CultureInfo.InvariantCulture, out var number)
            ? $"<size=14><sprite name=icon_{number - 1}></size>"
            : "";
        guildBack.Picture = guild.szGD_NAME == "" ? noGuildBackSprite : guildBackSprite;
        // Tags are stripped from the name alone, so the emblem's own markup still works.
        guildName.Text = guild.szGD_NAME == ""
            ? STM.Get("T_GUILD_USERINFO_NOCLAN")
            : emblem + RichUtil.WithoutTags(MyanmarText.ToZawgyi(guild.szGD_NAME));
    }

    public void OnApply()
    {
        new S_97_REQ_GUILDJOIN { szGD_CODE = _info.stGDINFO.szGD_CODE }.send();
        // Switched off once the request is sent, so that a second tap does not repeat it.
        btnApply.Interactable = false;
    }

    public void OnInvite()
    {
        new S_97_REQ_GUILDINVITE { szTARGETNICK = Target }.send();
        btnInvite.Interactable = false;
    }
}
