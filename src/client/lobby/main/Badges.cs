namespace Pelanware.Lobby.Main;

/// <summary>
/// The keys of the counts that the <see cref="NewManager"/> keeps, each shown by the badges of its key. A panel that comes
/// later keeps its key beside its <see cref="MenuButton"/>, which brings it here.
/// </summary>
public static class Badges
{
    public const string Gift = "Gift", Message = "Message", Event = "Event", Quest = "Quest", Guild = "Guild";

    /// <summary>Every key, in the order of the main menu's buttons that show them.</summary>
    public static IReadOnlyList<string> All { get; } = [.. MenuButton.All.Select(button => button.Badge).OfType<string>().Distinct()];
}
