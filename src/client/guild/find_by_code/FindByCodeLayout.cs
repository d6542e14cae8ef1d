/*
 * Builds the number search popup and joins its field to GuildFindByCode: each change runs Check,
 * submitting the field runs OnSubmit, and the OK button runs Find.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.FindByCode;

/// <summary>The popup "GuildFindByCode": a field for five digits.</summary>
static class FindByCodeLayout
{
    [Popup(GuildFindByCode.Id)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(GuildFindByCode.Id, "B_GUILD_FIND_NUMBER", 620, 380, out var close,
            Kit.Column(
                Kit.Label("Guide", out var guide, TextStyle.Body).Wrapped().Tall(64),
                Kit.Input("Number", "T_GUILD_FIND_NUMBER_HINT", out var input, "search").Sized(360, 56),
                Kit.Button("OK", Tone.Jade, "B_GUILD_FIND", out var ok, "search").Sized(232, 60)).Spaced(20).Fill());
        // Only the kind of character is set here; the length limit comes from Initialize, which
        // uses needLength.
        input.Validator = TextInput.Digits;
        var panel = new GuildFindByCode { CloseButton = close, inputField = input, guide = guide, onOK = ok };
        input.Changed += _ => panel.Check();
        input.Submitted += panel.OnSubmit;
        return popup.With(panel).Calling(ok, panel.Find);
    }
}
