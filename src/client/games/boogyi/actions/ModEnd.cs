/*
 * Closes the board and plays the hand's effect at seat 0 together, then waits 0.5 and 1 seconds
 * before it settles whether the hand may be taken up again. The cancel button stays off meanwhile.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Closes the board on a finished arrangement, and shows what the server made of it.</summary>
public sealed class ModEnd : CardAction
{
    const string Group = "MODEND";

    readonly st06_JOKBOINFO _jokbo;
    readonly TimeContainer _wait, _wait2;
    readonly TimeContainer.Stack _alphaOut, _cardMove, _cardScale;

    public ModEnd(st06_JOKBOINFO jokbo)
    {
        // Must come before the new timers are made under the same group name, so that it reaches
        // only those of an earlier ModEnd.
        TimeContainer.Clear(Group);
        (_jokbo, _wait, _wait2) = (jokbo, new(Group, 0.5f), new(Group, 1));
        (_alphaOut, _cardMove, _cardScale) =
            (new(BoogyiMyCardMod.FadeTimers, 0.3f, Group), new(5, 0.3f, Group), new(5, 0.3f, Group));
    }

    public override string Log => "[ModEnd]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_alphaOut, _cardMove, _cardScale).Append(_wait);

    public override IEnumerator ActionRoutine()
    {
        BooG.ModCancel.Interactable = false;
        BooG.Board.Close(_alphaOut, _cardMove, _cardScale);
        BooG.Seat(0).PlayJokboEffect(_jokbo);
        yield return Pause(_wait);
        yield return Pause(_wait2);
        // Asked only after the waits, since the arranging step may have ended during them and set
        // MayReopen to false, or the board may be open again.
        BooG.ModCancel.Interactable = BooG.Board is { MayReopen: true, isOpen: false };
    }
}
