using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The players of the hand; the table learns them from the blinds.</summary>
[GameHandler]
public sealed class Show_StartPlayer : PacketHandler<R_04_STARTPLAYER>
{
    protected override void Handle(R_04_STARTPLAYER message) { }
}
