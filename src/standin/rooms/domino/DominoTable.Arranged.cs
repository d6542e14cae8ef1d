using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

// A round dealt to order, so that a developer can play the screens that chance seldom brings.
public sealed partial class DominoTable
{
    bool _longDrawWanted, _bothEndsWanted;

    // The bones that the bot lays first in a round dealt for a bone that fits both ends; none in any other round.
    List<string> _botLaysFirst = [];

    /// <summary>
    /// Deals the next round of two, in a rule that draws, so that the lead holds every six and the other player none: once the
    /// double six is down, the other draws the whole boneyard, to a hand of 21, and still has to pass. A bot leads where it
    /// can, so that the one who draws is a player.
    /// </summary>
    public void ArrangeLongDraw() => _longDrawWanted = true;

    /// <summary>Under the arrangement a bot's pick for the lead is the heaviest bone left in the row, a player's the lightest.</summary>
    void ArrangeSunPick(DominoHand hand, int choice)
    {
        if (!_longDrawWanted)
            return;
        var free = Enumerable.Range(0, SunBones).Where(each => each == choice || !_picks.Exists(pick => pick.Choice == each)).ToList();
        var swap = hand.Seat.IsBot ? free.MaxBy(each => Bones.Sum(_sunRow[each])) : free.MinBy(each => Bones.Sum(_sunRow[each]));
        (_sunRow[choice], _sunRow[swap]) = (_sunRow[swap], _sunRow[choice]);
    }

    List<st07_BONE>? LongDraw()
    {
        if (!_longDrawWanted || Hands.Count != 2 || !Draws)
            return null;
        _longDrawWanted = false;
        var (sixes, rest) = (Bones.All.Where(bone => bone.nSECOND == 6).ToList(), Bones.All.Where(bone => bone.nSECOND != 6));
        return [.. sixes.Select(Bones.Copy), .. rest.Select(Bones.Copy).OrderBy(_ => Random.Next())];
    }

    /// <summary>
    /// Deals the next round of two so that the player soon holds a bone that fits both open ends. Led by the player, who
    /// lays 2-3, the bot answers 3-5 and 2-5 fits both; led by the bot's 2-3, the player lays 3-4, the bot 4-6 and 2-6
    /// fits both.
    /// </summary>
    public void ArrangeBothEnds() => _bothEndsWanted = true;

    List<st07_BONE>? BothEnds()
    {
        _botLaysFirst = [];
        if (!_bothEndsWanted || Hands.Count != 2)
            return null;
        _bothEndsWanted = false;
        _botLaysFirst = ["2-3", "3-5", "4-6"];
        return [.. "2-3 2-5 4-6 0-0 0-1 1-1 1-6 3-5 3-4 2-6 0-3 0-4 1-3 1-4 0-2 0-5 0-6 1-2 1-5 2-2 2-4 3-3 3-6 4-4 4-5 5-5 5-6 6-6"
            .Split(' ').Select(Bones.Parse)];
    }

    /// <summary>The fitting bone that the arrangement has the bot lay, if any.</summary>
    st07_BONE? ArrangedBotBone(IReadOnlyList<st07_BONE> fitting) =>
        _botLaysFirst.Select(pips => fitting.FirstOrDefault(bone => $"{bone.nFIRST}-{bone.nSECOND}" == pips)).FirstOrDefault(bone => bone is not null);
}
