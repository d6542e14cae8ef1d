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
