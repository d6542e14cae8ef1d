using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Takes the cover off the dealer's third card, unless the player is the dealer and squeezes it.</summary>
[GameHandler]
public sealed class Shan_Dealer3CardOpen : PacketHandler<R_01_DEALER_3CARDOPEN>
{
    protected override void Handle(R_01_DEALER_3CARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_DEALER_3CARDOPEN info) : ShanAction
    {
        public override string Log => $"[R_01_DEALER_3CARDOPEN] {ShanUtil.ToOpenDataString(info.stDEALER)}";

        public override IEnumerator ActionRoutine()
        {
            Dealer.cardField.SetJokboInfo(info.stDEALER);
            if (Dealer.pp is { IsMine: false })
                yield return Dealer.flipCard.CardAutoOpen(Vector3.Zero, true);
        }
    }
}
