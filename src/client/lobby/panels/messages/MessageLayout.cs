/*
 * Builds the scene objects for messages and joins them to the components that run them. Kit hands
 * out the labels and buttons through out variables, and these then fill the component's required
 * properties, so the parts are made before the component. Row and Check tie the buttons to
 * handlers here, while the panels made by Read and Write do so in their own OnCreated. Each popup
 * is registered under the Id by which its panel is opened.
 */
namespace Pelanware.Lobby.Panels.Messages;

/// <summary>A message's row, and the popups to read one, to write one, and to answer a question with a check box.</summary>
static class MessageLayout
{
    /// <summary>
    /// The column named Open gets a Button of its own, so a press on the nickname or text opens the
    /// message, while the face and the trash icon keep separate actions.
    /// </summary>
    public static SceneObject Row()
    {
        var row = Kit.Row("Message", 88,
            PlayerFace.Create(60, out var face),
            Kit.Column(
                Kit.Row(
                    Kit.Label("Nick", out var nick, TextStyle.Heading with { Size = 20 }),
                    Kit.Tag("System", Tone.Violet, out _, "T_MESSAGE_SYSTEM", 24).Out(out var system),
                    Kit.Label("Time", out var time, TextStyle.Small with { Size = 16 }).AlignRight().Flex()).Tall(28),
                Kit.Label("Text", out var text, TextStyle.Paragraph).Tall(32)).Named("Open").Spaced(2)
                    .With(new Button(), out var open),
            Kit.IconButton("Delete", "trash", out var delete, size: 52));
        // The lower bound for the size is one less than the style's own.
        text.MinFontSize = text.FontSize - 1;
        row.With(new ItemFMessage
        {
            notice = system,
            picture = face,
            back = row.Require<Sprite>(),
            greenBack = Art.Row,
            systemBack = Art.LitRow,
            nickName = nick,
            msg = text,
            time = time,
        }, out var cell);
        // The handlers belong to the cell, so they can be tied only after With has given it out.
        // They look up the message when pressed, and need no new tie when the content changes.
        face.Owner.Calling(cell.OnFace);
        return row.Calling(open, cell.OnMessageClick).Calling(delete, cell.Delete);
    }

    /// <summary>
    /// The answer button is made for each message; PanelMessageRead.Initialize hides it when the
    /// sender is an administrator.
    /// </summary>
    [Popup(PanelMessageRead.Id)]
    static SceneObject Read() =>
        Kit.Popup(PanelMessageRead.Id, "B_USERINFO_MESSAGE", 680, 460, out var close,
            Kit.Column(
                Party("mail-open", "T_MESSAGE_FROM", out var sender),
                Kit.Surface("Paper", Art.Paper, 0, 0,
                    Kit.Scroll("Scroll", out _,
                        Kit.Label("Text", out var text, new TextStyle(Font.Regular, 22, Palette.Ink)).Wrapped().AlignLeft()
                            .AlignTop())
                        .Fill(24, 20, 12, 20)).Flex(),
                Kit.Button("Answer", Tone.Jade, "B_MESSAGE_ANSWER", out var answer, "edit").Wide(232)).Spaced(12).Fill())
        .With(new PanelMessageRead { CloseButton = close, Sender = sender, text = text, btn = answer });

    /// <summary>
    /// The limit label sits beside the addressee, and PanelWriteMessage.OnEdit keeps it up to date,
    /// for example as 12/250.
    /// </summary>
    [Popup(PanelWriteMessage.Id)]
    static SceneObject Write() =>
        Kit.Popup(PanelWriteMessage.Id, "T_MESSAGE_WRITE", 720, 480, out var close,
            Kit.Column(
                Party("send", "T_MESSAGE_TO", out var addressee).Add(Kit.Label("Limit", out var limit, TextStyle.Small)),
                Kit.TextArea("Text", "T_MESSAGE_HINT", 0, 0, out var text).Flex(),
                Kit.Button("OK", Tone.Jade, "B_MESSAGE_SEND", out var ok, "send").Wide(232)).Spaced(12).Fill())
        .With(new PanelWriteMessage { CloseButton = close, Addressee = addressee, field = text, ok = ok, limitGuide = limit });

    /// <summary>
    /// The title and the check box's caption are fetched as labels because Initialize writes them
    /// anew for each question.
    /// </summary>
    [Popup(PanelCheckMessagePopup.Id)]
    static SceneObject Check()
    {
        var popup = Kit.Popup(PanelCheckMessagePopup.Id, "", 660, 400,
            Kit.Column(
                Kit.Well("Sheet", 0, 0,
                    Kit.Label("Message", out var message, TextStyle.Body with { Size = 24 }).Wrapped().Rich()
                        .Fill(24, 12, 24, 12)).Flex(),
                Kit.Check("Check", " ", out var check).Out(out Label checkText),
                Kit.Row(
                    Kit.Button("No", Tone.Lacquer, "B_NO", out var no).Sized(208, 60),
                    Kit.Button("Yes", Tone.Jade, "B_YES", out var yes).Sized(208, 60)).Spaced(24).Tall(60)).Spaced(12).Fill())
            .OutTitle(out var title)
            .With(new PanelCheckMessagePopup { toggle = check, textMsg = message, textTitle = title, toggleMsg = checkText },
                out var panel);
        // Both buttons report through the panel, which accepts only the first answer.
        return popup.Calling(yes, panel.OnOk).Calling(no, panel.OnNo);
    }

    /// <summary>
    /// The strip that heads both Read and Write. The caller gets the nickname label, for its panel
    /// to fill.
    /// </summary>
    static SceneObject Party(string icon, string role, out Label nick) => Kit.Row(
        Kit.Icon(icon, 30),
        Kit.Label("Role", role, TextStyle.Small),
        Kit.Label("Nick", out nick, TextStyle.Heading).AlignLeft().Flex()).Named("Party").Tall(40);
}
