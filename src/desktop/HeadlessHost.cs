using Microsoft.Extensions.Time.Testing;

namespace Pelanware.Desktop;

/// <summary>Runs a session's frames without drawing them, on a clock that moves only with those frames.</summary>
public sealed class HeadlessHost(Session session, FakeTimeProvider time) : IHost
{
    // Rounded up, so that sixty frames are never short of a second.
    static readonly TimeSpan _frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond + 1);

    public bool IsLive => false;

    /// <summary>A clock that starts at the same moment in every run, so that a seed repeats exactly.</summary>
    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 3, 4, 9, 30, 0, TimeSpan.Zero));

    public void RunFrame()
    {
        time.Advance(_frame);
        KeepUp();
    }

    /// <summary>Runs the frame for which another client has moved the clock.</summary>
    public void KeepUp()
    {
        session.Settle();
        Stage.RunFrame();
        session.Settle();
    }
}
