using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>A player's turn to draw: the ring runs round the portrait, and the player's own buttons come up.</summary>
[GameHandler]
public sealed class M13_TurnRec : PacketHandler<R_08_TURN_REC>
{
    protected override void Handle(R_08_TURN_REC message) => ActionPlayer.Play(new TurnRec(message));
}

/// <summary>A player's turn to drop.</summary>
[GameHandler]
public sealed class M13_TurnDrop : PacketHandler<R_08_TURN_DROP>
{
    protected override void Handle(R_08_TURN_DROP message) => ActionPlayer.Play(new TurnDrop(message));
}

/// <summary>A player takes a card, from the pile or from the face-up spot.</summary>
[GameHandler]
public sealed class M13_RecCard : PacketHandler<R_08_REC_CARD>
{
    // The server names a meld's cards in no particular order; the hand lays them out as they run.
    protected override void Handle(R_08_REC_CARD message)
    {
        Util_M13.Sort(message.stNEW_GROUP, GameManager_M13.Hand.sortReqNum);
        ActionPlayer.Play(new RecCard(message));
    }
}

/// <summary>A player drops a card on the face-up spot, and may finish with it.</summary>
[GameHandler]
public sealed class M13_DropCard : PacketHandler<R_08_DROP_CARD>
{
    protected override void Handle(R_08_DROP_CARD message) => ActionPlayer.Play(new DropCard(message));
}

/// <summary>The card on the spot that was passed over goes to the discards of the player who dropped it.</summary>
[GameHandler]
public sealed class M13_CardDropMove : PacketHandler<R_08_CARD_DROPMOVE>
{
    protected override void Handle(R_08_CARD_DROPMOVE message) => ActionPlayer.Play(new CardDropMove(message));
}

/// <summary>A seat's discards, for the history panel.</summary>
[GameHandler]
public sealed class M13_CardDropList : PacketHandler<R_08_CARD_DROPLIST>
{
    protected override void Handle(R_08_CARD_DROPLIST message) => M13History.ShowFor(message);
}
