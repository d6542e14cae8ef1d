using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Shows the dealer's two cards once the players have drawn.</summary>
[GameHandler]
public sealed class Shan_Dealer2CardOpen : PacketHandler<R_01_DEALER_2CARDOPEN>
{
    protected override void Handle(R_01_DEALER_2CARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_DEALER_2CARDOPEN info)
        : BoardAction("DEALER_2CARDOPEN", info.stUSER, info.nMOVETIME, info.nOPENTIME);
}
