namespace Pelanware.Lobby.Main;

/// <summary>The keys of the counts that the <see cref="NewManager"/> keeps, each shown by the badges of its key.</summary>
public static class Badges
{
    public const string Gift = "Gift", Message = "Message", Event = "Event", Quest = "Quest", Guild = "Guild";

    /// <summary>Every key, in the order of the main menu.</summary>
    public static IReadOnlyList<string> All { get; } = [Gift, Message, Event, Quest, Guild];
}
