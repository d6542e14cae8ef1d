/*
 * Serves the side panel: it answers requests for the quest and gift lists, passes claimed gold to
 * BonusBoxes.Hold, and keeps the badge counts current. Present is the way in for Experience and
 * PlayEvents, which deliver their prizes through it. The counts are sent again on joining, after a
 * round, and when gifts or claimable quests change, because the panel's numbers come from the
 * account at that moment.
 */
using Pelanware.StandIn.People;
using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.Rooms.Prizes;

/// <summary>The side panel's gifts and quests. What is claimed waits in the <see cref="BonusBoxes"/>.</summary>
public sealed class TableRewards : Feature
{
    const int QuestTab = (int)_SYS_BUTTONLIST._BTN_RECTAB_QUEST, GiftTab = (int)_SYS_BUTTONLIST._BTN_RECTAB_GIFT;

    QuestBook Quests => Get<QuestBook>();

    /// <summary>Puts a gift from the service into a seated player's box, and lights the badge.</summary>
    public void Present(Seat seat, long gold, Wording text)
    {
        Get<GiftBoxes>().Deliver(seat.Account, null, gold, text);
        SendCounts(seat);
    }

    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Joined += SendCounts;
        // Other players' gifts arrive unannounced.
        rooms.RoundFinished += table => table.Humans.ToList().ForEach(SendCounts);
        // The event names an account, which may not be seated at a table; then there is no badge
        // to update.
        Quests.ClaimableChanged += account =>
        {
            if (rooms.Find(account) is { } seat)
                SendCounts(seat);
        };
        rooms.On<S_97_REQ_RECLIST>((seat, _) => seat.Send(QuestList(seat)));
        // Any index other than the gift tab's gets the quest list.
        rooms.On<S_97_REQ_RECLIST_TAB>((seat, request) =>
            seat.Send(request.nTABIDX == GiftTab ? GiftList(seat) : QuestList(seat)));
        // A claim that yields nothing becomes 0, which Hold ignores, so the player's waiting gold
        // stays as it was.
        rooms.On<S_97_REQ_QUESTREWARD>((seat, request) =>
            Get<BonusBoxes>().Hold(seat, Quests.Claim(seat.Account, request.szQUESTCODE)?.Quest.Reward ?? 0));
        rooms.On<S_97_REQ_RECEIVEGIFT>(TakeGift);
    }

    /// <summary>
    /// The list, its count and the badge all use this filter, so gifts of another kind appear in
    /// none of them.
    /// </summary>
    static List<Gift> GiftsOf(Seat seat) => seat.Account.Gifts.FindAll(gift => gift.Kind == Gift.Gold);

    /// <summary>
    /// The tab on show is disabled and the other can be pressed.
    /// </summary>
    static List<stBUTTONSET> Tabs(int shown) =>
    [
        .. new[] { QuestTab, GiftTab }.Select(tab => new stBUTTONSET
        {
            nINDEX = tab,
            nSTATE = (int)(tab == shown ? BTN_STATE.BTN_DISABLE : BTN_STATE.BTN_ENABLE),
        }),
    ];

    void TakeGift(Seat seat, S_97_REQ_RECEIVEGIFT request)
    {
        // The gold is held before the list is built, so that a GiftList sent below already carries
        // the new waiting sum.
        Get<BonusBoxes>().Hold(seat, GiftBoxes.Take(seat.Account, Gift.Gold, request.stGIFTIDX.Value));
        // Only a list makes the panel say that it is empty.
        if (GiftsOf(seat).Count == 0)
            seat.Send(GiftList(seat));
        SendCounts(seat);
    }

    void SendCounts(Seat seat) => seat.Send(new R_97_REWORD_COUNT
    {
        stUSER = seat.User,
        nQUEST_COUNT = Quests.ClaimableCount(seat.Account),
        nGIFT_COUNT = GiftsOf(seat).Count,
    });

    R_97_RECLIST_QUEST QuestList(Seat seat) => new()
    {
        stSUBMONEY = seat.SubMoney,
        lTAB = Tabs(QuestTab),
        lQUESTLIST = [.. Quests.Of(seat.Account).Select(standing => standing.RoomRecord(seat.Language))],
        nREC_COUNT = Quests.ClaimableCount(seat.Account),
    };

    R_97_RECLIST_GIFT GiftList(Seat seat) => new()
    {
        stSUBMONEY = seat.SubMoney,
        lTAB = Tabs(GiftTab),
        lGITFLIST = GiftsOf(seat).ConvertAll(gift => new st97_GIFTDATA
        {
            stGIFTIDX = gift.Number,
            szNICK = gift.Sender(Get<AccountStore>().Book).Nick,
            stREWARDMONEY = gift.Amount,
            nBTN_RECEIVE = (int)BTN_STATE.BTN_ENABLE,
        }),
        nREC_COUNT = GiftsOf(seat).Count,
    };
}
