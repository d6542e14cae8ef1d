using System.Globalization;
using System.Text.Json;

namespace Pelanware.Engine.Platform;

/// <summary>Stored key-value settings. Changes reach the disk at the end of their frame, or at <see cref="Save"/>.</summary>
public static class Settings
{
    static readonly JsonSerializerOptions _format = new() { WriteIndented = true };

    static Dictionary<string, string> _values = [];
    static string? _file;
    static bool _changed;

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

    /// <summary>Writes the changes now. If the disk refuses, that is logged and they go with the next change.</summary>
    public static void Save()
    {
        if (!_changed || _file is null)
            return;
        _changed = false;
        try
        {
            AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(_values, _format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
        }
    }

    internal static void Load(string file)
    {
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
