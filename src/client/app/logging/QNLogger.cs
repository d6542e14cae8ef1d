namespace Pelanware.App.Logging;

/// <summary>The developer's log file, for failures that are hard to see on screen. It only grows.</summary>
public sealed class QNLogger : MonoSingleton<QNLogger>
{
    public string path { get; init; } = "/logFiles.txt";
    public string Path => DataFolder.Root + path;

    /// <summary>Appends one line; does nothing while there is no logger.</summary>
    public static void Log(string text)
    {
        if (Instance is not { } logger)
            return;
        try
        {
            File.AppendAllText(logger.Path, $"[{Clock.Now}]{text.ReplaceLineEndings(" ")}{Environment.NewLine}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The log file cannot be written: {error.Message}");
        }
    }

    [StartUp(Order = -50)]
    static SceneObject Build() => new SceneObject("Logger").With(new QNLogger());
}

/// <summary>The trace of requests, which a shipped client discards.</summary>
public static class QNDebug
{
    public static void Log(string message, string color = "") { }
}

/// <summary>A trace of named events, which a shipped client discards.</summary>
public sealed class DebugLogger : Component
{
    public void WriteLog(string name) { }
}
