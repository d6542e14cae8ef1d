namespace Pelanware.Guild.Management;

/// <summary>Leaving: a member who joined too lately is told why and stays; otherwise the screen closes.</summary>
[LobbyHandler]
public sealed class MQuitResult : PacketHandler<R_00_GD_M_QUIT_RESULT>
{
    protected override void Handle(R_00_GD_M_QUIT_RESULT message)
    {
        if (message.nRESULT == (int)EGuildMSG._GD_QUIT_SUCC)
            Screen.GuildMain.Instance?.Close();
        else
            PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), MyanmarText.ToZawgyi(message.szMSG));
    }
}

/// <summary>Disbanding: the server's word, and the screen closes once the guild is gone.</summary>
[LobbyHandler]
public sealed class MBreakResult : PacketHandler<R_00_GD_M_GDBREAK_RESULT>
{
    protected override void Handle(R_00_GD_M_GDBREAK_RESULT message)
    {
        MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 2);
        if (message.nRESULT == (int)EGuildMSG._GD_GDBREAK_SUCC && message.nCLOSEPOPUP == 1)
            Screen.GuildMain.Instance?.Close();
    }
}

/// <summary>Kicking out: the server's word.</summary>
[LobbyHandler]
public sealed class MKickOutResult : PacketHandler<R_00_GD_M_KICKOUT_RESULT>
{
    protected override void Handle(R_00_GD_M_KICKOUT_RESULT message) => MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 3);
}

/// <summary>Opens join management.</summary>
[LobbyHandler]
public sealed class MJoinManagement : PacketHandler<R_00_GD_M_JOIN_MANAGEMENT>
{
    protected override void Handle(R_00_GD_M_JOIN_MANAGEMENT message) => PopupManager.Instance.Open(GuildAssign.Id, message);
}

/// <summary>Opens the level limits.</summary>
[LobbyHandler]
public sealed class JMLimitLvList : PacketHandler<R_00_GD_JM_LIMITLVLIST>
{
    protected override void Handle(R_00_GD_JM_LIMITLVLIST message) => PopupManager.Instance.Open(GuildSetLevel.Id, message);
}

/// <summary>
/// The answer to accepting, refusing or withdrawing. An acceptance confirmed takes its applicant off the list: answers
/// come in the order of the requests, so it is the oldest one waiting.
/// </summary>
[LobbyHandler]
public sealed class JMConfirmResult : PacketHandler<R_00_GD_JM_CONFIRM_RESULT>
{
    protected override void Handle(R_00_GD_JM_CONFIRM_RESULT message)
    {
        var result = (EGuildMSG)message.nRESULT;
        if (GuildAssign.pending.TryDequeue(out var answered) && answered.Button == (int)EGuildButton._GD_BTN_JM_JOIN_OK
            && result == EGuildMSG._GD_JOIN_REQ_ACCEPT_SUCC)
        {
            PopupManager.Instance.Find<GuildAssign>()?.RemoveUserInApplyList(answered.User);
        }
        if (result.IsSuccess())
            MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), 3);
        else
            PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), MyanmarText.ToZawgyi(message.szMSG));
    }
}
