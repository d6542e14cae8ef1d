namespace Pelanware.Minigames;

/// <summary>The requests that every game over the lobby shares, each for a game's code.</summary>
public static class MiniReq
{
    public static void Open(string gameCode)
    {
        Loading.On(10);
        new S_00_REQ_OPENMINIGAME { szGAMECODE = gameCode }.send();
    }

    public static void Close(string gameCode) => new S_00_REQ_CLOSEMINIGAME { szGAMECODE = gameCode }.send();

    public static void SendChat(string gameCode, string message) =>
        new S_00_REQ_MINI_CHAT { szGAMECODE = gameCode, szMESSAGE = message }.send();

    public static void BetResultHistory(string gameCode) => new S_00_REQ_MINI_BET_RESULT_HIS { szGAMECODE = gameCode }.send();
}
