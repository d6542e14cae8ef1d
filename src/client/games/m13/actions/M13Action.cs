namespace Pelanware.Games.M13.Actions;

/// <summary>A timed action of the M13 table in a lane of its own, beside the card lane.</summary>
public abstract class M13Action(string lane, List<string>? cancel = null) : IAction
{
    public abstract string Log { get; }
    public string? ID => lane;
    public List<string>? CancelID => cancel;

    public abstract IEnumerator ActionRoutine();

    public virtual IEnumerable<TimeContainer?>? GetAllTimeContainerList() => [];
}

/// <summary>An action of the card lane, which cuts the card action before it short.</summary>
public abstract class M13CardAction(List<string>? cancel = null) : CardAction
{
    public override List<string>? CancelID => cancel;

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    protected static float Seconds(int milliseconds) => Math.Max(0.05f, milliseconds / 1000f);
}
