namespace Pelanware.App.Utilities;

/// <summary>Pictures by item number.</summary>
public sealed class StringSpriteDictionary : Dictionary<int, Picture?>;

/// <summary>A table of pictures that a bundle can replace.</summary>
public sealed class SpriteDictionary
{
    public StringSpriteDictionary spriteDictionary { get; init; } = [];
}

/// <summary>Colours by name.</summary>
public sealed class StringColorDictionary : Dictionary<string, Color>;
