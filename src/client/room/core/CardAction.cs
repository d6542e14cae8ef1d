namespace Pelanware.Room.Core;

/// <summary>A part of a round's one chain of actions, in which each hurries the one before it to its end.</summary>
public abstract class CardAction : IAction
{
    public const string Lane = "Card";

    /// <summary>The <c>nWINLOSE</c> of a seat.</summary>
    public const int Won = 2, Lost = 3;

    public abstract string Log { get; }
    public string ID => Lane;
    public virtual List<string>? CancelID => null;

    /// <summary>
    /// Keeps the room's packets queued while an action has yet to start. A game needs this if its handlers or steps work on the
    /// cards at once: in a burst they would overtake the action that lays them.
    /// </summary>
    public static void KeepPacketsInStep() => PacketManager.Instance.HoldsWhile = static () => ActionPlayer.Instance.HasWaiting;

    public abstract IEnumerator ActionRoutine();

    public abstract IEnumerable<TimeContainer?> GetAllTimeContainerList();

    protected static IEnumerator Pause(TimeContainer? timer) => CC.WaitRoutine(timer);

    protected static void PlaySound(string effect) => Sound.Instance.EffPlay(effect);
}
