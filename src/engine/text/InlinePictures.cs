namespace Pelanware.Engine.Text;

/// <summary>The pictures that sprite tags show, by the tag's name or index. Any other name is a picture's own.</summary>
public static class InlinePictures
{
    static readonly Dictionary<string, string> _pictureNames = [];

    public static void Register(string tagName, string pictureName) => _pictureNames[tagName] = pictureName;

    internal static Picture? Get(string tagName) => Pictures.Get(_pictureNames.GetValueOrDefault(tagName, tagName));
}
