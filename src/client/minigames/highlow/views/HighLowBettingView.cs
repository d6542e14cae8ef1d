namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The player's stake on one side: the matched bet and the booking, which waits for the other side and comes back if it
/// is not matched. The server's updates are shown one after another, new money first as booked.
/// </summary>
public sealed class HighLowBettingView : Component
{
    readonly Queue<BetInfo> m_betQ = [];

    public required Label lbBet { get; init; }
    public required Label lbBook { get; init; }
    public required HighLowBetWaitMsg betWaitMsg { get; init; }
    public float delay { get; init; } = 0.5f;
    public float tweenTime { get; init; } = 0.2f;
    public float addWaitTime { get; init; } = 0.6f;

    public long _currentBet { get; private set; }
    public long _currentBook { get; private set; }

    public void SetBetInfo(long bet, long book)
    {
        (_currentBet, _currentBook) = (bet, book);
        lbBet.Text = bet == 0 && book != 0 ? STM.Get("MINIGAME_BETING_WAIT") : NumberUtil.ToNumberString(bet);
        lbBook.Text = NumberUtil.ToNumberString(book);
    }

    /// <param name="total">The accepted bet, with its booked part.</param>
    public void AddBetInfo(long total, long book, float packetTime)
    {
        QNLogger.Log($"[HighLowBettingView] add item in : {total - book}, book : {book}, Time : {packetTime}");
        m_betQ.Enqueue(new BetInfo(total - book, book, true, packetTime));
    }

    public void ChangeBetInfo(long bet, long book, float packetTime)
    {
        QNLogger.Log($"[HighLowBettingView] change item in : {bet}, book : {book}, Time : {packetTime}");
        m_betQ.Enqueue(new BetInfo(bet, book, false, packetTime));
    }

    /// <summary>Counts both labels down to nothing, as the round's money is settled.</summary>
    public void CountDown(float seconds)
    {
        CC.NumberTween(lbBet, 0, seconds);
        CC.NumberTween(lbBook, 0, seconds);
    }

    public void Clear()
    {
        m_betQ.Clear();
        (_currentBet, _currentBook) = (0, 0);
        lbBet.StopAllRoutines();
        lbBook.StopAllRoutines();
        lbBet.Text = lbBook.Text = "0";
    }

    protected override void OnStart() => StartRoutine(Work());

    IEnumerator Work()
    {
        while (true)
        {
            while (m_betQ.Count == 0)
                yield return null;
            var (bet, book, isAdd, time) = m_betQ.Dequeue();
            QNLogger.Log($"[HighLowBettingView] q item execute : {bet}, book : {book}, isAdd : {isAdd}, Time : {time}");
            if (isAdd)
            {
                yield return Wait.Seconds(addWaitTime);
                (bet, book) = (bet + _currentBet, book + _currentBook);
            }
            var x = bet + book - _currentBet;
            if (_currentBook < x)
                CC.NumberTween(lbBook, x, tweenTime);
            yield return Wait.Seconds(delay);
            if (bet == 0)
            {
                betWaitMsg.SetMsgBox();
                lbBet.Text = STM.Get("MINIGAME_BETING_WAIT");
            }
            else if (bet != _currentBet)
            {
                CC.NumberTween(lbBook, book, tweenTime);
                yield return CC.NumberTween(lbBet, bet, tweenTime);
            }
            (_currentBet, _currentBook) = (bet, book);
        }
    }

    // A class, whose queue's code is shared with every other queue of objects: one of a struct of its own is compiled in the
    // frame that opens the board.
    sealed record BetInfo(long bet, long book, bool isAdd, float packetReceiveTime);
}
