/*
 * Builds the management guide and the confirmations to leave and to disband from one shared sheet.
 * Confirm lays out the text, the check line and the buttons and connects the close button by the
 * popup's id; each caller then adds its own panel and connects OK to that panel's OnOk.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Management;

/// <summary>The management guide and the confirmations to leave and to disband.</summary>
static class ManagementLayout
{
    [Popup(GuildManagementCheck.Id)]
    static SceneObject Guide()
    {
        var popup = Confirm(GuildManagementCheck.Id, "T_GUILD_MANAGEMENTGUIDE_TITLE", 760, 560, Tone.Jade, out var contents, out var ok, out var check);
        // Confirm always makes a check line, but this panel has no field for it and never fills
        // it, so it is hidden.
        check.Owner.Inactive();
        return popup.With(new GuildManagementCheck { contents = contents }, out var panel).Calling(ok, panel.OnOk);
    }

    [Popup(GuildLeave.Id)]
    static SceneObject Leave()
    {
        // The only one of the three that keeps the check line: GuildLeave.Initialize writes there
        // the waiting time or the text for an expired guild.
        var popup = Confirm(GuildLeave.Id, "T_GUILD_LEAVE_TITLE", 680, 420, Tone.Lacquer, out var contents, out var ok, out var check);
        return popup.With(new GuildLeave { contents = contents, check = check }, out var panel).Calling(ok, panel.OnOk);
    }

    [Popup(GuildBreak.Id)]
    static SceneObject Disband()
    {
        var popup = Confirm(GuildBreak.Id, "T_GUILD_BREAK_TITLE", 680, 420, Tone.Lacquer, out var contents, out var ok, out var check);
        // GuildBreak puts its whole warning into the contents, so the check line is hidden here
        // too.
        check.Owner.Inactive();
        return popup.With(new GuildBreak { contents = contents }, out var panel).Calling(ok, panel.OnOk);
    }

    /// <summary>A sheet of text, a line to check before agreeing (hidden where a step has none) and the OK.</summary>
    static SceneObject Confirm(
        string id, string title, float width, float height, Tone tone, out Label contents, out Button ok, out Label check) =>
        Kit.Popup(id, title, width, height, out var close,
            Kit.Column(
                Kit.Well("Sheet", 0, 0,
                    Kit.Label("Contents", out contents, TextStyle.Body with { Size = 21 }).Wrapped().Rich().Fill(24, 16, 24, 16)).Flex(),
                Kit.Label("Check", out check, TextStyle.Small with { Size = 18 }).Wrapped().Tall(48),
                Kit.Button("OK", tone, "B_OK", out ok).Sized(232, 60)).Spaced(12).Fill())
        .Calling(close, () => PopupManager.Instance.Close(id));
}
