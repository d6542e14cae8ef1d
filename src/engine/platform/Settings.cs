using System.Globalization;
using System.Text.Json;

namespace Pelanware.Engine.Platform;

/// <summary>
/// Stored key-value settings. The changes of a frame go to the disk at its end, on a writer thread, or at once at
/// <see cref="Save"/>.
/// </summary>
public static class Settings
{
    static readonly JsonSerializerOptions _format = new() { WriteIndented = true };

    static Dictionary<string, string> _values = [];
    static string? _file;
    static bool _changed;
    static readonly Lock _queueLock = new(), _diskLock = new();
    static (string File, byte[] Content)? _queued;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes the changes now, after any write still under way. If the disk refuses, that is logged and they go with the
    /// next change.
    /// </summary>
    public static void Save()
    {
        Queue();
        WriteQueued();
    }

    /// <summary>
    /// Hands the changes to a writer of their own, so that the frame goes on while the disk makes them safe: a busy disk can
    /// take a tenth of a second and more to do so.
    /// </summary>
    internal static void SaveInBackground()
    {
        if (Queue())
            ThreadPool.UnsafeQueueUserWorkItem(static _ => WriteQueued(), null);
    }

    /// <summary>Waits until what was handed to the writer is on the disk.</summary>
    public static void AwaitWrites() => WriteQueued();

    // Only the latest content waits to be written, and a writer takes it under the disk's lock: no write overtakes a later one.
    static bool Queue()
    {
        if (!_changed || _file is null)
            return false;
        _changed = false;
        FrameCost.Note("settings queued for writing");
        var content = JsonSerializer.SerializeToUtf8Bytes(_values, _format);
        lock (_queueLock)
            _queued = (_file, content);
        return true;
    }

    static void WriteQueued()
    {
        lock (_diskLock)
        {
            (string File, byte[] Content)? queued;
            lock (_queueLock)
                (queued, _queued) = (_queued, null);
            if (queued is not { } taken)
                return;
            try
            {
                AtomicFile.Write(taken.File, taken.Content);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The settings could not be saved: {error.Message}");
            }
        }
    }

    internal static void Load(string file)
    {
        AwaitWrites();
        _file = file;
        _values = [];
        _changed = false;
        if (!File.Exists(file))
            return;
        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = $"{file}.damaged";
            File.Move(file, aside, overwrite: true);
            Log.Warning($"The settings were damaged and have been set aside as {aside}; defaults apply.");
        }
    }
}
