using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>The bones played, how each is linked to its neighbours, and the open ends that the next bone may take.</summary>
public sealed class BoneChain
{
    readonly List<st07_BONE> _played = [];
    readonly List<st07_BONECHAIN_NODE> _nodes = [];
    readonly List<st07_REGPLACE> _open = [];
    int _lastPlaceNo;

    public IReadOnlyList<st07_BONE> Played => _played;
    public IReadOnlyList<st07_REGPLACE> Open => _open;
    public bool IsEmpty => _played.Count == 0;

    /// <summary>The pips that the open ends show.</summary>
    public IEnumerable<int> OpenPips => _open.Select(PipsAt).Distinct();

    public bool Fits(st07_BONE bone) => IsEmpty || _open.Exists(place => Fits(bone, place));

    /// <summary>The open places that a bone fits, in the order that they were opened.</summary>
    public IEnumerable<st07_REGPLACE> PlacesFor(st07_BONE bone) => IsEmpty ? [] : _open.Where(place => Fits(bone, place));

    /// <summary>Plays a bone at a place, -1 for the first; null when it does not fit there.</summary>
    public st07_UPDATE_BONECHAIN? Play(st07_BONE bone, int placeNo)
    {
        var node = new st07_BONECHAIN_NODE { nMYIDX = bone.nIDX };
        if (IsEmpty)
        {
            if (placeNo != -1)
                return null;
            _played.Add(bone);
            _nodes.Add(node);
            List<st07_REGPLACE> ends = [Place(bone, 1), Place(bone, 2)];
            _open.AddRange(ends);
            return new() { stREG_BONE = bone, stREG_CHAIN_INFO = node, lNEW_PLACE_INFOS = ends, stTARGET_PLACE_INFO = new() { nREGPLACE_NO = -1 } };
        }
        if (_open.Find(place => place.nREGPLACE_NO == placeNo) is not { } target || !Fits(bone, target))
            return null;

        var touching = bone.nFIRST == PipsAt(target) ? 1 : 2;
        var linked = _nodes.Find(other => other.nMYIDX == target.nBONEIDX)!;
        (node.nFIRSTIDX, node.nFIRSTSEQ) = (target.nBONEIDX, target.nBONESEQ);
        if (linked.nFIRSTSEQ == 0)
            (linked.nFIRSTIDX, linked.nFIRSTSEQ) = (bone.nIDX, touching);
        else
            (linked.nSECONDIDX, linked.nSECONDSEQ) = (bone.nIDX, touching);

        _played.Add(bone);
        _nodes.Add(node);
        _open.Remove(target);
        var opened = Place(bone, 3 - touching);
        _open.Add(opened);
        return new()
        {
            stREG_BONE = bone,
            stREG_CHAIN_INFO = node,
            lNEW_PLACE_INFOS = [opened],
            stLINKED_CHAIN_INFO = linked,
            stTARGET_PLACE_INFO = target,
        };
    }

    /// <summary>The board as a newcomer receives it: one node a bone, in the order of play.</summary>
    public st07_STATE_BONECHAIN Snapshot() => new()
    {
        lREG_BONES = [.. _played],
        lCHAIN_INFOS = [.. _nodes],
        lREG_PLACE_INFOS = [.. _open],
    };

    public st07_BONE? BoneAt(st07_REGPLACE place) => _played.Find(bone => bone.nIDX == place.nBONEIDX);

    public void Clear()
    {
        _played.Clear();
        _nodes.Clear();
        _open.Clear();
    }

    st07_REGPLACE Place(st07_BONE bone, int seq) => new() { nREGPLACE_NO = ++_lastPlaceNo, nBONEIDX = bone.nIDX, nBONESEQ = seq };

    int PipsAt(st07_REGPLACE place)
    {
        var bone = BoneAt(place)!;
        return place.nBONESEQ == 1 ? bone.nFIRST : bone.nSECOND;
    }

    bool Fits(st07_BONE bone, st07_REGPLACE place) => bone.nFIRST == PipsAt(place) || bone.nSECOND == PipsAt(place);
}
