using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Views;

/// <summary>
/// The bar of buttons that the server sets: the bets, with the raises on a pad that opens upwards from the first of them, the
/// bookings for the next turn, and the answers to the swap offer.
/// </summary>
public sealed class Show_GameUi : ResourceItemBase
{
    const float PadTime = 0.2f, PadStep = 66, BarWidth = 860;

    // As wide as the room right of the player's cards allows.
    const float AskWidth = 232;

    static readonly BUTTONLIST_SHOW[] _bookings =
        [_BTN_BOOKINGFOLD, _BTN_BOOKINGCHECKFOLD, _BTN_BOOKINGCHECK, _BTN_BOOKINGCALL, _BTN_BOOKINGANYCALL];
    const int TutorialButton = 4;

    public required List<Show_GameButton> btnList { get; init; }
    public required Sprite raiseBG { get; init; }
    public required Vector3[] raiseBtnTransform { get; init; }
    public required SceneObject swapPrompt { get; init; }

    public bool bRaiseEnabled { get; private set; }

    public static Show_GameUi Instance => ResourceContainer.Get<Show_GameUi>();

    IEnumerable<Show_GameButton> Raises => [Button(_BTN_RAISE_POT2)!, Button(_BTN_RAISE_POT3)!];

    public static SceneObject Build()
    {
        var buttons = Enum.GetValues<BUTTONLIST_SHOW>().Where(id => id < _BTN_BET_MAX).ToDictionary(id => id, Show_GameButton.Build);
        var anchors = Enumerable.Range(0, 3).Select(i => new Vector3(0, i * PadStep, 0)).ToArray();
        var raisePad = new SceneObject("RaisePad",
                Kit.Picture("Back", Art.Panel).Sized(164, 3 * PadStep + 8).At(0, PadStep).Tinted(Color.White with { A = 0 })
                    .Out(out Sprite back),
                buttons[_BTN_RAISE_POT3].Owner.At(Vector2.Zero),
                buttons[_BTN_RAISE_POT2].Owner.At(Vector2.Zero),
                buttons[_BTN_RAISE_POT1].Owner.At(Vector2.Zero))
            .Sized(150, 58);
        // The bets show on the player's turn and the bookings between turns, so one row holds both.
        BUTTONLIST_SHOW[] row = [_BTN_CHECK, _BTN_CALL, _BTN_ANYCALL, _BTN_CHECKFOLD, _BTN_FOLD, .. _bookings];
        var bar = Kit.Row([.. row.Select(id => buttons[id].Owner), raisePad]).Named("Bar").Spaced(8).Sized(BarWidth, 58).AlignRight();
        // The question stands to the right of the player's cards, above its two answers, so that the first and fourth
        // cards, which pulse meanwhile, stay whole in sight.
        var swap = new SceneObject("SwapOffer",
                Kit.Plate("Ask", AskWidth, 64, Kit.Label("Text", "GT_SHOW_SWAP_ASK", TextStyle.Body with { Size = 19 })
                        .Wrapped().Sized(AskWidth - 20, 56))
                    .At(Anchor.TopRight, 0, 0),
                Kit.Row(buttons[_BTN_SWAP_CANCEL].Owner, buttons[_BTN_SWAP_DO].Owner).Spaced(16).Sized(316, 58).AlignRight()
                    .At(Anchor.BottomRight, 0, 0))
            .Sized(316, 128).Inactive().Out(out var prompt);
        return new SceneObject("Controls", bar.At(Anchor.BottomRight, -16, 16), swap.At(Anchor.BottomRight, -16, 16))
            .Fill()
            .With(new Show_GameUi
            {
                id = nameof(Show_GameUi),
                btnList = [.. buttons.Values],
                raiseBG = back,
                raiseBtnTransform = anchors,
                swapPrompt = prompt,
            });
    }

    public Show_GameButton? Button(BUTTONLIST_SHOW id) => btnList.Find(button => button.btnIdx == id);

    /// <summary>Applies a list from the server. A booked check-or-fold becomes a booked fold once a fold is offered instead.</summary>
    public void SetButtonData(List<stBUTTONSET> list)
    {
        var carry = list.Find(entry => entry.nINDEX == (int)_BTN_BOOKINGFOLD) is { nSTATE: (int)BTN_STATE.BTN_ENABLE }
            && Button(_BTN_BOOKINGCHECKFOLD)?._isBooking == true;
        foreach (var entry in list)
        {
            if (entry.nINDEX == TutorialButton)
                DBManager.SetTutorialURL(cGlobalInfos._g_strGameCode, entry.szMSG);
            if (Button((BUTTONLIST_SHOW)entry.nINDEX) is not { } button)
                continue;
            button.Set((BTN_STATE)entry.nSTATE, entry.stMONEY.Value);
            if (button.btnIdx != _BTN_RAISE_POT3)
                continue;
            if (entry.nSTATE == (int)BTN_STATE.BTN_NO_USE)
                ClearRaiseBtns();
            else
                EnableRaiseBtns(entry.nSTATE == (int)BTN_STATE.BTN_ENABLE);
        }
        if (carry)
            Button(_BTN_BOOKINGFOLD)!.OnBooking();
        swapPrompt.SetActive(Button(_BTN_SWAP_DO)!.Owner.ActiveSelf);
        // A line said before these buttons came up must not stay over one that can now be pressed.
        GameChatItem.StandAgainClear();
    }

    public void EnableRaiseBtns(bool b)
    {
        if (bRaiseEnabled == b)
            return;
        bRaiseEnabled = b;
        Slide(b);
    }

    public void ClearRaiseBtns()
    {
        bRaiseEnabled = false;
        raiseBG.StopAllRoutines();
        raiseBG.Tint = Color.White with { A = 0 };
        foreach (var raise in Raises)
        {
            raise.StopAllRoutines();
            raise.Owner.LocalPosition = raiseBtnTransform[0];
        }
    }

    /// <summary>Folds the pad after a bet; it opens again only once a list has closed it.</summary>
    public void OnRaiseBtnClick() => Slide(false);

    public void OffAllBooking(BUTTONLIST_SHOW excludeBtnIdx)
    {
        foreach (var button in btnList.Where(button => button.btnIdx != excludeBtnIdx))
            button.OffBooking();
    }

    public void DisableBtns()
    {
        foreach (var button in btnList.Where(button => button.Owner.ActiveSelf))
            button.Owner.SetActive(false);
        swapPrompt.SetActive(false);
    }

    void Slide(bool open)
    {
        CC.AlphaTween(raiseBG, open ? 1 : 0, PadTime);
        var i = 1;
        foreach (var raise in Raises)
            CC.MoveLocal(raise, open ? raiseBtnTransform[i++] : raiseBtnTransform[0], PadTime, Curve.EaseOut);
    }
}
