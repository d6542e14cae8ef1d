/*
 * Lays out the apply popup and ties it to its panel. Build makes the widgets, hands them to a new
 * GuildApply and has the OK button call its OnOk; Fact makes each row of caption and value. The
 * value labels get no text here: GuildApply.Initialize fills them from the guild's list entry.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Apply;

/// <summary>The popup "GuildApply": a guild's particulars in a sheet, and the button to apply.</summary>
static class ApplyLayout
{
    [Popup(GuildApply.Id, IsUnique = true)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(GuildApply.Id, "T_GUILD_APPLY_TITLE", 720, 540, out var close,
            Kit.Column(
                Kit.Label("Name", out var name, TextStyle.Title with { Size = 32 }).Rich().Tall(48),
                Kit.Well("Sheet", 0, 0,
                    Kit.Column(
                        Fact("Master", "T_GUILD_APPLY_MASTER", out var master),
                        Fact("Rank", "T_GUILD_APPLY_RANK", out var rank),
                        Fact("Members", "T_GUILD_APPLY_MEMBERS", out var members),
                        Fact("Level", "T_GUILD_APPLY_LEVEL", out var level),
                        Kit.Label("Note", out var note, TextStyle.Paragraph).Wrapped().Rich().AlignLeft().AlignTop().Flex())
                        .Spaced(6).Fill(24, 12, 24, 12)).Flex(),
                Kit.Button("OK", Tone.Jade, "B_GUILD_APPLY", out var ok, "send").Sized(232, 60)).Spaced(12).Fill());
        // The panel's widgets are required and init-only, so one left out here does not compile,
        // and none can be exchanged later.
        var panel = new GuildApply
        {
            CloseButton = close,
            guildName = name,
            guildMasterName = master,
            guildLevelLimit = level,
            guildMemberLimit = members,
            guildRanking = rank,
            guildIntroduction = note,
            ok = ok,
        };
        return popup.With(panel).Calling(ok, panel.OnOk);
    }

    /// <summary>
    /// The caption's fixed width makes the values of all four rows start at the same place.
    /// </summary>
    static SceneObject Fact(string name, string caption, out Label value) => Kit.Row(name, 36,
        Kit.Label("Caption", caption, TextStyle.Small).AlignLeft().Wide(200),
        Kit.Label("Value", out value, TextStyle.Body).AlignLeft().Flex());
}
