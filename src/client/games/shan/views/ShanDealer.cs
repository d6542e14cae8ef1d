/*
 * Keeps track of the dealer's seat and drives the mark, pot, counter and gold from it. SetDealer
 * looks up the seat, binds pot and board to it, updates the counter, and moves the mark only if
 * the dealer changed. DealerClear resets pp, idx and gold together, and an idx of -1 makes the
 * next SetDealer treat the bank as new. Clear tidies up after a round and leaves the dealer in
 * place.
 */
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Views;

/// <summary>Shows who holds the bank, what is in it and for how long, and the dealer's cards on the board.</summary>
public sealed partial class ShanDealer : ResourceItemBase
{
    /// <summary>
    /// SetCount turns a count of 99 into -1, so the counter is hidden.
    /// </summary>
    const int NoCount = 99;
    const float numberTweenTime = 0.5f, markAlphaTime = 0.3f, markMoveTime = 0.5f;

    static readonly string[] potSprites = ["shan/table:pot", "shan/table:pot?heat=.9"];

    Routine? _markMove;

    /// <summary>The dealer's seat.</summary>
    public ShanPlayerPos? pp { get; private set; }

    /// <summary>The dealer's room index, or -1.</summary>
    public int idx { get; private set; } = -1;

    /// <summary>The rounds that the bank has left, or -1 while they are not counted.</summary>
    public int dealerCount { get; private set; } = -1;

    public long gold { get; private set; }
    public required ShanCardField cardField { get; init; }
    public required ShanFlipCard flipCard { get; init; }
    public required RigPlayer mark { get; init; }

    /// <summary>The bowl, together with its counter and amount.</summary>
    public required AlphaGroup pot { get; init; }

    public required Sprite bowl { get; init; }
    public required Label count { get; init; }
    public required Label goldText { get; init; }
    public required ShanDealerTimer timer { get; init; }

    static ShanDealerBtnSet ExtraButtons => ResourceContainer.Get<ShanDealerBtnSet>();

    public void SetDealer(st01_DEALER_INFO info) =>
        SetDealer(GameUtils.ConvertToRoomIdx(info.stUSER.nSERIAL), info.stHAVEMONEY.stHAVEMONEY, info.stDEALER_MONEY, info.nCNT);

    /// <summary>While the dealer stays the same, only the counter changes.</summary>
    public void SetDealer(int roomIdx, long haveMoney, long dealerMoney, int newCount)
    {
        var previous = idx;
        if (ShanUtil.SeatAt(roomIdx) is not { } seat)
        {
            DealerClear();
            FadeMark(0);
            EnablePot(false, false);
            return;
        }
        idx = roomIdx;
        Bind(seat);
        // Only a bank that follows an empty one sets its money here; when one dealer directly
        // replaces another, the gold shown stays as it is.
        if (previous == -1)
        {
            seat.player.Have = haveMoney;
            GoldTween(dealerMoney);
            EnablePot(true, false);
        }
        SetCount(newCount);
        if (idx == previous)
            return;
        if (seat.IsMine)
            ExtraButtons.SetCancelBtn(true);
        // Read before FadeMark starts: a fully shown mark glides to the new seat, while a hidden
        // or half-faded one is placed there directly.
        MarkMove(bFirst: mark.Alpha != 1);
        FadeMark(1);
    }

    /// <summary>Gives a seat the pot and the board, without moving the mark.</summary>
    public void Bind(ShanPlayerPos seat)
    {
        // Unset first and set after, so binding the same seat again still leaves its flag true.
        pp?.bDealer = false;
        pp = cardField.pp = seat;
        seat.bDealer = true;
        pot.Owner.Position = seat.chipSetTrans.Position;
    }

    public void SetCount(int newCount)
    {
        newCount = newCount == NoCount ? -1 : newCount;
        // An unchanged count returns early, which keeps repeated updates from playing the sound
        // again.
        if (newCount == dealerCount)
            return;
        dealerCount = newCount;
        var counted = newCount != -1;
        bowl.Picture = potSprites[counted ? 1 : 0];
        count.Owner.Parent!.SetActive(counted);
        if (!counted)
            return;
        count.Text = $"{newCount}";
        Sound.Instance.EffPlay("E_COUNT");
        if (idx == 0)
            ExtraButtons.SetCancelBtn(false);
    }

    public void SetGold(long amount)
    {
        // A number tween still running would write over the new text.
        goldText.StopAllRoutines();
        goldText.Text = (gold = amount).ToStringWithKMB();
    }

    public Routine? GoldTween(long amount)
    {
        // Taken before SetGold overwrites gold, so the label can roll from the old total while
        // gold already holds the new one.
        var shown = gold;
        SetGold(amount);
        return CC.NumberTween(goldText, shown, amount, value => value.ToStringWithKMB(), numberTweenTime);
    }

    public void EnablePot(bool b, bool bInstant)
    {
        pot.StopAllRoutines();
        CC.AlphaTween(pot, b ? 1 : 0, bInstant ? 0 : markAlphaTime);
    }

    public void MarkMove(bool bFirst)
    {
        // Two moves at once would both write the position, so the earlier one has to end first.
        _markMove?.Stop();
        _markMove = StartRoutine(Move(pp!));

        IEnumerator Move(ShanPlayerPos seat)
        {
            Owner.Scaled(seat.AvatarScale);
            if (bFirst)
                Owner.Position = seat.userPosition.userPos.Position;
            else
                yield return CC.TweenRoutine(Owner, () => seat.userPosition.userPos.Position, target => target.Position,
                    (target, at) => target.Position = at, Vector3.Lerp, markMoveTime, Curve.EaseInOut);
            Sound.Instance.EffPlay("E_BANKERMOVE");
            mark.Play("animation");
        }
    }

    public void ClearDealerMark() => FadeMark(0);

    /// <summary>Leaves the table without a dealer; the mark stays until the next one takes it.</summary>
    public void DealerClear()
    {
        // cardField.pp keeps the old seat, so a value routine still running on the board does not
        // meet a null.
        pp?.bDealer = false;
        (pp, idx, gold) = (null, -1, 0);
    }

    public void Clear()
    {
        TimeContainer.Clear(ShanDealerTimer.Timers);
        flipCard.Clear();
        cardField.ClearMove();
        pp?.chipSet.Clear();
    }

    void FadeMark(float alpha)
    {
        mark.StopAllRoutines();
        CC.AlphaTween(mark, alpha, markAlphaTime);
    }
}
