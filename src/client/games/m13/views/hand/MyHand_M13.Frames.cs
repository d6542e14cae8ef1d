using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Frames made and dissolved on the server's word.
public sealed partial class MyHand_M13
{
    /// <summary>A frame over a meld that the server confirmed; its cards stand in their slots, lowered if <paramref name="setYPos"/>.</summary>
    public Group_M13? MakeGroup(st08_GROUP groupInfo, bool setYPos)
    {
        if (groupInfo.nTYPE == (int)EM13GROUP.NONE)
            return null;
        BeginFrame();
        var meld = new GroupInfo_M13 { groupNum = groupInfo.nGROUP_NO, type = (EM13GROUP)groupInfo.nTYPE };
        foreach (var record in groupInfo.lCARDS)
        {
            if (GetCardByUIdx(record.nUNIQUE_IDX) is not { } card)
                continue;
            Gather(card, GetCardPos(IndexOf(card)), setYPos);
            card.SetGroupColor(meld.type);
            meld.cards.Add(card);
        }
        return Frame(meld);
    }

    /// <summary>
    /// A frame over a meld of cards the hand already holds, under the server's number: a joiner's hand, laid for the count of
    /// cards it will hold once every card is in.
    /// </summary>
    public Group_M13? MakeGroup(GroupInfo_M13 group, int groupNum, int cardCount)
    {
        if (!group.IsTyped)
            return null;
        BeginFrame();
        foreach (var card in group.cards)
        {
            Gather(card, GetCardPos(IndexOf(card), cardCount), true);
            card.SetGroupColor(group.type);
        }
        group.groupNum = groupNum;
        return Frame(group);
    }

    /// <summary>Takes a card out of any meld or preview that holds it, to its slot, lowered if asked.</summary>
    void Gather(Card_M13 card, Vector3 slot, bool setYPos)
    {
        DisbandGroupOnCard(card, false, true);
        InitTempFaceUpGroupOnCard(card);
        if (!card.dragging)
            card.Owner.Position = slot with { Y = setYPos ? slot.Y : card.Owner.Position.Y };
        card.grouped = true;
    }

    /// <summary>A meld is heard as it forms, and every card still on its way lands first.</summary>
    static void BeginFrame()
    {
        Sound.Instance.EffPlay("E_GROUP_MAKE", 1);
        TimeContainer.Clear("Card");
    }

    Group_M13 Frame(GroupInfo_M13 meld)
    {
        var frame = Stage.Instantiate(Group_M13.Build(), Owner).Require<Group_M13>();
        frame.hand = this;
        frame.info = meld;
        groupList.Add(frame);
        frame.SetPosAndSize();
        return frame;
    }

    /// <summary>
    /// A meld that a drop changed, under the server's number: its cards leave whatever frames they stood in; a frame the hand
    /// still has under that number is no longer the server's and goes too, and otherwise the meld is framed anew.
    /// </summary>
    public void ChangeGroup(st08_GROUP changed)
    {
        foreach (var record in changed.lCARDS)
        {
            if (GetCardByUIdx(record.nUNIQUE_IDX) is not { } card)
                continue;
            DisbandGroupOnIndex(IndexOf(card), true);
            DisbandGroupOnCard(card, false, true);
        }
        if (changed.nGROUP_NO != 0 && FindGroupWithGroupNum(changed.nGROUP_NO) is { } stale)
            DisbandGroup(stale);
        else
            MakeGroup(changed, true);
    }

    public void DisbandGroupOnCard(Card_M13 card, bool outOfGroup, bool bSetPos)
    {
        if (GetGroupOfCard(card) is not { } group)
            return;
        if (outOfGroup && (IndexOf(card) < group.initialLeftCardIdx || IndexOf(card) > group.initialRightCardIdx))
            return;
        Dissolve(group, bSetPos);
    }

    public void DisbandGroupOnIndex(int cardIdx, bool outOfGroup)
    {
        if (groupList.Find(group => group.Spans(cardIdx)) is { } group)
            Dissolve(group, true);
    }

    public void DisbandGroup(Group_M13 group) => Dissolve(group, true);

    public void DisbandAllGroup()
    {
        foreach (var group in groupList.ToList())
            Dissolve(group, true);
    }

    void Dissolve(Group_M13 group, bool setPos)
    {
        foreach (var card in group.info.cards)
        {
            card.grouped = false;
            card.SetColor(EM13GROUP.NONE);
            if (setPos && card.hand == this && !card.dragging)
                card.Owner.Position = GetCardPos(IndexOf(card));
        }
        groupList.Remove(group);
        group.Owner?.Destroy();
    }

    /// <summary>Previews the meld that the face-up card would make with two loose cards of the hand.</summary>
    public void SetTempFaceUpGroup(Card_M13? withCard)
    {
        if (withCard is null || cardList.Count == 0)
            return;
        var meld = GetHighestJokboCardWithCard(withCard, 0, cardList.Count - 1, false);
        if (!meld.IsTyped || meld.cards.Exists(card => CheckCardIsInGroup(card) || card.grouped))
            return;
        // The open card takes the meld's pulse in place of its own money-card glow.
        withCard.mcardRenderer.Owner.SetActive(false);
        meld.cards.Add(withCard);
        tempFaceUpGroupInfo = meld;
        TempGroupAvailableEffect(meld);
    }

    public void InitTempFaceUpGroup()
    {
        if (tempFaceUpGroupInfo is not { } preview)
            return;
        TimeContainer.Clear(TempCardEffId);
        foreach (var card in preview.cards)
        {
            if (card.hand != this && CardM13Utils.CheckFirstDropCard(card.info))
                card.SetYellow();
            else
                card.SetGroupColor(EM13GROUP.NONE);
            if (card.hand != this)
                card.mcardRenderer.Owner.SetActive(CardM13Utils.CheckMoneyCard(card.info));
        }
        (preview.type, preview.numSum) = (EM13GROUP.NONE, 0);
        preview.cards.Clear();
        tempFaceUpGroupInfo = null;
    }

    public void InitTempFaceUpGroupOnCard(Card_M13 card)
    {
        if (tempFaceUpGroupInfo?.cards.Contains(card) == true)
            InitTempFaceUpGroup();
    }
}
