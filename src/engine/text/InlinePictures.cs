namespace Pelanware.Engine.Text;

/// <summary>
/// The pictures that sprite tags show, by the tag's name or index. Only registered names count, because a text from outside
/// must not choose a file or fill in its parameters.
/// </summary>
public static class InlinePictures
{
    static readonly Dictionary<string, string> _pictureNames = [];

    public static void Register(string tagName, string pictureName) => _pictureNames[tagName] = pictureName;

    internal static Picture? Get(string tagName)
    {
        if (_pictureNames.TryGetValue(tagName, out var pictureName))
            return Pictures.Get(pictureName);
        Log.MissingAsset("inline picture", tagName);
        return null;
    }
}
