namespace Pelanware.Guild.Apply;

/// <summary>A guild's particulars, with the button that applies to join it.</summary>
public sealed class GuildApply : Popup<st00_GD_LIST_ITEM>
{
    public const string Id = "GuildApply";

    public required Label guildName { get; init; }
    public required Label guildMasterName { get; init; }
    public required Label guildLevelLimit { get; init; }
    public required Label guildMemberLimit { get; init; }
    public required Label guildRanking { get; init; }
    public required Label guildIntroduction { get; init; }
    public required Button ok { get; init; }

    public st00_GD_LIST_ITEM _info { get; private set; } = new();

    public override void Initialize(st00_GD_LIST_ITEM info)
    {
        _info = info;
        var guild = info.stINFO;
        guildName.Text = GuildName.Titled(guild.stGD);
        guildMasterName.Text = RichUtil.Literal(guild.szMASTERNICK);
        guildLevelLimit.Text = guild.nLV_LIMIT == 0 ? "-" : $"{guild.nLV_LIMIT}";
        guildMemberLimit.Text = $"{guild.nCUR_USER}/{guild.nMAXUSER}";
        guildRanking.Text = $"{guild.nRANK}";
        guildIntroduction.Text = guild.szNOTE == "" ? STM.Get("T_GUILD_FIND_NOTEXT") : RichUtil.Literal(guild.szNOTE);
        if (info.lBTN.Find(button => button.nTYPE == (int)EGuildButton._GD_BTN_JI_REC_JOIN) is { } join)
            ok.SetState(join.nSTATE);
    }

    /// <summary>The popup stays until the server has taken the application.</summary>
    public void OnOk() => GuildReq.GuildJiAC(
        _info.stINFO.stGD.szGD_CODE, (int)EGuildButton._GD_BTN_JI_REC_JOIN, (int)EGuildButton._GD_BTN_JI_TAB_RECOMMEND);
}

/// <summary>A guild found by its number.</summary>
[LobbyHandler]
public sealed class GuildDetailInfo : PacketHandler<R_00_GD_DETAILINFO>
{
    protected override void Handle(R_00_GD_DETAILINFO message) => PopupManager.Instance.Open(GuildApply.Id, message.stGDINFO);
}

/// <summary>The answer to an invitation sent from a player's card.</summary>
[LobbyHandler]
public sealed class GDInviteResult : PacketHandler<R_00_GD_MASTER_INVITE_RESULT>
{
    protected override void Handle(R_00_GD_MASTER_INVITE_RESULT message) => MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 3);
}

/// <summary>
/// The answer to applying, to an invitation or to withdrawing. An application taken closes the particulars and brings the
/// recommended tab up to date.
/// </summary>
[LobbyHandler]
public sealed class MKJIResult : PacketHandler<R_00_GD_JI_RESULT>
{
    protected override void Handle(R_00_GD_JI_RESULT message)
    {
        MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 3);
        var popups = PopupManager.Instance;
        if (message.nRESULT == (int)EGuildMSG._GD_JOIN_REQ_SUCC)
        {
            popups.Close(GuildApply.Id);
            if (popups.IsOpen(Find.GuildFindPopup.Id))
                GuildReq.GuildJiTab((int)EGuildButton._GD_BTN_JI_TAB_RECOMMEND);
        }
        if (popups.IsOpen(Pelanware.Guild.FindByCode.GuildFindByCode.Id))
            popups.Close(Pelanware.Guild.FindByCode.GuildFindByCode.Id);
    }
}
