/*
 * Places the server's buttons in five fixed slots and controls which can be clicked. SetBtns and
 * EnableBtnsInRange go through Apply, which fills, updates or empties a slot by id. The other
 * range methods and OnAuto go through SetUsable, which changes only whether a click counts and
 * leaves each slot's type and state alone.
 */
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan.Views;

/// <summary>The bar of five slots in which the server offers bets and choices.</summary>
public sealed class ShanBtnSet : ResourceItemBase, IAutoSet
{
    const int Slots = 5, TutorialButton = 4;

    public required ShanBtn[] btns { get; init; }

    public static SceneObject Build()
    {
        var slots = Enumerable.Range(0, Slots).Select(_ => ShanBtn.Build()).ToArray();
        return Kit.Row(slots.Select(slot => slot.Owner)).Named("Buttons").Spaced(8).Sized(496, 64).AlignRight()
            .With(new ShanBtnSet { id = "Buttons", btns = slots });
    }

    /// <summary>
    /// Several ids share a slot, so a booking and its real choice replace each other: both
    /// _BTN_BOOKING_CARD_ADD and _BTN_CARD_ADD give 2. Ids must be checked first, as Apply does,
    /// because the last arm takes anything left.
    /// </summary>
    public static int GetBtnPosIdx(E_BTN type) => type switch
    {
        <= _BTN_BETTING5 => type - _BTN_BETTING1,
        _BTN_BOOKING_DEALER_3CARD_OPEN or _BTN_DEALER_3CARD_OPEN => 1,
        _BTN_BOOKING_CARD_ADD or _BTN_CARD_ADD or _BTN_BOOKING_DEALER_CARD_ADD or _BTN_DEALER_CARD_ADD => 2,
        _ => 3,
    };

    public static void SetBtnState(ShanBtn btn, bool b) => btn.btn.Interactable = b;

    public void SetBtns(List<stBUTTONSET> infoList)
    {
        foreach (var info in infoList)
        {
            // This entry also brings the tutorial's address in its text, and is then passed to
            // Apply like the rest.
            if (info.nINDEX == TutorialButton)
                DBManager.SetTutorialURL(cGlobalInfos._g_strGameCode, info.szMSG);
            Apply((E_BTN)info.nINDEX, (BTN_STATE)info.nSTATE, info.stMONEY);
        }
        // A line said before the bar came up must not stay over a bet that can now be placed.
        GameChatItem.StandAgainClear();
    }

    public void EnableBtnsInRange(E_BTN type1, E_BTN type2, bool b)
    {
        // Both ends are included. Switching off empties just the slots that hold one of these ids.
        for (var id = type1; id <= type2; id++)
            Apply(id, b ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_NO_USE, 0);
    }

    public void DisableBtnsInRange(E_BTN type1, E_BTN type2) =>
        SetUsable(slot => slot.type >= type1 && slot.type <= type2, false);

    public void EnableDisabledBtnsInRange(E_BTN type1, E_BTN type2) =>
        SetUsable(slot => slot.type >= type1 && slot.type <= type2, true);

    /// <summary>
    /// Chooses by the state the server gave, which greying does not touch, so the same slots come
    /// back when auto ends.
    /// </summary>
    public void OnAuto(bool auto) => SetUsable(slot => slot.state == BTN_STATE.BTN_ENABLE, !auto);

    /// <summary>Takes back every booking but one.</summary>
    public void SetBookingOff(E_BTN type)
    {
        // Passes false, which never calls back into this method.
        foreach (var slot in btns.Where(slot => slot.type != type))
            slot.SetBookingEnabled(false);
    }

    public void Clear() => Array.ForEach(btns, slot => slot.Clear());

    // A button that holds its slot already keeps its amount: only its state changes.
    void Apply(E_BTN id, BTN_STATE state, long amount)
    {
        // These ids have no button on the bar, and some would give an index outside the slots.
        if (id is < _BTN_BETTING1 or _BTN_BETTING5 or >= _BTN_MAX)
            return;
        var slot = btns[GetBtnPosIdx(id)];
        if (state is BTN_STATE.BTN_NO_USE or BTN_STATE.BTN_HIDE)
        {
            // A removal may come after another button has taken the slot: dropping
            // _BTN_BOOKING_CARD_ADD must not wipe a _BTN_CARD_ADD already there.
            if (slot.type == id)
                slot.Clear();
            return;
        }
        if (slot.type != id)
            slot.Become(id, amount);
        slot.state = state;
        // Any other state that gets this far shows the button but leaves it greyed.
        SetBtnState(slot, state == BTN_STATE.BTN_ENABLE);
        slot.Owner.SetActive(true);
    }

    void SetUsable(Func<ShanBtn, bool> which, bool usable)
    {
        foreach (var slot in btns.Where(which))
            SetBtnState(slot, usable);
    }
}
