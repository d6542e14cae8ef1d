/*
 * Sends the dice game's requests: a method builds its own message or hands the game code to
 * MiniReq, and none returns an answer.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>The requests of the dice game.</summary>
public static class HighLowReq
{
    /// <summary>
    /// The handlers of the shared messages compare against this code to pick out the dice game's.
    /// </summary>
    public const string gameCode = "51";

    public static void Bet(int betPos, long stBet)
    {
        QNLogger.Log($"[S_00_REQ_DS_BET] stBETMONEY : {stBet}");
        new S_00_REQ_DS_BET { stBET = new st00_DS_BET { nBETPOS = betPos, stBETMONEY = stBet } }.send();
        // Written right after the send, with no wait for an answer, so they record a bet sent, not
        // one accepted.
        Config.setInt(CONFIGIDX.DICE_LASTBET_CHECK, 0);
        Config.setString(CONFIGIDX.DICE_LASTBET_GAME, gameCode);
    }

    public static void BetList() => new S_00_REQ_DS_BETLIST().send();

    public static void Rank() => new S_00_REQ_DS_RANK().send();

    public static void History() => new S_00_REQ_DS_HISTORY().send();

    public static void SendMiniChatChat(string message) => MiniReq.SendChat(gameCode, message);

    public static void BetResultHistory() => MiniReq.BetResultHistory(gameCode);

    /// <summary>Without the loading circle: the unlocking has just been shown.</summary>
    public static void OpenMiniGame()
    {
        new S_00_REQ_OPENMINIGAME { szGAMECODE = gameCode }.send();
        FaceBookEventLogger.LogGameEnter(gameCode);
    }

    public static void CloseMiniGame() => MiniReq.Close(gameCode);
}
