/*
 * Builds the form for a new guild and connects its fields to GuildMakeDetail. Changes in either
 * field run CheckOk; the name field also reports when it is selected and when editing ends. The
 * emblem button only sends a request, and the chosen picture comes back later through the selector
 * popup and SelectIcon.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.MakeDetail;

/// <summary>The popup "GuildMakeDetail": name, number and emblem of the new guild.</summary>
static class MakeDetailLayout
{
    [Popup(GuildMakeDetail.Id)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(GuildMakeDetail.Id, "T_GUILD_MAKE_DETAIL_TITLE", 760, 440,
            Kit.Row(
                Kit.Column(
                    Kit.Well("Emblem", 180, 180,
                        Kit.Picture("Icon", null, 120, 120).Out(out Sprite icon),
                        Kit.Label("None", "T_GUILD_MAKE_NOICON", TextStyle.Small).Wrapped().Fill(12).Out(out var none)),
                    Kit.Button("Choose", Tone.Sapphire, "B_GUILD_ICON", out var choose, "picture").Sized(180, 52)).Spaced(12).Wide(200),
                Kit.Column(
                    Kit.Label("NameCaption", "T_GUILD_MAKE_NAME", TextStyle.Small).AlignLeft().Tall(24),
                    Kit.Input("Name", "T_GUILD_MAKE_NAME_HINT", out var name, "guild").Sized(420, 56),
                    Kit.Label("NameRule", "T_GUILD_MAKE_NAME_RULE", TextStyle.Small with { Size = 15 }).AlignLeft().Tall(22),
                    Kit.Label("NumberCaption", "T_GUILD_MAKE_NUMBER", TextStyle.Small).AlignLeft().Tall(24),
                    Kit.Input("Number", "T_GUILD_MAKE_NUMBER_HINT", out var number, "key").Sized(420, 56),
                    Kit.Label("NumberRule", "T_GUILD_MAKE_NUMBER_RULE", TextStyle.Small with { Size = 15 }).AlignLeft().Tall(22),
                    Kit.Spacer(),
                    Kit.Button("OK", Tone.Jade, "B_GUILD_MAKE", out var ok, "check").Sized(260, 60)).Spaced(6).AlignLeft().Flex())
                .Spaced(24).Fill());
        // The limits 8 and 5 repeat the defaults of maxNameLength and guildNumberLength, which
        // IsOk tests. Change them together: a number field limited to 4 could never pass.
        name.Limit = 8;
        // For a digit or a space this validator returns '\0'; letters A to Z in either case come
        // back unchanged.
        name.Validator = GuildMakeDetail.GuildNameValidator;
        number.Limit = 5;
        number.Validator = TextInput.Digits;
        var panel = new GuildMakeDetail { ok = ok, guildName = name, guildNumber = number, icon = icon, noIconText = none };
        name.Changed += _ => panel.CheckOk();
        number.Changed += _ => panel.CheckOk();
        name.EditEnded += _ => panel.OnEditEnd();
        name.Selected += panel.OnSelect;
        return popup.With(panel).Calling(choose, panel.OnIcon).Calling(ok, panel.Ok);
    }
}
