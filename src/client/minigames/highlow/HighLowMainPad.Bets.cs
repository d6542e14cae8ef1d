/*
 * Keeps the totals and bettor counts of the low and high side in step with the bets of a round.
 * The player's own bet goes from OnBet to BetRoutine, which adds it to its side at once. Bets of
 * others wait in a queue until OtherBetPump, started when the board starts, pairs each with a free
 * label; OtherBetRoutine flies the label and adds the stake only when it lands. Both paths raise
 * the same four fields, which the server's opening message fills and GameClear sets to zero.
 */
using System.Globalization;

namespace Pelanware.Minigames.HighLow;

// The bets: the player's own as the server takes them, and the others' as labels that fly to the totals.
public sealed partial class HighLowMainPad
{
    const string RollingTimer = "HighLowAllRollingTime";

    /// <summary>
    /// Holds the labels in flight as well as the idle ones; m_otherQ holds only those free for
    /// another bet.
    /// </summary>
    readonly List<HighLowOtherBet> otherBetList = [];
    readonly Queue<HighLowOtherBet> m_otherQ = [];
    /// <summary>
    /// Not readonly, because GameClear puts a new queue here; the pump has to read the field on
    /// each pass and keep no copy.
    /// </summary>
    Queue<st00_DS_BET> m_otherBetInfoQueue = [];
    int _highPeople, _lowPeople;
    long _highAll, _lowAll;

    public required Func<HighLowOtherBet> otherBetTemplate { get; init; }
    public required SceneObject parentTransform { get; init; }
    /// <summary>
    /// The two ends of the line on which a label begins at a random point, not the ends of its
    /// flight, which leads to the side's total.
    /// </summary>
    public required (SceneObject Start, SceneObject End) otherLow { get; init; }
    public required (SceneObject Start, SceneObject End) otherHigh { get; init; }

    public long grade1Gold { get; init; } = 500_000;
    public long grade2Gold { get; init; } = 5_000_000;
    public long grade3Gold { get; init; } = 50_000_000;
    public Color grade1 { get; init; } = new(0.36f, 0.66f, 1, 1);
    public Color grade2 { get; init; } = new(0.3f, 0.79f, 0.45f, 1);
    public Color grade3 { get; init; } = new(0.87f, 0.33f, 1, 1);
    public Color grade4 { get; init; } = new(1, 0.75f, 0, 1);
    /// <summary>
    /// A flight lasts readyTime + moveTime, 1 second by default, so at one start every 0.2 seconds
    /// about five labels are in the air at once.
    /// </summary>
    public float coolTime { get; init; } = 0.2f;
    public float readyTime { get; init; } = 0.4f;
    public float moveTime { get; init; } = 0.6f;
    public float alphaTime { get; init; } = 0.8f;
    public bool bAlphaOff { get; init; } = true;

    /// <summary>Bets of others that wait for a label.</summary>
    public int WaitingBets => m_otherBetInfoQueue.Count;

    /// <summary>Every label made so far: the pump reuses them.</summary>
    public int BetLabels => otherBetList.Count;

    public void OnBet(R_00_DS_BET rec)
    {
        // Only the text is raised here; BetRoutine raises the field. With a count of 4 and the
        // same side in the message, both write 5, not 5 and then 6.
        if (myBetPanel._betPos == High)
            highPeople.Text = (_highPeople + 1).ToString(CultureInfo.InvariantCulture);
        else if (myBetPanel._betPos == Low)
            lowPeople.Text = (_lowPeople + 1).ToString(CultureInfo.InvariantCulture);
        betMoney += rec.stBET.stBETMONEY.Value;
        StartRoutine(BetRoutine(rec));
    }

    public IEnumerator BetRoutine(R_00_DS_BET rec)
    {
        var (bet, side) = (rec.stBET, rec.stBET.nBETPOS);
        var stake = bet.stBETMONEY.Value;
        // The target is worked out before myGold is lowered: 1000 with a stake of 300 rolls to
        // 700. After the subtraction it would roll to 400.
        CC.NumberTween(mygold, HighLowGame.myGold - stake, numberRollingTime);
        HighLowGame.myGold -= stake;
        myBetPanel._betPos = side;
        var flight = coins.CoinMove(side == Low);
        if (side == Low)
        {
            _lowAll += stake;
            lowPeople.Text = (++_lowPeople).ToString(CultureInfo.InvariantCulture);
            CC.NumberTween(lowAll, _lowAll, numberRollingTime);
            lowBet.AddBetInfo(stake, bet.stBOOKING_BET.Value, (float)Clock.Time);
        }
        else
        {
            _highAll += stake;
            highPeople.Text = (++_highPeople).ToString(CultureInfo.InvariantCulture);
            CC.NumberTween(highAll, _highAll, numberRollingTime);
            highBet.AddBetInfo(stake, bet.stBOOKING_BET.Value, (float)Clock.Time);
        }
        effects.PlayBetEff(side);
        // The figures are already set, so this wait holds back only the end of the routine.
        yield return flight;
    }

    /// <summary>
    /// Changes only the side's view of the player's bet; totals, counts and gold stay as they are.
    /// </summary>
    public void OnBetChange(R_00_DS_BETCHANGE rec)
    {
        var view = rec.stBET.nBETPOS == Low ? lowBet : highBet;
        view.ChangeBetInfo(rec.stBET.stBETMONEY.Value, rec.stBET.stBOOKING_BET.Value, (float)Clock.Time);
    }

    /// <summary>The player's own bets come as their own message, and are not shown twice.</summary>
    public void OtherBet(R_00_DS_OTHERBET rec)
    {
        // The nickname from the opening message stands in while the global info or its nickname is
        // null.
        var me = cGlobalInfos._g_pacMainMyInfo?.szNICK ?? _myNick;
        foreach (var bet in rec.lBET.Where(bet => bet.szNICK != me))
            m_otherBetInfoQueue.Enqueue(bet);
    }

    /// <summary>The list counts every bet of the round again, so the counts are set from it, not added to.</summary>
    public void OnBetList(R_00_DS_BETLIST rec)
    {
        (_lowPeople, _highPeople) = (rec.lLIST.Count(entry => entry.nBETPOS == Low), rec.lLIST.Count(entry => entry.nBETPOS == High));
        lowPeople.Text = _lowPeople.ToString(CultureInfo.InvariantCulture);
        highPeople.Text = _highPeople.ToString(CultureInfo.InvariantCulture);
    }

    public void BetBtnsDisable() => betButtons.SetBtns(false);

    /// <summary>
    /// Drops only bets still waiting; a label already in flight lands and adds its stake.
    /// </summary>
    public void ClearBettingQueues() => m_otherBetInfoQueue.Clear();

    /// <summary>Starts one label every <see cref="coolTime"/>, in the order the bets came.</summary>
    IEnumerator OtherBetPump()
    {
        foreach (var label in otherBetList)
            m_otherQ.Enqueue(label);
        while (true)
        {
            while (m_otherBetInfoQueue.Count == 0)
                yield return null;
            if (m_otherQ.Count == 0)
            {
                var made = otherBetTemplate();
                made.Owner.SetParent(parentTransform);
                made.Owner.LocalScale = Vector3.One;
                otherBetList.Add(made);
                m_otherQ.Enqueue(made);
            }
            var (info, item) = (m_otherBetInfoQueue.Dequeue(), m_otherQ.Dequeue());
            // Not waited for, so that flights overlap; otherwise the next label would start only
            // after the last had landed.
            StartRoutine(OtherBetRoutine(info, item));
            yield return Wait.Seconds(coolTime);
        }
    }

    public IEnumerator OtherBetRoutine(st00_DS_BET info, HighLowOtherBet item)
    {
        var amount = info.stBETMONEY.Value;
        item.Owner.SetActive(true);
        // A reused label may still be faded from its last flight.
        item.SetAlpha(1);
        item.Show(info.szNICK, NumberUtil.ToNumberString(amount), ColorOf(amount));
        var low = info.nBETPOS == Low;
        var (from, to) = low ? otherLow : otherHigh;
        var start = Vector3.Lerp(from.Position, to.Position, Chance.Range(0f, 1f));
        // With start at 0 and end at 100, the label first backs off to -20, a fifth of the way,
        // and then flies to 100.
        var end = (low ? lowAll : highAll).Owner.Position;
        // The label moves from here, so that no tween of its own outlives it.
        yield return Glide(item.Owner, start, start - (end - start) / 5, readyTime, Curve.EaseOut);
        if (bAlphaOff)
            item.AlphaTween(0, alphaTime);
        yield return Glide(item.Owner, item.Owner.Position, end, moveTime, Curve.EaseIn);
        if (low)
        {
            _lowAll += amount;
            lowPeople.Text = (++_lowPeople).ToString(CultureInfo.InvariantCulture);
            CC.NumberTween(lowAll, _lowAll, new TimeContainer(RollingTimer, 0.2f));
        }
        else
        {
            _highAll += amount;
            highPeople.Text = (++_highPeople).ToString(CultureInfo.InvariantCulture);
            CC.NumberTween(highAll, _highAll, new TimeContainer(RollingTimer, 0.2f));
        }
        item.Owner.SetActive(false);
        // A label flies once at a time: one still in the air is not handed to the next bet.
        m_otherQ.Enqueue(item);
    }

    static IEnumerator Glide(SceneObject target, Vector3 from, Vector3 to, float seconds, Curve curve)
    {
        // The step is clamped so that a long frame cannot overshoot: with 0.1 second frames over
        // 0.4 seconds, t runs 0.25, 0.5, 0.75, 1.
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Clock.Delta / seconds);
            target.Position = Vector3.Lerp(from, to, curve.Evaluate(t));
            yield return null;
        }
    }

    /// <summary>
    /// Each limit belongs to the grade above it: 499,999 gets grade1, 500,000 grade2, and
    /// 50,000,000 or more grade4. The limits must rise in order for this chain to work.
    /// </summary>
    Color ColorOf(long amount) =>
        amount < grade1Gold ? grade1 : amount < grade2Gold ? grade2 : amount < grade3Gold ? grade3 : grade4;
}
