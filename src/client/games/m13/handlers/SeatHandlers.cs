using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;

namespace Pelanware.Games.M13.Handlers;

/// <summary>A player sits down or gets up, in a lane of the seat alone; a move between two chairs shows nothing.</summary>
[GameHandler]
public sealed class M13_ChairMod : PacketHandler<R_97_CHAIRMOD>
{
    protected override void Handle(R_97_CHAIRMOD message) =>
        Common_ChairMod.Seat(message, (data, state) => new UserIn_M13(data, state), seat => new UserOut_M13(seat));
}

/// <summary>A player's waiting gold has been paid out; the round's summary then waits for the coins before it opens.</summary>
[GameHandler]
public sealed class M13_AddSubMoney : PacketHandler<R_97_ADD_SUBMONEY>
{
    protected override void Handle(R_97_ADD_SUBMONEY message)
    {
        if (ResourceContainer.Get<M13ResultPopup>() is { } popup)
            popup.bAddSubMoney = true;
        Common_AddSubMoney.Pay(message);
    }
}
