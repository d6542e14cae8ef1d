using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

/// <summary>
/// The local player's hand: its cards in hand order, the frames of the melds the server confirmed, and the rules that
/// guide the player. The server decides every meld; the hand only asks.
/// </summary>
public sealed partial class MyHand_M13 : Component
{
    public const int MeldLimit = 6;

    public List<Card_M13> cardList = [];
    public List<Group_M13> groupList = [];
    public GroupInfo_M13? tempFaceUpGroupInfo;
    public int groupReqNum = 1;
    public int sortReqNum;
    public bool bPlayingSPJokbo;
    public int selectedCardIndex = -1;

    /// <summary>Where the held card stood when it was picked up: the side it came from.</summary>
    public int dragStartedCardIndex = -1;

    /// <summary>Seconds of a card's move to its slot.</summary>
    public float cardAlignTime = 0.2f;

    public Card_M13? SelectedCard => selectedCardIndex >= 0 && selectedCardIndex < cardList.Count ? cardList[selectedCardIndex] : null;

    int IndexOf(Card_M13 card) => cardList.IndexOf(card);
}
