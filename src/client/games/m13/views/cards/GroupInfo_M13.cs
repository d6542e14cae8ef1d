using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Cards;

/// <summary>One meld: a candidate the hand found, or a group the server confirmed. Its cards are the hand's own objects.</summary>
public sealed class GroupInfo_M13
{
    public int groupNum;
    public List<Card_M13> cards = [];
    public EM13GROUP type = EM13GROUP.NONE;
    public int numSum;

    public GroupInfo_M13() { }

    public GroupInfo_M13(Group_M13 group)
    {
        cards = [.. group.info.cards];
        type = group.info.type;
        numSum = cards.Sum(card => card.info.stINFO.nNO);
    }

    public bool IsTyped => type != EM13GROUP.NONE;

    /// <summary>The last card for side 1, the first for side -1.</summary>
    public Card_M13? GetSideCard(int side) => side switch
    {
        1 => cards[^1],
        -1 => cards[0],
        _ => null,
    };

    /// <summary>The records of its cards, as the server takes a meld.</summary>
    public st08_GROUP ToRecord() => new() { lCARDS = [.. cards.Select(card => card.info)], nTYPE = (int)type };
}
