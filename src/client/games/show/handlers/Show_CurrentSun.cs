/*
 * Turns the message's serial into a seat index and flags that seat's pad as boss; a seat without a
 * pad is left alone.
 */
using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The lead player takes the mark.</summary>
[GameHandler]
public sealed class Show_CurrentSun : PacketHandler<R_97_CURRENTSUN>
{
    protected override void Handle(R_97_CURRENTSUN message)
    {
        if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL)) is { } pad)
            pad.isBoss = true;
    }
}
