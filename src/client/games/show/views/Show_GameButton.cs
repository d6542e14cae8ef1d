/*
 * Turns one button id into a pressable control, and a press of it into a request to the server.
 * Show_GameUi makes the buttons through Build, and its SetButtonData hands each one a state and an
 * amount through Set. Press later sends the stored amount back with a bet. The id alone decides
 * which way a press goes: a bet, a booking or a swap answer.
 */
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Views;

/// <summary>One button of the bar: a bet, a booking toggle or an answer to the swap offer.</summary>
public sealed class Show_GameButton : Component
{
    public required BUTTONLIST_SHOW btnIdx { get; init; }
    public required Button button { get; init; }
    public required string key { get; init; }

    /// <summary>The caption, which carries the amount after the name.</summary>
    public required Label text { get; init; }

    /// <summary>The tick of a booking, or null on any other button.</summary>
    public required Sprite? booking { get; init; }

    public BTN_STATE state { get; private set; }
    public bool _isBooking { get; private set; }
    public long _money { get; private set; }

    /// <summary>
    /// Both tests compare enum values, so they rest on the order of BUTTONLIST_SHOW: an id added
    /// inside a range takes on that kind's caption, tick and request.
    /// </summary>
    public bool IsBooking => btnIdx is >= _BTN_BOOKINGFOLD and <= _BTN_BOOKINGANYCALL;
    public bool IsBet => btnIdx is >= _BTN_RAISE_POT1 and <= _BTN_CHECKFOLD;

    /// <summary>
    /// Looked up on each use, because Build makes the button before the bar that will hold it
    /// exists.
    /// </summary>
    Show_GameUi Bar => Owner.GetInParents<Show_GameUi>()!;

    public static Show_GameButton Build(BUTTONLIST_SHOW id)
    {
        var (key, tone) = id switch
        {
            _BTN_RAISE_POT1 or _BTN_RAISE_POT2 or _BTN_RAISE_POT3 => ("GT_SHOW_RAISE", Tone.Amber),
            _BTN_CHECK => ("GT_SHOW_CHECK", Tone.Jade),
            _BTN_CALL => ("GT_SHOW_CALL", Tone.Jade),
            _BTN_FOLD => ("GT_SHOW_FOLD", Tone.Ruby),
            _BTN_ANYCALL => ("GT_SHOW_ANYCALL", Tone.Jade),
            _BTN_CHECKFOLD => ("GT_SHOW_CHECKFOLD", Tone.Night),
            _BTN_BOOKINGFOLD => ("GT_SHOW_FOLD", Tone.Night),
            _BTN_BOOKINGCHECKFOLD => ("GT_SHOW_CHECKFOLD", Tone.Night),
            _BTN_BOOKINGCHECK => ("GT_SHOW_CHECK", Tone.Night),
            _BTN_BOOKINGCALL => ("GT_SHOW_CALL", Tone.Night),
            _BTN_BOOKINGANYCALL => ("GT_SHOW_ANYCALL", Tone.Night),
            _BTN_SWAP_CANCEL => ("GT_SHOW_KEEP", Tone.Lacquer),
            _ => ("GT_SHOW_SWAP", Tone.Sapphire),
        };
        // Must cover the same range as IsBooking, since SetBooking relies on a tick being there
        // for these ids.
        var isBooking = id is >= _BTN_BOOKINGFOLD and <= _BTN_BOOKINGANYCALL;
        var built = Kit.Button(Name(id), tone, key, out var button).Sized(150, 58).FontSize(isBooking ? 17 : 21);
        Sprite? tick = null;
        if (isBooking)
        {
            // The tick stands before the words, which make room for it.
            built.Find("Face")!.Require<RowLayout>().Padding = new Insets(34, 2, 8, 4);
            built.Add(Kit.Picture("Tick", Art.Icon("check", Color.White), 22, 22).At(Anchor.Left, 10, 0).Out(out Sprite mark));
            tick = mark;
        }
        return built.Inactive().Attach(new Show_GameButton { btnIdx = id, key = key, button = button, text = button.Caption(), booking = tick });
    }

    public static string Name(BUTTONLIST_SHOW id) => id switch
    {
        _BTN_RAISE_POT1 => "Raise1",
        _BTN_RAISE_POT2 => "Raise2",
        _BTN_RAISE_POT3 => "Raise3",
        _BTN_CHECK => "Check",
        _BTN_CALL => "Call",
        _BTN_FOLD => "Fold",
        _BTN_ANYCALL => "AnyCall",
        _BTN_CHECKFOLD => "CheckFold",
        _BTN_BOOKINGFOLD => "BookFold",
        _BTN_BOOKINGCHECKFOLD => "BookCheckFold",
        _BTN_BOOKINGCHECK => "BookCheck",
        _BTN_BOOKINGCALL => "BookCall",
        _BTN_BOOKINGANYCALL => "BookAnyCall",
        _BTN_SWAP_CANCEL => "Keep",
        _ => "Swap",
    };

    /// <summary>
    /// A disabled button stays in sight and keeps its booking; one set to no use or hidden loses
    /// it, so it comes back unticked.
    /// </summary>
    public void Set(BTN_STATE newState, long money)
    {
        state = newState;
        Owner.SetActive(newState is BTN_STATE.BTN_ENABLE or BTN_STATE.BTN_DISABLE);
        button.Interactable = newState == BTN_STATE.BTN_ENABLE;
        SetMoney(money);
        if (newState is BTN_STATE.BTN_NO_USE or BTN_STATE.BTN_HIDE)
            OffBooking();
    }

    /// <summary>
    /// The amount is stored for each kind of button but written only on a bet above zero: a call of
    /// 0 reads as the bare name.
    /// </summary>
    public void SetMoney(long money)
    {
        _money = money;
        text.Text = IsBet && money > 0 ? $"{STM.Get(key)} {money.ToStringWithKMB()}" : STM.Get(key);
    }

    public void OnBooking() => SetBooking(true);

    public void OffBooking() => SetBooking(false);

    protected override void OnCreated() => button.Clicked += Press;

    /// <summary>
    /// Changes only the look and the flag, and sends nothing. Other kinds return early, so the bar
    /// can call OffBooking on its whole list without meeting a null tick.
    /// </summary>
    void SetBooking(bool on)
    {
        if (!IsBooking)
            return;
        _isBooking = on;
        button.IsSelected = on;
        booking!.Tint = on ? Palette.Jade : Color.White with { A = 0.35f };
    }

    void Press()
    {
        if (IsBet)
        {
            Bar.OnRaiseBtnClick();
            Show_Sender.Req_Betting(btnIdx, _money);
        }
        else if (IsBooking)
        {
            // The pressed button is left out here so that the toggle below still sees its own old
            // state. With Call booked, pressing Check clears Call and ticks Check; pressing Check
            // again unticks it. The request carries the id, not the new state.
            Bar.OffAllBooking(btnIdx);
            SetBooking(!_isBooking);
            Show_Sender.Req_BetBooking(btnIdx);
        }
        else if (btnIdx is _BTN_SWAP_DO or _BTN_SWAP_CANCEL)
        {
            // True asks for the swap, false keeps the cards. The bar is then hidden, question
            // included, until a new list shows buttons again.
            Show_Sender.Req_CardSwap(btnIdx == _BTN_SWAP_DO);
            Bar.DisableBtns();
        }
    }
}
