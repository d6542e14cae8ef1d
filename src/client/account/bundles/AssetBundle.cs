namespace Pelanware.Account.Bundles;

/// <summary>A downloaded bundle, unpacked in the cache. It holds data only.</summary>
public sealed class AssetBundle(string folder)
{
    /// <summary>The full path of one of the bundle's files, or null.</summary>
    public string? Find(string name) => BundleCache.Inside(folder, name) is { } path && File.Exists(path) ? path : null;

    public string? LoadText(string name) => Find(name) is { } path ? File.ReadAllText(path) : null;

    public Picture? LoadPicture(string name) =>
        Find(name) is { } path ? BitmapPicture.Decode(name, File.ReadAllBytes(path)) : null;

    public SoundClip? LoadSound(string name) => Find($"{name}.ogg") is { } path ? SoundClip.FromFile(path) : null;
}
