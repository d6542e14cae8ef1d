namespace Pelanware.Guild.Screen;

/// <summary>Fills the guild screen and opens it.</summary>
[LobbyHandler]
public sealed class MPopup : PacketHandler<R_00_GD_M_POPUP>
{
    protected override void Handle(R_00_GD_M_POPUP message) => GuildMain.Instance?.Initialize(message);
}

/// <summary>The members, also while the screen is hidden.</summary>
[LobbyHandler]
public sealed class MMemberList : PacketHandler<R_00_GD_M_MEMBERLIST>
{
    protected override void Handle(R_00_GD_M_MEMBERLIST message) => GuildMain.Instance?.SetupGuildMemberList(message.lLIST);
}

/// <summary>The notice, in the parts it travels in.</summary>
[LobbyHandler]
public sealed class GDNotice : PacketHandler<R_00_GD_M_NOTICE>
{
    protected override void Handle(R_00_GD_M_NOTICE message) => GuildMain.Instance?.EditNotice(string.Concat(message.lNOTICE));
}

/// <summary>A page of the chat's history; dropped while the screen is hidden.</summary>
[LobbyHandler]
public sealed class GuildChatList : PacketHandler<R_00_GD_CHATLIST>
{
    protected override void Handle(R_00_GD_CHATLIST message) => GuildMain.Instance?.InitChat(message);
}

/// <summary>A new line of the chat; dropped while the screen is hidden.</summary>
[LobbyHandler]
public sealed class GuildChat : PacketHandler<R_00_GD_CHAT>
{
    protected override void Handle(R_00_GD_CHAT message) => GuildMain.Instance?.AddChat(message);
}

/// <summary>The rules of the daily score, and the player's score today.</summary>
[LobbyHandler]
public sealed class MDayScore : PacketHandler<R_00_GD_M_DAYSCORE>
{
    protected override void Handle(R_00_GD_M_DAYSCORE message)
    {
        if (GuildMain.IsAsking)
            PopupManager.Instance.Open(GuildDaily.Id, message);
    }
}
