/*
 * Walks the listed players in one pass, fading the boss mark from a seat that holds it and then
 * playing its win or loss effect; a seat without a pad is skipped.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Winners and losers of a pot are marked, and the lead mark goes.</summary>
[GameHandler]
public sealed class Show_ResultAni : PacketHandler<R_04_RESULTANI>
{
    protected override void Handle(R_04_RESULTANI message) => new ResultAni(message).Play();

    public sealed class ResultAni(R_04_RESULTANI info) : ShowAction
    {
        public override string Log => "ResultAni";

        public override IEnumerator ActionRoutine()
        {
            foreach (var entry in info.lANIUSER)
            {
                if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)) is not { } pad)
                    continue;
                if (pad.isBoss)
                    pad.ClearBossWithAlpha();
                // Any nWINLOSE other than Won counts as a loss.
                pad.PlayResultEff(entry.nWINLOSE == Won);
            }
            // The effects are not waited for; they are only started here.
            yield return null;
        }
    }
}
