/*
 * Runs the draw for the lead, from a row of face-down bones to the leader's blinking ring. Show
 * fades the row in, a press on a bone sends its position, and ChoiceBoneSelect dims and lists each
 * reported pick. ChoiceResult then reads that list to move the picks to their seats and turn them
 * up, and hides the row. Clear has to run before another draw, because it empties the list, puts
 * the bones back and lets them take presses again.
 */
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>
/// The draw for the lead: a row of face-down bones, of which each player picks one. The picks turn up at their pickers'
/// seats and the leader's ring blinks.
/// </summary>
public sealed class Domino_SunChoicePanel : ResourceItemBase
{
    public required SceneObject cardParent { get; init; }
    public required Label choiceText { get; init; }
    public required Domino_SunChoiceCard[] cards { get; init; }

    /// <summary>By seat index: where the pick of that seat goes.</summary>
    public required SceneObject[] playerChoicedCardTrans { get; init; }

    public List<R_07_CHOICE_BONE> choiceInfoList { get; } = [];

    Vector3[] _cardOrgPoss = [];

    public R_07_CHOICE_SUN? R_Sun { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        // ChoiceResult moves picked bones away to the seats, so their world positions are kept
        // here for Clear to restore.
        _cardOrgPoss = [.. cards.Select(card => card.Owner.Position)];
    }

    public IEnumerator Show(R_07_CHOICE_SUN sun, TimeContainer.Stack tcStackShow)
    {
        cardParent.SetActive(true);
        choiceText.Owner.SetActive(true);
        CC.AlphaTween(choiceText, 0, 1, new TimeContainer("CHOICESUN_TEXT", 0.5f));
        R_Sun = sun;
        yield return EnableCards(true, tcStackShow);
    }

    /// <summary>Marks a pick that the server reports; after the player's own pick no bone takes a tap.</summary>
    public void ChoiceBoneSelect(int nPlayer, int boneIdx, R_07_CHOICE_BONE boneInfo)
    {
        // An index outside the row is dropped before it is listed, so it doesn't count in
        // GetChoicedBoneCount either.
        if (boneIdx < 0 || boneIdx >= cards.Length)
            return;
        choiceInfoList.Add(boneInfo);
        Sound.Instance.EffPlay("E_BoneClick");
        var card = cards[boneIdx];
        // The dimming is also the mark of a picked bone: ChoiceResult takes a red of exactly 1 as
        // not picked.
        card.spr.Tint = card.pad.Tint = new Color(0.5f, 0.5f, 0.5f);
        // Seat 0 is the player's own; another seat's pick closes only the bone it took.
        if (nPlayer != 0)
        {
            card.otherSelect.Owner.SetActive(true);
            card.col.Enabled = false;
            return;
        }
        TimeContainer.Clear("CHOICESUN_TIMER");
        card.mySelect.Owner.SetActive(true);
        foreach (var each in cards)
            each.col.Enabled = false;
    }

    /// <summary>
    /// Takes two timers from tcStackCardClear for each unpicked bone and one from tcStackCardMove
    /// for each pick that has a seat: with 7 bones and 2 picks, 10 and 2.
    /// </summary>
    public IEnumerator ChoiceResult(R_07_CHOICERESULT result, TimeContainer.Stack tcStackCardClear, TimeContainer.Stack tcStackCardMove,
        TimeContainer tcAniDelay, TimeContainer tcSunEff, TimeContainer.Stack tcStackHide)
    {
        Sound.Instance.EffPlay("E_BoneMove");
        CC.AlphaTween(choiceText, 0, new TimeContainer("CHOICESUN_TEXT", 0.5f));
        foreach (var card in cards.Where(card => card.spr.Tint.R == 1))
        {
            CC.AlphaTween(card.spr, 0, tcStackCardClear.Pop());
            CC.AlphaTween(card.pad, 0, tcStackCardClear.Pop());
        }
        Routine? last = null;
        foreach (var pick in choiceInfoList)
        {
            var seat = GameUtils.ConvertToRoomIdx(pick.stUSER.nSERIAL);
            if (pick.nCHOICE < 0 || pick.nCHOICE >= cards.Length || seat < 0 || seat >= playerChoicedCardTrans.Length)
                continue;
            last = CC.Move(cards[pick.nCHOICE], playerChoicedCardTrans[seat].Position, tcStackCardMove.Pop(), Curve.EaseInOut);
        }
        // Waits on the move started last; with no valid pick it is null and there is no move to
        // wait for.
        yield return last;
        yield return CC.WaitRoutine(tcAniDelay);

        Sound.Instance.EffPlay("E_BoneClick");
        // Only the bone index is checked here, so a pick whose seat was not found still turns up,
        // in its place in the row.
        foreach (var pick in choiceInfoList.Where(pick => pick.nCHOICE >= 0 && pick.nCHOICE < cards.Length))
        {
            var card = cards[pick.nCHOICE];
            card.mySelect.Owner.SetActive(false);
            card.otherSelect.Owner.SetActive(false);
            card.spr.Tint = card.pad.Tint = Color.White;
            card.SetCard(pick.stBONE);
        }
        yield return Domino_GameMain.SunPlayerEff(GameUtils.ConvertToRoomIdx(result.stSUN.nSERIAL), tcSunEff);
        yield return HideRoutine(tcStackHide);
    }

    /// <summary>
    /// Takes two timers per bone, sprite then pad, and ends after one frame without waiting for the
    /// fades.
    /// </summary>
    public IEnumerator EnableCards(bool show, TimeContainer.Stack tcStack)
    {
        foreach (var card in cards)
        {
            CC.AlphaTween(card.spr, show ? 1 : 0, tcStack.Pop());
            CC.AlphaTween(card.pad, show ? 1 : 0, tcStack.Pop());
        }
        yield return null;
    }

    public IEnumerator HideRoutine(TimeContainer.Stack tcStackClose)
    {
        yield return EnableCards(false, tcStackClose);
        cardParent.SetActive(false);
    }

    public int GetChoicedBoneCount() => choiceInfoList.Count;

    public void OnBoneColorChanged()
    {
        if (!cardParent.ActiveSelf)
            return;
        // Only bones already turned up have info; the others keep their present picture.
        foreach (var card in cards.Where(card => card.info is not null))
            card.SetCardSprite();
    }

    public void Clear()
    {
        StopAllRoutines();
        for (var i = 0; i < cards.Length; i++)
        {
            // Before OnStart no positions are stored, and the bones stay where they are.
            if (i < _cardOrgPoss.Length)
                cards[i].Owner.Position = _cardOrgPoss[i];
            cards[i].Clear();
        }
        choiceInfoList.Clear();
        cardParent.SetActive(false);
    }
}

/// <summary>One face-down bone of the draw for the lead.</summary>
public sealed class Domino_SunChoiceCard : Component, IPressHandler
{
    public required int position { get; init; }
    public required Sprite spr { get; init; }
    public required Sprite pad { get; init; }
    public required Sprite mySelect { get; init; }
    public required Sprite otherSelect { get; init; }
    public required HitArea col { get; init; }

    public st07_BONE? info { get; private set; }

    /// <summary>
    /// Only sends the choice; the bone is marked when ChoiceBoneSelect is called for it.
    /// </summary>
    public void OnPress(PointerEvent pointer)
    {
        if (col.Enabled && !Domino_GameMain.Instance.bMiddleJoin)
            Domino_SendPK.ChoiceBone(position);
    }

    public void SetCard(st07_BONE bone)
    {
        info = bone;
        SetCardSprite();
    }

    public void SetCardSprite()
    {
        if (info is not null)
            spr.Picture = DominoArt.GetCardImage(info);
    }

    public void Clear()
    {
        info = null;
        col.Enabled = true;
        spr.Picture = DominoArt.Back;
        mySelect.Owner.SetActive(false);
        otherSelect.Owner.SetActive(false);
        // Zero alpha lets the next Show fade the bone in, and full red makes it count as unpicked
        // again.
        spr.Tint = Color.White with { A = 0 };
        pad.Tint = Color.White;
    }
}
