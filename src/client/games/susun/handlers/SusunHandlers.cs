using Pelanware.Games.Susun.Actions;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun.Handlers;

/// <summary>Thirteen cards are dealt to everybody; only the player's own are known.</summary>
[GameHandler]
public sealed class SusunDivide : PacketHandler<R_05_DIVIDE>
{
    [TestMethod]
    public void TestDivide() { }

    protected override void Handle(R_05_DIVIDE message)
    {
        var seats = message.lUSERS.ConvertAll(user => GameUtils.ConvertToRoomIdx(user.stUSER.nSERIAL));
        var mine = message.lUSERS.LastOrDefault(user => GameUtils.CheckMySerial(user.stUSER.nSERIAL))?.lCARDS;
        ActionPlayer.Play(new Divide(seats, mine is { Count: 13 } ? mine : null, message.nDIVIDETIME / 1000));
    }
}

/// <summary>The arrangement that the server chose, for automatic play.</summary>
[GameHandler]
public sealed class SusunAutoJokbo : PacketHandler<R_05_AUTOJOKBO>
{
    protected override void Handle(R_05_AUTOJOKBO message) => ActionPlayer.Play(new AutoJokbo(message.lLINE1));
}

/// <summary>A player has finished arranging.</summary>
[GameHandler]
public sealed class SusunSetJokbo : PacketHandler<R_05_SETJOKBO>
{
    protected override void Handle(R_05_SETJOKBO message) => ActionPlayer.Play(new SetJokbo(message.stUSER.nSERIAL));
}

/// <summary>The server's copy of the player's cards re-skins the board. Cards beyond thirteen are ignored.</summary>
[GameHandler]
public sealed class SusunCardInfo : PacketHandler<R_05_CARDINFO>
{
    public int[] cardValue { get; } = new int[13];

    protected override void Handle(R_05_CARDINFO message)
    {
        foreach (var (i, card) in message.lCARD.Take(cardValue.Length).Index())
            cardValue[i] = card.nNO + 13 * card.nTYPE - 13;
        if (SusunGameClear.Board.Cards.Count == cardValue.Length)
            SusunGameClear.Board.CardResultSet(cardValue);
    }
}

/// <summary>The time for arranging begins.</summary>
[GameHandler]
public sealed class SusunModStart : PacketHandler<R_05_MODSTART>
{
    [TestMethod]
    public void Clear() { }

    protected override void Handle(R_05_MODSTART message) => ActionPlayer.Play(new ModStart(message.nTIME / 1000));
}

/// <summary>A comparison: the special hands, or one row.</summary>
[GameHandler]
public sealed class SusunResultPart : PacketHandler<R_05_RESULTPART>
{
    protected override void Handle(R_05_RESULTPART message)
    {
        foreach (var info in message.lWINLOSE)
            SusunGameClear.Mod(GameUtils.ConvertToRoomIdx(info.stUSER.nSERIAL))?.SetFake(false);
        var isRow = message.nMAUBINH < 1;
        var board = SusunGameClear.Board;
        if (isRow)
            board.ResultCount++;

        // A message short of part infos or times uses the first time there is, or none.
        float Time(List<stTIME> times, int index) => times.ElementAtOrDefault(index)?.nTIME ?? times.FirstOrDefault()?.nTIME ?? 0;
        var infos = message.lWINLOSE;
        ActionPlayer.Play(new ResultPart(infos, message.lCARDS, board.ResultCount, message.nSTEPTIME,
            Time(message.lANITIME, 0), Time(infos.FirstOrDefault()?.lANITIME ?? [], 0),
            Time((infos.ElementAtOrDefault(1) ?? infos.FirstOrDefault())?.lANITIME ?? [], 1), !isRow));
    }
}

/// <summary>The all-kills of the round.</summary>
[GameHandler]
public sealed class SusunResultAllKill : PacketHandler<R_05_RESULTALLKILL>
{
    protected override void Handle(R_05_RESULTALLKILL message) =>
        ActionPlayer.Play(new ResultAllKill(message, message.nSTEPTIME / 1000));
}

/// <summary>The money of the round.</summary>
[GameHandler]
public sealed class SusunResult : PacketHandler<R_05_RESULT>
{
    protected override void Handle(R_05_RESULT message) => ActionPlayer.Play(new Result(message.lUSER, message.nSTEPTIME / 1000));
}

/// <summary>The running table, for a player who joins it.</summary>
[GameHandler]
public sealed class SusunGameState : PacketHandler<R_05_GAMESTATE>
{
    protected override void Handle(R_05_GAMESTATE message) => ActionPlayer.Play(new GameState(message));
}

/// <summary>Read and set aside: its number must be taken.</summary>
[GameHandler]
public sealed class SusunCheckOk : PacketHandler<R_05_CHECKOK>
{
    protected override void Handle(R_05_CHECKOK message) { }
}

/// <summary>Read and set aside: the rings run from the arrangement's start, not from these.</summary>
[GameHandler]
public sealed class SusunModTimer : PacketHandler<R_05_MOD_TIMER>
{
    protected override void Handle(R_05_MOD_TIMER message) { }
}
