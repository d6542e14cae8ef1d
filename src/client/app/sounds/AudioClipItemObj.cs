namespace Pelanware.App.Sounds;

public sealed record AudioClipData(string id, SoundClip data);

/// <summary>Clips by id.</summary>
public sealed class AudioClipItemObj : DataItem<AudioClipData, SoundClip>
{
    public AudioClipItemObj(params IEnumerable<AudioClipData> rows)
    {
        list.AddRange(rows);
        Index(row => (row.id, row.data), "Dummy Data_");
    }

    /// <summary>A table for each folder of assets/sounds, with the clips under their own names.</summary>
    public static List<AudioClipItemObj> Shipped() =>
        [.. SoundClip.All.GroupBy(clip => clip.Folder, clip => new AudioClipData(clip.Name, clip))
            .Select(rows => new AudioClipItemObj(rows))];
}
