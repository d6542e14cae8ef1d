/*
 * Builds the first guild popup and connects its three controls to GuildFirstPopup, which sends the
 * choice to the server or opens the guide. Choice makes one of the two panels and passes its
 * button out, so that Build can both store it in the popup's class and wire its click.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.First;

/// <summary>The popup "GuildNOR": two large choices under a row of emblems.</summary>
static class FirstLayout
{
    // One first screen: a second message, such as the answer to a second press of the guild button, refreshes it.
    [Popup(GuildFirstPopup.Id, IsUnique = true)]
    static SceneObject Build()
    {
        // At most seven emblems are taken: 7 × 56 and 6 gaps of 16 make 488 of the 880 width. A
        // shorter Emblems gives fewer pictures, not an error.
        var popup = Kit.Popup(GuildFirstPopup.Id, "T_GUILD_FIRST_TITLE", 880, 520, out var close,
            Kit.Column(
                Kit.Row([.. GuildMarks.Emblems.Take(7).Select((emblem, index) => Kit.Picture($"Emblem{index}", emblem, 56, 56))])
                    .Spaced(16).Fitted().Tall(64),
                Kit.Label("Text", "T_GUILD_FIRST_TEXT", TextStyle.Body).Wrapped().Tall(72),
                Kit.Row(
                    Choice("Create", Tone.Amber, "B_GUILD_CREATE", "T_GUILD_FIRST_CREATE", "crown", out var create),
                    Choice("Join", Tone.Jade, "B_GUILD_FIND", "T_GUILD_FIRST_JOIN", "search", out var join)).Spaced(32).Flex(),
                Kit.Link("Guide", "B_GUILD_GUIDE", out var guide).Tall(40)).Spaced(12).Fill());
        var panel = new GuildFirstPopup { CloseButton = close, bCreate = create, bJoin = join, bGuide = guide };
        return popup.With(panel).Calling(create, panel.Create).Calling(join, panel.Join).Calling(guide, panel.Guide);
    }

    /// <summary>
    /// Two panels of 360 and the gap of 32 take 752 of the popup's width.
    /// </summary>
    static SceneObject Choice(string name, Tone tone, string caption, string text, string icon, out Button button) =>
        Kit.Well(name, 360, 220,
            Kit.Column(
                Kit.Emblem(icon, 72, tone),
                Kit.Label("Text", text, TextStyle.Paragraph).Wrapped().Tall(56),
                Kit.Button("Go", tone, caption, out button).Sized(240, 56)).Spaced(8).Fill(16));
}
