/*
 * Lays bones on a chain and checks which places open, which are used up and what the snapshot
 * tells. Play returns null for a refused bone, and otherwise the places it opened, whose numbers
 * later calls must name.
 */
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.StandIn.Rooms.Domino;

public class BoneChainTests
{
    [Fact]
    public void The_first_bone_opens_both_ends_end_one_first_and_every_later_bone_opens_its_free_end()
    {
        var chain = new BoneChain();
        // The first bone goes on place -1; any other number, such as 7, is refused.
        Assert.Null(chain.Play(Bones.Parse("2-5"), 7));
        var first = chain.Play(Bones.Parse("2-5"), -1)!;
        Assert.Equal([1, 2], first.lNEW_PLACE_INFOS.Select(place => place.nBONESEQ));

        // Open[1] is the 5 of 2-5, so 5-6 fits there and leaves its second end, the 6, free.
        var used = chain.Open[1];
        var next = chain.Play(Bones.Parse("5-6"), used.nREGPLACE_NO)!;
        var opened = Assert.Single(next.lNEW_PLACE_INFOS);
        Assert.Equal((Bones.Parse("5-6").nIDX, 2), (opened.nBONEIDX, opened.nBONESEQ));
        Assert.NotEqual(used.nREGPLACE_NO, opened.nREGPLACE_NO);
        Assert.DoesNotContain(chain.Open, place => place.nREGPLACE_NO == used.nREGPLACE_NO);

        // A bone that does not match the end, or an end that is taken, is refused.
        Assert.Null(chain.Play(Bones.Parse("3-4"), opened.nREGPLACE_NO));
        Assert.Null(chain.Play(Bones.Parse("6-6"), used.nREGPLACE_NO));
    }

    [Fact]
    public void The_snapshot_lists_a_node_for_each_bone_in_the_order_of_play_linked_both_ways()
    {
        var chain = new BoneChain();
        chain.Play(Bones.Parse("3-3"), -1);
        chain.Play(Bones.Parse("3-1"), chain.Open[0].nREGPLACE_NO);
        // Open[0] is read anew: 3-1 used up the first 3, so it is now the other 3 of the double.
        chain.Play(Bones.Parse("3-4"), chain.Open[0].nREGPLACE_NO);
        var snapshot = chain.Snapshot();
        Assert.Equal(snapshot.lREG_BONES.Select(bone => bone.nIDX), snapshot.lCHAIN_INFOS.Select(node => node.nMYIDX));
        var middle = snapshot.lCHAIN_INFOS[0];
        Assert.Equal((Bones.Parse("1-3").nIDX, 2, Bones.Parse("3-4").nIDX, 1),
            (middle.nFIRSTIDX, middle.nFIRSTSEQ, middle.nSECONDIDX, middle.nSECONDSEQ));
        Assert.Equal([1, 4], chain.OpenPips.Order());
    }
}
