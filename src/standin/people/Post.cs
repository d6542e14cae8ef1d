namespace Pelanware.StandIn.People;

/// <summary>A text that each reader gets in their own language.</summary>
public sealed record Wording(string English, string Myanmar)
{
    /// <summary>What a player wrote is the same for everybody.</summary>
    public static Wording Verbatim(string text) => new(text, text);

    public string In(__LANGCODE language) => language.Text(English, Myanmar);
}

/// <summary>Something that waits for a player: a letter or a gift.</summary>
public abstract class Post
{
    /// <summary>The nick name under which the service itself writes.</summary>
    public const string ServiceNick = "Quorvo";

    /// <summary>Never given out twice, so a repeated request cannot reach a later item.</summary>
    public required long Number { get; init; }

    /// <summary>Empty for the service.</summary>
    public required string SenderId { get; init; }

    public required Wording Text { get; init; }
    public required DateTimeOffset Sent { get; init; }
    public bool IsNew { get; set; } = true;

    public (string Nick, int Sex, st00_PHOTO01 Photo) Sender(AccountBook book) =>
        book.Find(SenderId) is { } sender ? (sender.Nick, sender.Sex, sender.PhotoRecord()) : (ServiceNick, 0, new());
}

/// <summary>A message in a mailbox.</summary>
public sealed class Letter : Post
{
    public __MSGTYPE Type { get; init; }
}

/// <summary>Gold or guild points that wait to be received.</summary>
public sealed class Gift : Post
{
    public const string Gold = "GOLD", Points = "POINT";

    public required string Kind { get; init; }
    public required long Amount { get; init; }
}

/// <summary>A line of a player's history of gifts.</summary>
public sealed record SentGift(string Nick, long Gold, DateTimeOffset Sent);
