/*
 * Builds the nickname popup's object tree and ties it to PanelNickNameSetter. Build makes the
 * controls first, hands them to the panel through its required properties, and only then connects
 * the events, because the handlers call the panel. Sex supplies each of the two choices, a
 * portrait above a tab in one toggle group.
 */
namespace Pelanware.Lobby.Panels.Options;

/// <summary>The new player's question. It has no close button.</summary>
static class NicknameLayout
{
    [Popup(PanelNickNameSetter.Id, IsUnique = true)]
    static SceneObject Build()
    {
        var sex = new ToggleGroup();
        var popup = Kit.Popup(PanelNickNameSetter.Id, "T_NICK_TITLE", 660, 500,
            Kit.Column(
                Kit.Label("Guide", out var guide, TextStyle.Paragraph).Wrapped().Tall(52),
                Kit.Row(Sex("Man", 0, "B_NICK_MAN", sex, out var man), Sex("Woman", 1, "B_NICK_WOMAN", sex, out _))
                    .Spaced(40).With(sex),
                Kit.Spacer(4),
                Kit.Input("Name", "T_NICK_PLACEHOLDER", out var name, "user").Wide(420),
                Kit.Label("Rule", "T_MAIN_NICK_SET_GUIDE", TextStyle.Small).Tall(28),
                Kit.Spacer(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Wide(220)).Fill());
        popup.With(new PanelNickNameSetter { guideMsg = guide, nicknameField = name, isMan = man, btnOk = ok }, out var panel);

        // Man is chosen from the start, so OnOk has a sex to send even if the player touches
        // neither choice.
        man.SetSilently(true);
        name.Changed += _ => panel.OnEdit();
        name.Submitted += _ => ok.Click();
        return popup.Calling(ok, panel.OnOk);
    }

    static SceneObject Sex(string name, int sex, string text, ToggleGroup group, out Toggle choice)
    {
        var face = Kit.Pressable("Face", out _, Kit.Portrait("Portrait", 96, out var photo));
        photo.Picture = Art.Portrait(sex, 0);
        // A tap on the portrait is passed on to this tab's toggle, so portrait and caption act as
        // one choice.
        var tab = Kit.Tab(name, text, out choice, group).Tall(44);
        return Kit.Column(face.Calling(choice.Click), tab).Sized(168, 148);
    }
}
