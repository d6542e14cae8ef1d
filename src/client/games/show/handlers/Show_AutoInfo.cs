using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The choices of automatic play, which the room's own button shows.</summary>
[GameHandler]
public sealed class Show_AutoInfo : PacketHandler<R_04_AUTOINFO>
{
    protected override void Handle(R_04_AUTOINFO message) { }
}
