/*
 * Shows one button at a time and sends its request when clicked. ShanBtnSet decides which slot
 * gets which id and calls Become; Clear returns the slot to its empty state. A booking also
 * carries a mark that toggles on each click, and ticking one makes the bar untick the others. The
 * ranges used here depend on the order of E_BTN.
 */
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan.Views;

/// <summary>One slot of the button bar, holding whichever button the server put there.</summary>
public sealed class ShanBtn : Component
{
    const float BetWidth = 118, ChoiceWidth = 160, Height = 64;

    static readonly string[] toggleSprites = [Art.Icon("check", Color.White), Art.Icon("clock", Palette.Cream)];

    /// <summary>
    /// _BTN_MAX stands for an empty slot, which matches no button the bar can place.
    /// </summary>
    public E_BTN type { get; private set; } = _BTN_MAX;
    public BTN_STATE state { get; set; }
    public bool bBooking { get; private set; }
    public long money { get; private set; }
    public required Button btn { get; init; }

    /// <summary>The mark on a booking's corner: a clock, and a tick once it is booked.</summary>
    public required SceneObject booking { get; init; }

    public required Sprite tick { get; init; }

    /// <summary>
    /// Looked up at each use, so the slot must sit under a ShanBtnSet by the time a booking is
    /// ticked.
    /// </summary>
    ShanBtnSet btnSet => Owner.GetInParents<ShanBtnSet>()!;

    public static ShanBtn Build() => Kit.Button("Slot", Tone.Amber, "", out var button).Sized(BetWidth, Height).Inactive()
        .Add(Kit.Picture("Booking", Art.RoundButton(Tone.Night), 32, 32).At(Anchor.TopLeft, -4, 12).Inactive().Out(out var mark)
            .Add(Kit.Picture("Tick", toggleSprites[1], 20, 20).Out(out Sprite tick)))
        .Attach(new ShanBtn { btn = button, booking = mark, tick = tick });

    /// <summary>Takes on the looks of a button, and its amount if it is a bet.</summary>
    public void Become(E_BTN id, long amount)
    {
        // The arms are tried in order, and the first takes all the bets: _BTN_BETTING1 gives Bet1.
        // An empty key marks a bet, whose caption is its amount instead of a text.
        var (name, tone, key) = id switch
        {
            <= _BTN_BETTING5 => ($"Bet{id - _BTN_BETTING1 + 1}", Tone.Amber, ""),
            _BTN_BOOKING_DEALER_3CARD_OPEN or _BTN_DEALER_3CARD_OPEN => ("Catch", Tone.Sapphire, "GT_BTN_DEALER_3CARD_OPEN"),
            _BTN_BOOKING_CARD_ADD or _BTN_CARD_ADD or _BTN_BOOKING_DEALER_CARD_ADD or _BTN_DEALER_CARD_ADD =>
                ("Draw", Tone.Jade, "GT_BTN_ADD_CARD"),
            _ => ("Stand", Tone.Ruby, "GT_BTN_DONT_ADD_CARD"),
        };
        var books = id is _BTN_BOOKING_CARD_ADD or _BTN_BOOKING_CARD_NOADD
            or (>= _BTN_BOOKING_DEALER_3CARD_OPEN and <= _BTN_BOOKING_DEALER_ALL_OPEN);
        type = id;
        Owner.Named(books ? $"Book{name}" : name).Wide(key == "" ? BetWidth : ChoiceWidth).FontSize(name == "Catch" ? 22 : 26);
        btn.Skin().Tone = tone;
        if (key == "")
            SetMoney(amount);
        else
            btn.Caption().Text = STM.Get(key);
        if (books)
            booking.SetActive(true);
    }

    public void SetMoney(long amount)
    {
        // Keeps the exact amount, as the caption shows only a shortened form.
        money = amount;
        btn.Caption().Text = amount.ToStringWithKMB();
    }

    public void SetBookingEnabled(bool b)
    {
        bBooking = b;
        tick.Picture = toggleSprites[b ? 0 : 1];
        booking.Require<Sprite>().Picture = Art.RoundButton(b ? Tone.Jade : Tone.Night);
        btn.IsSelected = b;
        // Only ticking reaches the other slots. They are called with false, so the calls end
        // there.
        if (b)
            btnSet.SetBookingOff(type);
    }

    public void SetBookingToggle() => SetBookingEnabled(!bBooking);

    public void OnClick()
    {
        // Tested from the lowest ids up, so each test needs only its upper limit. An id above the
        // last one sends nothing.
        if (type <= _BTN_BETTING5)
            Shan_SendPK.ReqBetting((int)type);
        else if (type <= _BTN_CARD_NOADD)
            Shan_SendPK.ReqCardAdd((int)type);
        else if (type <= _BTN_DEALER_ALL_OPEN)
            Shan_SendPK.ReqDealerActionChoice((int)type);
        // The request above goes out on every click of a booking, whether this ticks or unticks
        // it.
        if (booking.ActiveSelf)
            SetBookingToggle();
    }

    /// <summary>Empties the slot and hides it.</summary>
    public void Clear()
    {
        // The bar compares this id before dressing a slot, so resetting it makes the next button
        // call Become again.
        type = _BTN_MAX;
        state = BTN_STATE.BTN_NO_USE;
        SetBookingEnabled(false);
        booking.SetActive(false);
        Owner.SetActive(false);
    }

    protected override void OnCreated() => btn.Clicked += OnClick;
}
