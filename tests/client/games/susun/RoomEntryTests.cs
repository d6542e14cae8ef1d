/*
 * Runs the table's entry reader by hand, as it has number 0 and is not among the handlers listed
 * for SusunStep.
 */
using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Handlers;

namespace Pelanware.Tests.Client.Games.Susun;

public sealed class RoomEntryTests : StageTest
{
    public RoomEntryTests() => Spawn(new ActionPlayer());

    [Fact]
    public void The_tables_entry_reader_takes_no_number_from_the_room_and_lets_one_frame_go_by()
    {
        var reader = new SusunIntoRoomOk();
        Assert.Equal(0, reader.GetNumber());
        Assert.DoesNotContain(typeof(SusunIntoRoomOk), GameHandlerAttribute.TypesOf(typeof(SusunStep)));

        var entry = new R_97_INTOROOMOK();
        // Func takes no argument, so the packet must lie in the socket's first buffer before the
        // call.
        new Packet(entry.Number, entry.ToBytes()).CopyTo(SubGameSocket.m_bytebuffer[0]);
        reader.Func();
        RunFrames(1);
        // Still busy after one frame, idle after the second.
        Assert.False(ActionPlayer.Instance.IsIdle);
        RunFrames(1);
        Assert.True(ActionPlayer.Instance.IsIdle);
    }
}
