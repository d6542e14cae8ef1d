using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The bets are gathered; the pot shows them already.</summary>
[GameHandler]
public sealed class Show_CollectPotmoney : PacketHandler<R_04_COLLECT_POTMONEY>
{
    protected override void Handle(R_04_COLLECT_POTMONEY message) { }
}
