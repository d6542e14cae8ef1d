namespace Pelanware.Tests.Journeys;

/// <summary>The endurance journeys are short unless the environment variable PELAN_LONG is 1.</summary>
public static class RunLength
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("PELAN_LONG") == "1";

    /// <summary>How much of something a run does: a count, or a list of cases.</summary>
    public static T Pick<T>(T usual, T whenLong) => IsLong ? whenLong : usual;
}

/// <summary>A test that only a long run takes.</summary>
public sealed class LongFactAttribute : FactAttribute
{
    public LongFactAttribute() => Skip = RunLength.IsLong ? null : "Set PELAN_LONG=1 to run it.";
}
