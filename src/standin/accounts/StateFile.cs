using System.Text.Json;

namespace Pelanware.StandIn.Accounts;

/// <summary>The one file that holds the service's state.</summary>
public sealed class StateFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    readonly string _path;
    byte[] _saved = [];

    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    public StateFile(string path)
    {
        _path = Path.GetFullPath(path);
        if (!File.Exists(_path))
            return;
        _saved = File.ReadAllBytes(_path);
        try
        {
            State = JsonSerializer.Deserialize<ServiceState>(_saved, Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The stand-in's state file is damaged: {_path}", error);
        }
    }

    public ServiceState State { get; } = new();

    /// <summary>Replaces the file in one step, if anything has changed.</summary>
    public void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(State, Format);
        if (bytes.AsSpan().SequenceEqual(_saved))
            return;
        PrivateFile.Replace(_path, bytes);
        _saved = bytes;
    }
}
