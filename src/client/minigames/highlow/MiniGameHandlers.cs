using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

// The messages that the lobby's games share, each naming its game. Only the dice game's reach it.

/// <summary>The lobby's games and their buttons.</summary>
[LobbyHandler]
public sealed class Mini_GameList : PacketHandler<R_00_MINIGAMELIST>
{
    protected override void Handle(R_00_MINIGAMELIST message)
    {
        if (message.lLIST.Find(entry => entry.szGAMECODE == HighLowReq.gameCode) is { } entry && HighLowButton.IsExist)
            HighLowButton.Instance.Init(entry);
    }
}

/// <summary>A line of a game's chat.</summary>
[LobbyHandler]
public sealed class Mini_Chat : PacketHandler<R_00_MINI_CHAT>
{
    protected override void Handle(R_00_MINI_CHAT message)
    {
        message.szMESSAGE = MyanmarText.ToZawgyi(message.szMESSAGE);
        if (message.szGAMECODE == HighLowReq.gameCode)
            HighLowMain.Open?.Chat(message);
    }
}

/// <summary>A game's new step. The plate speeds up when betting ends, seen or not.</summary>
[LobbyHandler]
public sealed class Mini_Step : PacketHandler<R_00_MINI_STEP>
{
    protected override void Handle(R_00_MINI_STEP message)
    {
        if (message.szGAMECODE != HighLowReq.gameCode)
            return;
        HighLowGame.step = message.nSTEP;
        HighLowMain.Open?.Step((EHighLowStep)message.nSTEP);
        if (message.nSTEP == (int)EHighLowStep.IS_BET_END && DiceGround.IsExist)
            DiceGround.Instance.Spin(DiceGround.Instance.m_NormalSpeed * 2);
    }
}

/// <summary>The server closes a game.</summary>
[LobbyHandler]
public sealed class Mini_CloseGame : PacketHandler<R_00_MINI_CLOSEGAME>
{
    protected override void Handle(R_00_MINI_CLOSEGAME message)
    {
        if (message.szGAMECODE == HighLowReq.gameCode)
            PopupManager.Instance.Close(HighLowMain.Id);
    }
}

/// <summary>The player's past results in a game.</summary>
[LobbyHandler]
public sealed class Mini_BetResultHistory : PacketHandler<R_00_MINI_BET_RESULT_HIS>
{
    protected override void Handle(R_00_MINI_BET_RESULT_HIS message)
    {
        if (message.szGAMECODE == HighLowReq.gameCode)
            HighLowMain.Open?.MiniHistory(message);
    }
}

/// <summary>Which games the player's level opens; a game just opened plays its unlocking.</summary>
[LobbyHandler]
public sealed class Mini_LockState : PacketHandler<R_00_MINI_LOCKSTATE>
{
    protected override void Handle(R_00_MINI_LOCKSTATE message)
    {
        foreach (var entry in message.lLIST.Where(entry => entry.szGAMECODE == HighLowReq.gameCode))
        {
            if (HighLowButton.IsExist)
                HighLowButton.Instance.ReceiveLockInfo(entry);
            if (entry.nOPEN_ACTION == 1)
                PopupManager.Instance.Open(PanelHighLowUnlock.Id, "unlock");
        }
    }
}
