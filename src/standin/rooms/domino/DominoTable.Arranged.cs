using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

// A round dealt to order, so that a developer can play the screens that chance seldom brings.
public sealed partial class DominoTable
{
    bool _longDrawWanted;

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
}
