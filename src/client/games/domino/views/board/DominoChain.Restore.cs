using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Views.Board;

// The chain of a running table, rebuilt from its snapshot without moving a bone.
public sealed partial class DominoChain
{
    /// <summary>
    /// Lays the snapshot's bones in their order of play, each against the first bone already laid that its node links
    /// to. A bone whose node or neighbour is missing is left out, and the rest of the chain still stands.
    /// </summary>
    public List<ChainBone> Restore(st07_STATE_BONECHAIN state)
    {
        regPlaceList.AddRange(state.lREG_PLACE_INFOS);
        List<ChainBone> laid = [];
        for (var i = 0; i < state.lREG_BONES.Count; i++)
        {
            var b = state.lREG_BONES[i];
            var card = StartingAt(new ChainBone(b));
            if (cardList.Count > 0)
            {
                if (state.lCHAIN_INFOS.ElementAtOrDefault(i) is not { } n || Neighbour(n) is not { } t
                    || state.lCHAIN_INFOS.Find(node => node.nMYIDX == t.info.nIDX) is not { } m)
                {
                    continue;
                }
                var target = new st07_REGPLACE { nBONEIDX = m.nMYIDX, nBONESEQ = LinkTo(n, t.info.nIDX) };
                var s = 0;
                if (m.nFIRSTIDX == b.nIDX && m.nFIRSTSEQ != 0)
                    s = m.nFIRSTSEQ;
                if (m.nSECONDIDX == b.nIDX && m.nSECONDSEQ != 0)
                    s = m.nSECONDSEQ;
                var newPlace = new st07_REGPLACE { nBONEIDX = n.nMYIDX, nBONESEQ = 3 - s };
                var laying = GetBonePosAndRot(card, t, target, newPlace);
                (card.Position, card.Angle) = (laying.Position, laying.Angle);
            }
            cardList.Add(card);
            laid.Add(card);
        }
        (leftLastCard, rightLastCard) = (GetLastBone(-1), GetLastBone(1));
        return laid;
    }

    /// <summary>A bone lies so before the chain turns it: a double across, any other along the row.</summary>
    public static ChainBone StartingAt(ChainBone card)
    {
        card.Angle = card.IsDouble ? 0 : 90;
        return card;
    }

    ChainBone? Neighbour(st07_BONECHAIN_NODE n) => cardList.Find(bone =>
        (bone.info.nIDX == n.nFIRSTIDX && n.nFIRSTSEQ != 0) || (bone.info.nIDX == n.nSECONDIDX && n.nSECONDSEQ != 0));

    static int LinkTo(st07_BONECHAIN_NODE n, int idx)
    {
        if (n.nFIRSTIDX == idx && n.nFIRSTSEQ != 0)
            return n.nFIRSTSEQ;
        return n.nSECONDIDX == idx && n.nSECONDSEQ != 0 ? n.nSECONDSEQ : 0;
    }
}
