namespace Pelanware.App;

/// <summary>What the host decides for one run, besides the <see cref="Device"/> and the <see cref="DataFolder"/>.</summary>
public sealed record ClientOptions
{
    public required Variant Variant { get; init; }
    public ELANGUAGE Language { get; init; } = ELANGUAGE.MYANMAR;

    /// <summary>The scene that the start scene fades into.</summary>
    public string FirstScene { get; init; } = "Login";

    /// <summary>The host's own outside services, which come before those that the client brings.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
