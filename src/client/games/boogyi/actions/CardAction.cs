namespace Pelanware.Games.Boogyi.Actions;

/// <summary>A part of the round's one chain of actions, in which each hurries the one before it to its end.</summary>
public abstract class CardAction : IAction
{
    public const string Lane = "Card";

    public abstract string Log { get; }
    public string ID => Lane;
    public virtual List<string>? CancelID => null;

    /// <summary>Where the cards are dealt from.</summary>
    protected static Vector3 DealingPoint => ResourceContainer.Require<SceneObject>("NPC").Position;

    public abstract IEnumerator ActionRoutine();

    public abstract IEnumerable<TimeContainer?> GetAllTimeContainerList();

    protected static IEnumerator Pause(TimeContainer? timer) => CC.WaitRoutine(timer);

    protected static void Play(string effect) => Sound.Instance.EffPlay(effect);
}
