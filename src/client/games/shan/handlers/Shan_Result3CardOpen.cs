/*
 * Hands the message's times, hands and results to ShowdownAction, which runs the whole showdown.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>The dealer's two cards take on every hand of three.</summary>
[GameHandler]
public sealed class Shan_Result3CardOpen : PacketHandler<R_01_RESULT_3CARDOPEN>
{
    protected override void Handle(R_01_RESULT_3CARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_RESULT_3CARDOPEN info)
        : ShowdownAction("3CARDOPEN", info.nTIME, info.nOPENTIME, info.lUSERS, info.lWINLOSE, info.stDEALER)
    {
        /// <summary>
        /// Marks this showdown as a catch, the one point where it differs from
        /// Shan_ResultAllCardOpen.
        /// </summary>
        protected override bool IsCatch => true;
    }
}
