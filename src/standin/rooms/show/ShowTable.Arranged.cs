using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.StandIn.Rooms.Show;

// A hand dealt to order, so that a developer can play the screens that chance seldom brings.
public sealed partial class ShowTable
{
    // Two a hand, from the first person's on, then a card a hand for each later card. The first two hands hold the same
    // heights, ace high, and the others less.
    static readonly string[][] _tiedDeal =
    [
        ["AS KD", "AC KH", "2C 3C", "2D 3D", "2S 3S"],
        ["QC", "QD", "5D", "4S", "5C"],
        ["JH", "JS", "7H", "6C", "6H"],
        ["9S", "9D", "8S", "8C", "10C"],
    ];

    const int LeastForPots = 3;

    bool _potsWanted;
    bool _potsArranged;

    /// <summary>
    /// Deals the next hand of three players or more so that it ends in a split pot and a second pot: the first two hands tie,
    /// the third, a bot, has a stack of one and a half antes, the second raises once, and every bot calls.
    /// </summary>
    public void ArrangePots() => _potsWanted = true;

    void ArrangeIfWanted()
    {
        _potsArranged = _potsWanted && Hands.Count >= LeastForPots && Hands[2].Seat.IsBot;
        if (!_potsArranged)
            return;
        _potsWanted = false;
        Deck.Stack(string.Join(' ', _tiedDeal.SelectMany(round => round.Take(Hands.Count))));
        Deck.Shuffle();
        Hands[2].Seat.Gold = Math.Min(Hands[2].Seat.Gold, Ante * 3 / 2);
    }

    BUTTONLIST_SHOW ArrangedChoice(ShowHand hand) =>
        Hands.IndexOf(hand) == 1 && _round == 0 && _raises == 0
            ? _BTN_RAISE_POT1
            : _BTN_CALL;
}
