/*
 * Reads a packaged word list by name, a null text as empty, and splits it into trimmed, non-blank
 * lines.
 */
namespace Pelanware.Lobby.Filter;

/// <summary>The packaged lists of bad words.</summary>
static class WordFile
{
    public static string Read(string name) => Assets.ReadText($"words/{name}.txt") ?? "";

    public static string[] Lines(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
