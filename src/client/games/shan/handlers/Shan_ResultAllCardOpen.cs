/*
 * Runs the same ShowdownAction as Shan_Result3CardOpen, fed from its own message.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Every hand that is still closed opens.</summary>
[GameHandler]
public sealed class Shan_ResultAllCardOpen : PacketHandler<R_01_RESULT_ALLCARDOPEN>
{
    protected override void Handle(R_01_RESULT_ALLCARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_RESULT_ALLCARDOPEN info)
        : ShowdownAction("ALLCARDOPEN", info.nTIME, info.nOPENTIME, info.lUSERS, info.lWINLOSE, info.stDEALER)
    {
        /// <summary>
        /// Not a catch: the hands here open because the round is over, whatever their number of
        /// cards.
        /// </summary>
        protected override bool IsCatch => false;
    }
}
