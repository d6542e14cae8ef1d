/*
 * Builds up a game's lobby from the server's messages. _rec_LobbyInfo sets the game code and title
 * and clears the chat and ChannelManager; the other handlers then hand over channel levels,
 * stakes, player counts and the recent room. Since it clears, _rec_LobbyInfo has to come before
 * the messages that fill ChannelManager.
 */
using Pelanware.Lobby.Chat;
using Pelanware.Lobby.GameLobby;

namespace Pelanware.Net;

// A game's lobby: its title, channels and stakes.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_LobbyInfo(R_00_REF_LOBBYINFO01 message)
    {
        cGlobalInfos.SetGameCode(message.szGAMECODE);
        LobbyTitleSelector.SetTitle(message.szGAMECODE);
        Buttons?.Set("Tutorial", message.nSHOW_TUTORIALMSG);
        DBManager.SetTutorialURL(message.szGAMECODE, message.szTUTORIALMSG);
        LobbyChat.Instance?.Clear();
        ChannelManager.Instance?.Clear();
    }

    [Receives]
    void _rec_ChannelLevel(R_00_REF_CHANNELLEVEL01 message) => ChannelSelector_New.Instance?.Initialize(message);

    [Receives]
    void _rec_GamePlaySet(R_00_REF_GAMEPLAYSET01 message) => ChannelManager.Instance?.SetGamePlaySetInfo(message);

    [Receives]
    void _rec_AnteData(R_00_REF_ANTECCUDATA01 message) => ChannelManager.Instance?.SetCCU(message.lANTECCULIST);

    /// <summary>
    /// Any value other than 0 counts as having a recent room.
    /// </summary>
    [Receives]
    void _rec_ReconnectRoom(R_00_REF_RECENTROOM01 message) =>
        ChannelManager.Instance?.SetRecentRoom(message.nBTN_RECENTROOM != 0);
}
