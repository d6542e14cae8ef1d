using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The booking is confirmed; the toggle shows it already.</summary>
[GameHandler]
public sealed class Show_BetBooking : PacketHandler<R_04_BET_BOOKING>
{
    protected override void Handle(R_04_BET_BOOKING message) { }
}
