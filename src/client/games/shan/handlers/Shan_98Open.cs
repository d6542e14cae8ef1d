/*
 * Reveals the two-card eights and nines of several players in one action. The handler wraps the
 * message and plays it; the routine gives each seated player's field its result and then opens the
 * cards.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Opens the players' two-card eights and nines, all at once.</summary>
[GameHandler]
public sealed class Shan_98Open : PacketHandler<R_01_9_8OPEN>
{
    protected override void Handle(R_01_9_8OPEN message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly R_01_9_8OPEN _info;
        readonly TimeContainer.Stack _tcStack, _tcStackJokbo;

        public Action(R_01_9_8OPEN info)
        {
            _info = info;
            // Both stacks are shared by the listed hands, so they grow with the list: two users
            // give 20 timers each.
            _tcStack = Timers("RESULT_ALLCARDOPEN_OPEN", PerHand * info.lUSERS.Count, Seconds(info.nOPENTIME));
            _tcStackJokbo = Timers("RESULT_ALLCARDOPEN_JOKBO", PerHand * info.lUSERS.Count, ShanUtil.jokboEffTime);
        }

        public override string Log => $"[R_01_9_8OPEN] {string.Join("; ", _info.lUSERS.Select(ShanUtil.ToOpenDataString))}";

        public override IEnumerator ActionRoutine()
        {
            Routine? last = null;
            foreach (var hand in _info.lUSERS)
            {
                // A user without a chair gives null here, and the calls below are skipped.
                var field = ShanUtil.SeatOf(hand.stUSER)?.cardField;
                field?.SetJokboInfo(hand);
                last = field?.OpenCards(_tcStack, _tcStackJokbo, false);
            }
            yield return last;
        }
    }
}
