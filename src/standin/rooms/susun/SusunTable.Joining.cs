using Pelanware.Protocol.Susun;
using static Pelanware.Protocol.Susun.ESusunStep;

namespace Pelanware.StandIn.Rooms.Susun;

// A player who joins a running round is shown where it stands.
public sealed partial class SusunTable
{
    static readonly stCARD _faceDown = new() { nNO = 53, nTYPE = 53 };

    readonly Dictionary<Seat, int> _roundsToWatch = [];
    readonly HashSet<Seat> _careless = [];

    /// <summary>
    /// Leaves a bot that plays this round, or, between rounds, any bot, a single ante, and has it leave its cards as dealt,
    /// which seldom stands: its first lost row leaves it all in. Null when there is no bot.
    /// </summary>
    public Seat? Impoverish()
    {
        var bots = Seats.Where(seat => seat.IsBot && (HandOf(seat) is not null || Hands.Count == 0)).ToList();
        if (bots.Count == 0)
            return null;
        var poor = bots[Random.Next(bots.Count)];
        poor.TrySpend(Math.Max(0, poor.Gold - Ante));
        _careless.Add(poor);
        return poor;
    }

    protected override void OnJoined(Seat seat)
    {
        if (FirstWatches > 0 && !seat.IsBot)
        {
            _roundsToWatch[seat] = FirstWatches;
            FirstWatches = 0;
        }
        if (Hands.Count == 0 || Now < IS_DIVIDE)
            return;
        seat.Send(new R_05_GAMESTATE
        {
            nSTEP = CurrentStep,
            nTIME = Now == IS_MAKE ? Milliseconds(SecondsLeft) : 0,
            lUSERSTATE = Hands.ConvertAll(hand => new st05_STATE_PLAYER
            {
                stUSER = hand.Seat.User,
                nISPLAYER = 1,
                nSET = hand.IsSet || Now >= IS_CARDINFO ? 1 : 0,
                lCARDS = hand.Seat == seat ? hand.Records : Shown(hand),
            }),
        });
        if (Now is IS_RESULT_3_WAIT or IS_RESULT_2_WAIT or IS_RESULT_1_WAIT && _lastRow is { } row)
            seat.Send(row);
    }

    /// <summary>Another player's cards as the table shows them now: face up once laid open, whole for a special or foul hand.</summary>
    List<stCARD> Shown(SusunHand hand)
    {
        var open = hand.IsSpecial ? Now > IS_MAUBINH ? hand.Cards : []
            : hand.Failed && Now > IS_RESULT_3 ? hand.Cards
            : [.. _rowSteps.Select((step, k) => (step, row: 2 - k)).Where(row => Now > row.step).SelectMany(row => hand.Row(row.row))];
        return hand.Cards.ConvertAll(card => open.Contains(card) ? card.Record() : _faceDown);
    }

    // A seat that watches is no player of the round, and the table is told so again.
    void CountWatchedRounds()
    {
        foreach (var (seat, rounds) in _roundsToWatch.ToList())
        {
            if (rounds > 0 && Seats.Contains(seat))
            {
                SittingOut.Add(seat);
                _roundsToWatch[seat] = rounds - 1;
                continue;
            }
            SittingOut.Remove(seat);
            _roundsToWatch.Remove(seat);
        }
        var watching = Playing.Intersect(SittingOut).ToList();
        if (watching.Count == 0)
            return;
        watching.ForEach(seat => seat.IsPlaying = false);
        Send(new R_97_INGAMEUSER { lUSER = [.. Playing.Select(seat => seat.User)] });
    }
}
