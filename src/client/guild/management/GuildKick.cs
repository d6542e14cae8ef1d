/*
 * Confirms a kick-out chosen in the member list. Initialize words the question from the member
 * given, and OnOk sends the request, closes the popup and takes the member off the open list
 * without waiting for the server, whose answer is shown only as a message by MKickOutResult.
 */
using Pelanware.Guild.Screen;

namespace Pelanware.Guild.Management;

/// <summary>Asks whether to kick a member out, and what it costs.</summary>
public sealed class GuildKick : Popup<st00_GDMEMBER>
{
    public const string Id = "GuildKick";

    public required Label contents { get; init; }
    public required Label check { get; init; }
    public int losePoint { get; init; } = 300;

    public st00_GDMEMBER _info { get; private set; } = new();

    public override void Initialize(st00_GDMEMBER info)
    {
        _info = info;
        contents.Text = STM.Get("T_GUILD_KICKCONFIRM_CONTENT_1").Replace("#nickname", RichUtil.Literal(info.stUSER.szNICK)) + "\n"
            + STM.Get("T_GUILD_KICKCONFIRM_CONTENT_2");
        // A member in the old state gets a text without a cost; for others "###" becomes
        // losePoint, 300 unless set otherwise.
        check.Text = info.nSTATE == (int)EGuildMemberState._GD_MEMBER_OLD
            ? STM.Get("T_GUILD_KICKCONFIRM_CONTENT_4")
            : STM.Get("T_GUILD_KICKCONFIRM_CONTENT_3").Replace("###", $"{losePoint}");
    }

    public void OnOk()
    {
        GuildReq.GuildMKickOut(GuildMain.Instance?.GuildCode ?? "", _info.stUSER.szNICK);
        PopupClose();
        PopupManager.Instance.Find<GuildMemberManagement>()?.RemoveMember(_info.stUSER.szNICK);
    }
}
