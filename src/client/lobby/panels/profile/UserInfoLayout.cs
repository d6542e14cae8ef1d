/*
 * Builds the profile popup and connects it to PanelUserInfo. The card and the guild strip stand at
 * the left; at the right the records, the gift form and the photo state share one area above a row
 * of buttons. Build creates the parts, gives them to the panel, and connects the clicks last, when
 * the panel exists. The small helpers make the button rows, the guest marks and the list's heads
 * and rows.
 */
using Pelanware.Lobby.Panels.Money;

namespace Pelanware.Lobby.Panels.Profile;

/// <summary>The profile popup.</summary>
static class UserInfoLayout
{
    /// <summary>
    /// TallyWidth and AmountWidth serve both the heads and the rows of the list, which keeps the
    /// columns in line. ActionsHeight is kept free below the view for the buttons.
    /// </summary>
    const float CardWidth = 312, ActionsHeight = 96, TallyWidth = 232, AmountWidth = 104;

    [Popup(PanelUserInfo.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        // The gift form's lambda captures this variable before the panel exists, so it needs a
        // value here. The lambda must not run until the With below has assigned the real panel.
        PanelUserInfo panel = null!;
        // Asking for gold, writing and adding a friend carry a lock mark for guests; the other
        // three buttons have none.
        var others = Actions("Others",
            Action("Records", "ranking", "B_USERINFO_RECORDS", Tone.Lacquer, out var records),
            Action("SendGold", "coins", "B_USERINFO_SEND_GOLD", Tone.Amber, out var sendGold),
            Action("AskGold", "hand", "B_USERINFO_ASK_GOLD", Tone.Copper, out var askGold).Marked("lock"),
            Action("Message", "mail", "B_USERINFO_MESSAGE", Tone.Sapphire, out var message).Marked("lock"),
            Action("AddFriend", "user-add", "B_USERINFO_ADD_FRIEND", Tone.Jade, out var addFriend).Marked("lock"),
            Action("Block", "block", "B_USERINFO_BLOCK", Tone.Ruby, out var block));
        // Takes the same place as the row above. PanelUserInfo.Initialize shows one of the two,
        // depending on whose profile it is.
        var mine = Actions("Mine",
            Kit.Button("Voice", Tone.Lacquer, "T_USERINFO_VOICE_MALE", out var voice, "voice").Wide(224).FontSize(20),
            Kit.Button("History", Tone.Lacquer, "T_GIFT_HISTORY", out var history, "history").Wide(248).FontSize(20),
            Kit.Button("Safe", Tone.Amber, "B_MAIN_SAFE", out var safe, "safe").Wide(216).FontSize(20)).Spaced(16).AlignBottom();
        // The card leaves 68 free at its bottom for the guild strip, which is 52 tall and stands
        // 12 above the edge, 64 in all.
        var popup = Kit.Popup(PanelUserInfo.Id, "T_USERINFO_PROFILE", 1120, 620, out var close,
            Kit.Well("Left", CardWidth, 0,
                ProfileCard.Create(out var card).Fill(12, 4, 12, 68),
                GuildStrip.Create(out var guild).At(Anchor.Bottom, 0, 12)).Down(Anchor.Left, CardWidth),
            new SceneObject("Right",
                new SceneObject("View",
                    Records(out var list).Fill().Out(out var information),
                    GoldSendLayout.Build(() => panel._info.szNICK, out var goldSend).Inactive().Out(out var gift),
                    PhotoStateView.Create(out var photoState).Fill()).Fill(0, 0, 0, ActionsHeight),
                others, mine).Fill(CardWidth + 24, 0, 0, 0));
        popup.Add(PanelBigPhoto.Create(out var big)).With(new PanelUserInfo
        {
            CloseButton = close,
            Card = card,
            Guild = guild,
            gameInfoListController = list,
            pGoldSend = goldSend,
            big = big,
            PhotoState = photoState,
            leftMe = mine,
            leftOtherUser = others,
            rightInformation = information,
            rightGift = gift,
            lbVoice = voice.Caption(),
            btnMySafeBox = safe,
            btnGiftHistory = history,
            btnOtherInformation = records,
            btnOtherFriendAdd = addFriend,
            btnOtherFriendRemove = block,
            btnOtherPresent = sendGold,
            btnOtherPresentWant = askGold,
            btnOtherMsg = message,
        }, out panel);
        // Unlike the lambda above, these handlers bind to the panel's value at once, so they have
        // to follow the With that assigns it.
        card.picture.Owner.Calling(panel.OnBig);
        // The guild strip's buttons are missing here because it connects them itself in OnCreated.
        // The close button went to the panel as CloseButton.
        return popup.Calling(card.btnLike, panel.OhterLike).Calling(records, panel.OtherInformation)
            .Calling(sendGold, panel.OtherPresent).Calling(askGold, panel.OtherPresentWant).Calling(message, panel.OtherMessage)
            .Calling(addFriend, panel.OtherAddFriend).Calling(block, panel.OtherBlockFriend)
            .Calling(voice, panel.OnVoice).Calling(history, panel.OnGiftHistory).Calling(safe, panel.OnSafe);
    }

    /// <summary>
    /// The row is 84 tall within the 96 kept free, which leaves a gap of 12 under the view.
    /// </summary>
    static SceneObject Actions(string name, params IEnumerable<SceneObject> buttons) =>
        Kit.Row(buttons).Named(name).Spaced(60).AlignTop().Across(Anchor.Bottom, ActionsHeight - 12);

    static SceneObject Action(string name, string icon, string caption, Tone tone, out Button button) =>
        Kit.IconButton(name, icon, out button, caption, 60, tone);

    /// <summary>Gives a button the mark that tells a guest that it is closed to them.</summary>
    static SceneObject Marked(this SceneObject button, string icon)
    {
        // The mark starts hidden and its enabler starts disabled. PanelUserInfo.UpdateBtnState
        // enables it when either of the two accounts is a guest, so other players never see the
        // mark switched on from there.
        var mark = Kit.Emblem(icon, 26).Named("Mark").At(Anchor.TopRight, 6, 4).Inactive();
        return button.Add(mark)
            .With(new ButtonCheckAndEnabler { target = button.Require<Button>(), enableTarget = mark, Enabled = false });
    }

    /// <summary>
    /// Puts a row of heads above a recycling list. The list gets Record as the method that makes
    /// its cells, and defaultCellSize has to agree with the height of 61 set there; with the
    /// spacing of 8, rows start 69 apart.
    /// </summary>
    static SceneObject Records(out GameInfoListController list) => Kit.Column(
        Kit.Row(
            Kit.Label("Game", "T_USERINFO_GAME", TextStyle.Small).AlignLeft().Flex(),
            Kit.Label("Tally", "T_USERINFO_TALLY", TextStyle.Small).Wide(TallyWidth),
            Kit.Label("Today", "T_USERINFO_TODAY", TextStyle.Small).AlignRight().Wide(AmountWidth),
            Kit.Label("Best", "T_USERINFO_BEST", TextStyle.Small).AlignRight().Wide(AmountWidth),
            Kit.Spacer(0.01f)).Named("Heads").Spaced(16).Padded(16, 0).Tall(28),
        Kit.Recycling("List", list = new GameInfoListController { cellObject = Record, defaultCellSize = 61, spacing = 8 })
            .Flex())
        .Named("Information");

    /// <summary>
    /// Makes one cell, with its columns in the order of the heads. Wins are aligned right and
    /// losses left, so the two meet around the middle of the tally column: of its 232, the gap
    /// takes 16 and leaves 216 for them to share. ItemUserGameInfo fills the labels for each
    /// record.
    /// </summary>
    static SceneObject Record() => Kit.Row("Record", 61,
        Kit.Label("Game", out var title, TextStyle.Heading with { Size = 22 }),
        Kit.Row(
            Kit.Label("Wins", out var wins, TextStyle.Body with { Size = 19, Color = Palette.Good }).AlignRight().Flex(),
            Kit.Label("Losses", out var losses, TextStyle.Body with { Size = 19, Color = Palette.Muted }).AlignLeft().Flex())
            .Spaced(16).Wide(TallyWidth),
        Kit.Label("Today", out var today, TextStyle.Amount).AlignRight().Wide(AmountWidth),
        Kit.Label("Best", out var best, TextStyle.Amount).AlignRight().Wide(AmountWidth))
        .With(new ItemUserGameInfo { title = title, win = wins, lose = losses, today = today, best = best });
}
