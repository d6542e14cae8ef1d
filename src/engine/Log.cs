namespace Pelanware.Engine;

public enum LogLevel { Info, Warning, Error, MissingAsset }

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Error = null)
{
    /// <summary>True for what fails a journey and sets the console's exit code.</summary>
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => Error is null ? $"{Level}: {Text}" : $"{Level}: {Text}\n{Error}";
}

/// <summary>The process's log. Any thread may write; listeners run on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    /// <summary>Something went wrong outside the program: a lost connection, a damaged file.</summary>
    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    /// <summary>Something went wrong that the program should have prevented.</summary>
    public static void Error(string text, Exception? error = null) => Written?.Invoke(new(LogLevel.Error, text, error));

    public static void Error(Exception error) => Error(error.Message, error);

    /// <summary>Logs what ended a call of <paramref name="where"/>: a <see cref="SkipException"/> as a warning, else as an error.</summary>
    public static void Failure(object where, Exception error)
    {
        if (error is SkipException)
            Warning($"{where}: {error.Message}");
        else
            Error($"{where}: {error.Message}", error);
    }

    public static void MissingAsset(string kind, string name) =>
        Written?.Invoke(new(LogLevel.MissingAsset, $"{kind} \"{name}\""));
}
