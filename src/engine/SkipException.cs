namespace Pelanware.Engine;

/// <summary>
/// Ends a call that cannot do its part for a reason outside the program, such as an effect that finds its pool spent by a
/// burst. Wherever the engine ends a call for an error, it logs this one as a warning.
/// </summary>
public sealed class SkipException(string message) : Exception(message);
