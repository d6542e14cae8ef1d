using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Actions;

/// <summary>The showing of one message that moves cards, chips or the bank.</summary>
public abstract class ShanAction : CardAction
{
    static ShanAction() => Statics.Remember(typeof(ShanAction));

    /// <summary>More timers than any one hand draws from a stack.</summary>
    protected const int PerHand = 10;

    static int _stops;

    readonly int _stopsBefore = _stops;
    readonly List<IEnumerable<TimeContainer>> _timers = [];

    public override List<string> CancelID => [Lane];

    protected static ShanDealer Dealer => ResourceContainer.Get<ShanDealer>();
    protected static ShanBtnSet Buttons => ResourceContainer.Get<ShanBtnSet>();
    protected static ShanChipManager Chips => ResourceContainer.Get<ShanChipManager>();

    /// <summary>The table has been stopped and swept since this action was made.</summary>
    protected bool IsAbandoned => _stops != _stopsBefore;

    /// <summary>Drops the actions that wait, and cuts short the one that plays.</summary>
    public static void AbandonAll()
    {
        _stops++;
        ActionPlayer.AllClear();
    }

    public void Play()
    {
        QNDebug.Log(Log);
        ActionPlayer.Play(this);
    }

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _timers.SelectMany(timers => timers);

    protected static float Seconds(int milliseconds) => milliseconds / 1000f;

    /// <summary>A card from the pool that knows its value, but is still unseen and face down.</summary>
    protected static ShanCard NewCard(stCARD value)
    {
        var card = ShanUtil.GetCard();
        card.SetCard(value, false);
        card.Owner.LocalEuler = ShanCard.FaceDown;
        card.spr.Tint = Color.White with { A = 0 };
        card.SetScale(E_CARD_SIZE.SMALL);
        return card;
    }

    /// <summary>Sends the losers' piles to the dealer's, which then shows all that the bank has won.</summary>
    protected static IEnumerator CollectLosses(
        List<st01_WINLOSE> records, st01_DEALER_INFO bank, TimeContainer tc, Action<st01_WINLOSE>? onLoss = null)
    {
        if (Dealer.pp?.chipSet is not { } winnings)
            yield break;
        Routine? last = null;
        foreach (var record in records.Where(record => record.nWINLOSE == Lost))
        {
            if (ShanUtil.SeatOf(record.stUSER) is not { chipSet.gold: > 0 } seat)
                continue;
            onLoss?.Invoke(record);
            seat.player.SetMoney(record.stHAVEMONEY);
            last = seat.chipSet.FadeOutMove(winnings.Owner.Position, tc);
            seat.PlayLoseEff();
        }
        if (last is null)
            yield break;
        yield return last;
        winnings.Clear();
        winnings.SetChipSet(bank.stRESULTMONEY);
        yield return winnings.EnableChipSetWithAlpha(tc);
    }

    /// <summary>A timer that is finished when this action is cut short.</summary>
    protected TimeContainer Timer(string id, int milliseconds)
    {
        var timer = new TimeContainer(id, Seconds(milliseconds));
        _timers.Add([timer]);
        return timer;
    }

    /// <summary>Timers that are finished when this action is cut short.</summary>
    protected TimeContainer.Stack Timers(string id, int count, float seconds)
    {
        var stack = new TimeContainer.Stack(count, seconds, id);
        _timers.Add(stack);
        return stack;
    }
}
