/*
 * Passes the lobby's messages about people and talk on to the objects that show them. Arrivals,
 * departures and the user list go to CrowManager, emoticons to LobbyEmoticon, and chat text to
 * both LobbyChat and CrowManager. A target whose Instance is null misses the message, as nothing
 * is queued for it. Two stored settings outlive the messages: the visit mark of each game's lobby
 * and the player's wish to see no more stake advice.
 */
using Pelanware.Lobby.Chat;
using Pelanware.Lobby.Chat.Older;
using Pelanware.Lobby.Crowd;
using Pelanware.Lobby.Help;
using Pelanware.Lobby.Panels.Messages;

namespace Pelanware.Net;

// The people in a game's lobby, what they say, and what the lobby offers a newcomer.
public sealed partial class cSocketProcess
{
    const string NoMoreAdvice = "RecommandAnteDontShowAgain";

    /// <summary>By game code, the setting that says whether the player has been in that lobby.</summary>
    public static readonly IReadOnlyDictionary<string, CONFIGIDX> VisitSettings =
        GameFacts.All.ToDictionary(game => game.Code, game => game.LobbyVisit).AsReadOnly();

    [Receives]
    void _rec_UserListInfo(R_00_REF_LOBBYUSERLIST01 message) => CrowManager.Instance?.InitList(message);

    [Receives]
    void _rec_UserIn(R_00_REF_LOBBYUSERIN01 message)
    {
        // Leaving here also skips the visit mark below, so a later entry can still bring the
        // tutorial.
        if (CrowManager.Instance is not { } crowd)
            return;
        // The player's own entry is not passed to UserIn, but like anyone else's it goes on to the
        // tutorial check.
        if (!Speaker.IsMe(message.stUSER.szNICK))
            crowd.UserIn(message.stUSER);
        // Zero means not visited yet; a game code without a visit setting gets no tutorial.
        if (!VisitSettings.TryGetValue(cGlobalInfos._g_strGameCode, out var visited) || Config.getInt(visited) != 0)
            return;
        OpenPopup(PanelTutorial.Id, DBManager.GetTutorialInfo());
        Config.setInt(visited, 1);
    }

    [Receives]
    void _rec_UserOut(R_00_REF_LOBBYUSEROUT01 message) => CrowManager.Instance?.UserOut(message);

    /// <summary>
    /// Only the value 1 passes false; 0 or any other number passes true.
    /// </summary>
    [Receives]
    void _rec_ChatLock(R_00_REF_LOBBYCHATLOCK message) => cChatManager.GetInstance()?.SetChatBlock(message.nBTN_LOCK != 1);

    [Receives]
    void _rec_ChatEmoticon(R_00_SHOW_LOBBYEMOTICON02 message) => LobbyEmoticon.Instance?.PlayEmoticon(message);

    [Receives]
    void _rec_ChatMessage(R_00_REF_LOBBYCHAT02 message)
    {
        // Converted once, before the chat window and the crowd are both given the text.
        message.szMESSAGE = MyanmarText.ToZawgyi(message.szMESSAGE);
        LobbyChat.Instance?.AddChat(message);
        if (CrowManager.Instance is { } crowd)
            crowd.StartRoutine(crowd.Chat(message));
    }

    [Receives]
    void _rec_RecommandAnte(R_00_RECOMMOND_ANTE message)
    {
        if (Settings.GetInt(NoMoreAdvice) == 1)
            return;
        PanelCheckMessagePopup.Show(
            STM.Get("T_USERINFOTITLE"), MyanmarText.ToZawgyi(message.szMSG.Replace("\n", "<br>")),
            STM.Get("T_LOBBY_DO_NOT_SHOW_AGAGIN"),
            LobbyReq.JoinRecommondRoom, null, ticked => Settings.SetInt(NoMoreAdvice, ticked ? 1 : 0));
    }
}
