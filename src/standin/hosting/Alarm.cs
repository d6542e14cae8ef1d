namespace Pelanware.StandIn.Hosting;

/// <summary>A call that the <see cref="Loop"/> makes later.</summary>
public sealed class Alarm
{
    internal Alarm(Action ring, TimeSpan? period) => (Ring, Period) = (ring, period);

    /// <summary>False once cancelled, or rung for the last time.</summary>
    public bool IsPending { get; private set; } = true;

    internal Action Ring { get; }
    internal TimeSpan? Period { get; }

    public void Cancel() => IsPending = false;
}
