/*
 * Builds the friends popup: a strip of tabs over three stacked views, each with a recycling list,
 * a note for when it is empty and a footer. Build makes the list controllers, lays out the views
 * and the strip, then attaches PopupFriend and after it FriendTab, which needs the finished panel
 * as its target. FriendRow and BlockedRow make the rows, each with a cell that fills it and
 * handles its clicks. Tabs, views and the requests in FriendTab are matched by position alone, so
 * they must keep the same order.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Friends.MainRenewal;
using Pelanware.Lobby.Panels.Messages;

namespace Pelanware.Lobby.Panels.Friends;

/// <summary>The friends popup and its rows.</summary>
static class FriendLayout
{
    /// <summary>
    /// RowHeight sizes the rows and is also the lists' defaultCellSize, so the two stay equal when
    /// it changes.
    /// </summary>
    const float RowHeight = 88, Gap = 8;

    [Popup(PopupFriend.Id, IsUnique = true, BuildsAheadIn = "Main", BuildsAheadFirst = true)]
    static SceneObject Build()
    {
        // FriendRow is handed over as a method, not called, so the list can make rows itself.
        var friends = new FriendListController { cellObject = FriendRow, defaultCellSize = RowHeight, spacing = Gap };
        var messages = new MessageListController { cellObject = MessageLayout.Row, defaultCellSize = RowHeight, spacing = Gap };
        var blocked = new BlockUserListController { cellObject = BlockedRow, defaultCellSize = RowHeight, spacing = Gap };
        // The place in this array is the tab index: 0 friends, 1 messages, 2 blocked. The last two
        // start inactive, so that only the friends show before a tab has called SetView.
        SceneObject[] views =
        [
            View("FriendView", friends, "M_NO_LIST_FRIEND", "friends", out var noFriends,
                Kit.Label("Hint", "M_FRIEND_HINT", TextStyle.Small).AlignLeft().Flex(),
                Kit.Button("Invite", Tone.Sapphire, "B_FRIEND_INVITE", out var invite, "share").Wide(248).FontSize(20),
                Kit.Button("Find", Tone.Jade, "T_FRIEND_FIND", out var find, "search").Wide(232).FontSize(20)),
            View("MessageView", messages, "M_NO_LIST_MESSAGE", "mail", out var noMessages,
                Kit.Label("Count", out var count, TextStyle.Small).AlignLeft().Flex(),
                Kit.Button("DeleteAll", Tone.Ruby, "B_MESSAGE_DELETE_ALL", out var deleteAll, "trash").Wide(232).FontSize(20))
                .Inactive(),
            View("BlockView", blocked, "M_NO_LIST_BLOCK", "block", out var noBlocked,
                Kit.Label("Hint", "M_BLOCK_HINT", TextStyle.Small).AlignLeft().Flex()).Inactive(),
        ];
        var strip = TabStrip.Create("Tabs", out var tabs,
            ("Friends", "B_MAIN_FRIENDS"), ("Messages", "B_FRIEND_MESSAGES"), ("Blocked", "B_FRIEND_BLOCKED"));
        // Index 1 is the messages tab in the strip above; the badge has to move along if the tabs
        // are reordered.
        tabs[1].Owner.Add(NewImage.Create(Badges.Message).At(Anchor.TopRight, 2, 10));
        var popup = Kit.Popup(PopupFriend.Id, "B_MAIN_FRIENDS", 920, 636, out var close,
            Kit.Column(strip, new SceneObject("Views", views).Flex()).Spaced(12).Fill());
        // The panel gets the same controllers and empty notes that the views were built with, so
        // filling a controller changes what is on screen.
        popup.With(new PopupFriend
        {
            CloseButton = close,
            viewList = views,
            friendListController = friends,
            messageListController = messages,
            blockUserListController = blocked,
            friendNolistGo = noFriends,
            messageNolistGo = noMessages,
            blockNolistGo = noBlocked,
            lbMessageCount = count,
            btAlldel = deleteAll,
        }, out var panel);
        // Comes after the panel because target needs it. The strip already sits inside the popup,
        // and gets its behaviour only here.
        strip.With(new FriendTab
        {
            tabList = tabs,
            target = panel,
            activeSize = new(184, 48),
            unActiveSize = new(200, 56),
            space = Gap,
            initialSpace = -Gap,
        });
        // These buttons were made before the panel existed, so their handlers can only be attached
        // now.
        return popup.Calling(find, panel.FindFriend).Calling(invite, panel.OnFaceBookFriend).Calling(deleteAll, panel.DelAll);
    }

    /// <summary>
    /// Puts the list and its empty note on one sheet, which takes the height left over by the
    /// footer of 56. The note starts hidden and is handed out, so that PopupFriend can switch it by
    /// the number of items.
    /// </summary>
    static SceneObject View<T>(
        string name, BaseController<T> list, string emptyText, string icon, out SceneObject empty, params SceneObject[] footer) =>
        Kit.Column(
            new SceneObject("Sheet", Kit.Recycling("List", list).Fill(), Kit.Empty("Empty", emptyText, icon).Inactive()
                .Out(out empty)).Flex(),
            Kit.Row(footer).Tall(56)).Named(name).Spaced(12).Fill();

    static SceneObject Who(out Label nick, out Label level) =>
        Kit.Column(Kit.Label("Nick", out nick), Kit.Label("Level", out level, TextStyle.Amount with { Size = 17 })).Spaced(2);

    /// <summary>
    /// Makes one row with its ItemFriend. No friend's data is set here; UpdateContent fills the row
    /// in when the list assigns it an item.
    /// </summary>
    static SceneObject FriendRow()
    {
        var row = Kit.Row("Friend", RowHeight,
            Kit.Picture("Lamp", Art.RoundButton(Tone.Ash), 22, 22).Out(out Sprite lamp),
            PlayerFace.Create(60, out var face),
            Who(out var nick, out var level),
            Kit.Box("Emblem", 36, 36, Kit.Icon("cards", 36, Color.White).Out(out Sprite gameImage)),
            Kit.Label("Game", out var gameName, TextStyle.Body with { Size = 20 }).AlignLeft().Wide(200),
            Kit.IconButton("Delete", "user-remove", out var delete, size: 52))
            .With(new ItemFriend
            {
                onlineLamp = lamp,
                lightOn = Art.RoundButton(Tone.Jade),
                lightOff = Art.RoundButton(Tone.Ash),
                profileTexture = face,
                nick = nick,
                lv = level,
                gameName = gameName,
                gameImage = gameImage,
            }, out var cell);
        // The cell exists only after With has handed it out, so the clicks on the face and the
        // delete button are joined to it last.
        face.Owner.Calling(cell.OnClick);
        return row.Calling(delete, cell.OnDelete);
    }

    /// <summary>
    /// Has the same face and name block as a friend's row, but no lamp or game, and its button
    /// lifts the block instead of deleting.
    /// </summary>
    static SceneObject BlockedRow()
    {
        var row = Kit.Row("Blocked", RowHeight,
            PlayerFace.Create(60, out var face),
            Who(out var nick, out var level),
            Kit.Button("Unblock", Tone.Jade, "B_FRIEND_UNBLOCK", out var unblock, "unlock").Wide(208).FontSize(20))
            .With(new ItemBlockUser { profileTexture = face, nick = nick, lv = level }, out var cell);
        face.Owner.Calling(cell.OnFace);
        return row.Calling(unblock, cell.OnUnblock);
    }
}
