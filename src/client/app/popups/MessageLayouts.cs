/*
 * Builds the object trees of the two popups that ask for an answer, each under the id by which
 * PopupManager opens it. A builder collects its labels and buttons through out variables, then
 * hands them to the panel component, which wires the buttons on creation. The texts are left for
 * the panel's Initialize to fill.
 */
namespace Pelanware.App.Popups;

/// <summary>The message popup and the confirm popup.</summary>
static class MessageLayouts
{
    const float Width = 660, ButtonWidth = 208, ButtonHeight = 60;

    /// <summary>
    /// All three buttons are built; Initialize then shows either OK alone or No and Yes.
    /// </summary>
    [Popup(PanelMessagePopup.Id)]
    static SceneObject Message() =>
        Kit.Popup(PanelMessagePopup.Id, "", Width, 320,
            Kit.Well("Sheet", 0, 0,
                    Kit.Label("Message", out var message, TextStyle.Body with { Size = 24 }).Wrapped().Rich()
                        .Fill(24, 16, 24, 16))
                .Fill(0, 4, 0, ButtonHeight + 20),
            Answers(
                Answer("No", Tone.Lacquer, "B_NO", out var no),
                Answer("Yes", Tone.Jade, "B_YES", out var yes),
                Answer("OK", Tone.Jade, "B_OK", out var ok)))
        .OutTitle(out var title)
        .With(new PanelMessagePopup { textTitle = title, textMsg = message, buttonOk = ok, buttonYes = yes, buttonNo = no });

    [Popup(PanelConfirm.Id)]
    static SceneObject Confirm() =>
        Kit.Popup(PanelConfirm.Id, "", Width, 360,
            Kit.Well("Sheet", 0, 0,
                    Kit.Column(
                        Kit.Label("Subject", out var subject, TextStyle.Heading with { Size = 26 }).Wrapped().Rich(),
                        Kit.Label("Question", out var question).Wrapped().Rich()).Spaced(12).Fill(24, 12, 24, 12))
                .Fill(0, 4, 0, ButtonHeight + 20),
            Answers(Answer("No", Tone.Lacquer, "B_NO", out var no), Answer("Yes", Tone.Jade, "B_YES", out var yes)))
        .OutTitle(out var title)
        .With(new PanelConfirm { title = title, contents1 = subject, contents2 = question, buttonYes = yes, buttonNo = no });

    /// <summary>
    /// Two buttons take 2 × 208 + 24 = 440 of the 660 width. Three would need 672, so a third
    /// cannot show beside them.
    /// </summary>
    static SceneObject Answers(params IEnumerable<SceneObject> buttons) =>
        Kit.Row(buttons).Spaced(24).Across(Anchor.Bottom, ButtonHeight);

    static SceneObject Answer(string name, Tone tone, string text, out Button button) =>
        Kit.Button(name, tone, text, out button).Sized(ButtonWidth, ButtonHeight);
}
