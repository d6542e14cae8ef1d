/*
 * Rebuilds the table from a single state message, without replaying the deal or the earlier
 * comparisons. ActionRoutine walks the listed users, and for steps from IS_DIVIDE up to but not
 * including IS_STOP_WAIT it has Rebuild place their cards, timers and marks. It also restores the
 * board's ResultCount, from which the banner number is worked out afterwards. From IS_STOP_WAIT
 * on, the table and the timers are cleared instead. The step tests are range comparisons, so they
 * depend on the order of the ESusunStep values.
 */
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using static Pelanware.Protocol.Susun.ESusunStep;

namespace Pelanware.Games.Susun.Actions;

/// <summary>A player who joins a running round is shown the cards, boards, rings and marks where they stand.</summary>
public sealed class GameState(R_05_GAMESTATE info) : IAction
{
    public string Log => "GameState";
    public string ID => "GameState";
    public List<string>? CancelID => [""];

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public IEnumerator ActionRoutine()
    {
        var step = (ESusunStep)info.nSTEP;
        // True when no listed user sits in seat 0, which includes an empty list.
        if (info.lUSERSTATE.TrueForAll(user => SusunGameClear.SeatOf(user.stUSER) != 0))
            SusunGameClear.Seat(0).WaitImageRoutine();
        var board = SusunGameClear.Board;
        foreach (var user in info.lUSERSTATE)
        {
            var k = SusunGameClear.SeatOf(user.stUSER);
            if (k == GameUtils.NoSeat)
                continue;
            if (step >= IS_DIVIDE && step < IS_STOP_WAIT)
                Rebuild(k, user, board);
            // Counts the rows finished before the current one; steps outside the three comparisons
            // keep the old value. At IS_RESULT_2 the count is 1 and roundNum below becomes 2 * 1 -
            // 1 = 1; at IS_RESULT_1 they are 2 and 3; at IS_RESULT_3 Math.Max holds roundNum at 0.
            board.ResultCount = step switch
            {
                IS_RESULT_3 or IS_RESULT_3_WAIT => 0,
                IS_RESULT_2 or IS_RESULT_2_WAIT => 1,
                IS_RESULT_1 or IS_RESULT_1_WAIT => 2,
                _ => board.ResultCount,
            };
            if (step >= IS_RESULT_WAIT)
                TimeContainer.Clear("SpecialJokbo");
        }
        // The banners go on from the rows already counted: the next is the stop of the last one counted.
        if (step is >= IS_RESULT_3 and <= IS_RESULT_1_WAIT)
            SusunGameClear.Round.roundNum = Math.Max(0, 2 * board.ResultCount - 1);
        if (step >= IS_STOP_WAIT)
        {
            SusunGameClear.ClearAll();
            TimeContainer.AllClear();
        }
        yield return Wait.EndOfFrame;
    }

    void Rebuild(int k, st05_STATE_PLAYER user, SusunMyCardMod board)
    {
        var seat = SusunGameClear.Seat(k);
        var mod = SusunGameClear.Mod(k);
        var set = user.nSET != 0;
        // Only the player's own unfinished hand with the full card count goes onto the board; an
        // own hand that is set or has another count is laid at the seat like the others, but at
        // MyScale.
        var arranging = k == 0 && !set && user.lCARDS.Count == SusunMyCardMod.CardCount;
        var mine = new List<SusunGameCard>();
        foreach (var (p, record) in user.lCARDS.Index())
        {
            var card = SusunGameCard.Take(record);
            // Parented before it is scaled and placed, because keepWorldPose is false and the pose
            // set below has to be the one that stays.
            card.Owner.SetParent(seat.Owner, keepWorldPose: false);
            card.Owner.Sorted(Layer.WorldForward);
            if (k != 0)
            {
                card.Resize(small: true);
                card.Owner.LocalScale = SusunGameCard.OtherScale;
                card.Owner.Sorted(Layer.World, SusunPlayerPos.depth[p]).Position = seat.GetCardPosition(p);
            }
            else if (!arranging)
            {
                card.Owner.LocalScale = SusunGameCard.MyScale;
                card.Owner.Sorted(Layer.World, SusunPlayerPos.depth[p]).Position = seat.GetCardPosition(p);
            }
            else
            {
                card.Owner.LocalScale = SusunGameCard.BoardScale;
                card.Owner.Sorted(Layer.GameUI, SusunMyCardMod.depth[p]).Position = board.cardSlotPositionList[p].Position;
            }
            seat.AddCard(card);
            mine.Add(card);
        }
        if (arranging)
        {
            // Opened only after the loop, when the list holds the whole hand in slot order;
            // JokboCheck follows once the cards are on the board.
            board.Open(mine, 0f, 0);
            Sound.Instance.EffPlay("E_TIME");
            foreach (var (p, card) in mine.Index())
            {
                card.card.SetInput(!SusunGameClear.IsAuto());
                card.SetOrderInLayer(SusunMyCardMod.depth[p]);
            }
            board.JokboCheck();
        }
        // A ring runs only for a player who has not set yet, with nTIME turned from milliseconds
        // into seconds.
        if (!set && SusunGameClear.Timer(k) is { } timer)
        {
            timer.TimerInit();
            timer.UserTimer(new TimeContainer("MODTIMER", info.nTIME / 1000));
        }
        if (k != 0 && mod is not null)
        {
            // Read after the loop above has added the cards to the seat, so that SetFake or Init
            // works on the rebuilt hand.
            mod._cards = seat.GetChildCards();
            if (set)
                mod.SetFake(false);
            else
                mod.Init();
        }
        // The marks of a set arrangement go once the rows are being opened.
        seat.ShowEnd(set && info.nSTEP <= (int)IS_RESULT_3);
    }
}
