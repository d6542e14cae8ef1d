/*
 * Builds the scene of the player's card and binds it to a GameUserInfo. Build lays out the widgets
 * first, catching each one the card needs in an out variable, then hands them over as the card's
 * members, and only then connects the clicks, since the handlers belong to the card. Throws and
 * BigPhoto build the two pages of throwable things and the enlarged photo. The list of throw
 * buttons is shared: both calls of Throws append to it, and a button's position in it becomes the
 * number that is sent.
 */
namespace Pelanware.Room.UserCard;

/// <summary>The card: portrait and level at the left, facts and actions at the right, and things to throw below.</summary>
static class UserCardLayout
{
    [RoomPopup(typeof(GameUserInfo))]
    static SceneObject Build()
    {
        // The portrait is itself a button, zoom, which opens the large photo; look is kept so that
        // the VIP frame can be added to it.
        var portrait = Kit.Pressable("Photo", out var zoom, Kit.Portrait("Look", 168, out var photo).Out(out var look));
        look.Add(Kit.VipFrame(out var vip, zoom));
        // Filled while the popup below is being built, as arguments are evaluated from left to
        // right: page 0 adds its buttons before page 1. Swapping the two calls of Throws would
        // change the number that each button sends.
        List<Button> throws = [];
        var built = Kit.Popup("UserCard", "T_ROOM_CARD", 840, 560, out var close,
                Kit.Column(
                    portrait,
                    Kit.Spacer(12),
                    Kit.Row(
                        Kit.Label("Caption", "T_ROOM_CARD_LEVEL", TextStyle.Small),
                        Kit.Label("Level", out var level, TextStyle.Heading)).Spaced(8).Tall(32),
                    Kit.Gauge("Progress", out var progress, Tone.Amber).Wide(168)).Sized(224, 304).At(Anchor.TopLeft, 0, -4),
                Kit.Column(
                    Kit.Label("Nick", out var nick, TextStyle.Heading with { Size = 30 }).Rich().AlignLeft().Tall(40),
                    Kit.Label("Status", out var status, TextStyle.Paragraph with { Color = Palette.Muted }).AlignLeft().Tall(32),
                    Kit.Row(
                        Kit.Row("Gold", 56, Kit.Coin(32), Kit.Label("Amount", out var gold, TextStyle.Amount)).Flex(2),
                        Kit.Row("Likes", 56, Kit.Icon("heart", 30), Kit.Label("Count", out var likes)).Flex()).Spaced(8).Tall(56),
                    Kit.Row("Guild", 64,
                        Kit.Icon("guild", 30),
                        Kit.Label("Name", out var guild).Rich(),
                        Kit.Button("Apply", Tone.Sapphire, "B_ROOM_GUILD_APPLY", out var apply).Sized(132, 46).FontSize(19),
                        Kit.Button("Invite", Tone.Sapphire, "B_ROOM_GUILD_INVITE", out var invite).Sized(132, 46).FontSize(19))
                        .Out(out var guildRow),
                    Kit.Spacer(),
                    Kit.Row(
                        Action("Like", Tone.Amber, "B_ROOM_LIKE", "heart", out var like),
                        Action("AddFriend", Tone.Jade, "B_ROOM_ADD_FRIEND", "user-add", out var addFriend),
                        Action("Block", Tone.Ruby, "B_ROOM_BLOCK", "block", out var block)).Spaced(8).Tall(56))
                    .Sized(536, 296).At(Anchor.TopRight, 0, -4),
                Kit.Well("Throws", 0, 0,
                    Kit.Column(
                        Kit.Button("Mischief", Tone.Night, "B_ROOM_THROW_TEASE", out var tab1, "bolt")
                            .Sized(168, 52).FontSize(19),
                        Kit.Button("Kindness", Tone.Night, "B_ROOM_THROW_TREAT", out var tab2, "gift")
                            .Sized(168, 52).FontSize(19))
                        .Down(Anchor.Left, 168, 20),
                    Throws(0, throws).Out(out var page1),
                    Throws(1, throws).Out(out var page2)).Across(Anchor.Bottom, 152, 4))
            .Add(BigPhoto(out var bigPhoto, out var bigGuide).Out(out var big));
        // Every required member has to be set here, so a new one on the card needs its widget
        // caught above. The guild row's own sprite serves as guildBack, whose picture GuildInit
        // swaps between the plain and the lit row.
        var card = built.Attach(new GameUserInfo
        {
            CloseButton = close,
            lbNick = nick,
            lbStatusMsg = status,
            lbGold = gold,
            lbLike = likes,
            lbLv = level,
            lbProgress = progress,
            photo = photo,
            bigPhoto = bigPhoto,
            goBigPhoto = big,
            bigGuide = bigGuide,
            vip = vip,
            like = like,
            addFriend = addFriend,
            block = block,
            btnApply = apply,
            btnInvite = invite,
            guildName = guild,
            guildBack = guildRow.Require<Sprite>(),
            actionEmoticonButtonList = throws,
            tab1 = tab1,
            tab2 = tab2,
            tabC1 = page1,
            tabC2 = page2,
        });
        zoom.Clicked += card.OnBigPhoto;
        like.Clicked += card.OnLike;
        addFriend.Clicked += card.OnFriendAdd;
        block.Clicked += card.OnBlock;
        apply.Clicked += card.OnApply;
        invite.Clicked += card.OnInvite;
        // A tap asks for the click sound, unlike the silent restoring of the tab in Init.
        tab1.Clicked += () => card.OnTab1(sound: true);
        tab2.Clicked += () => card.OnTab2(sound: true);
        // The number runs on across both pages, so the first button of the second page has the
        // number of buttons on the first. Each pass has its own no, so each handler keeps the
        // number of its own button.
        foreach (var (no, button) in throws.Index())
            button.Clicked += () => card.OnActionEmoticon(no);
        return built;
    }

    /// <summary>
    /// Takes an icon without a default because the card fades the icon of these buttons when their
    /// state changes. The width of 0 leaves the sharing of the row to Flex.
    /// </summary>
    static SceneObject Action(string name, Tone tone, string text, string icon, out Button button) =>
        Kit.Button(name, tone, text, out button, icon).Sized(0, 56).FontSize(19).Flex().ShowingLock();

    /// <summary>
    /// Builds one page, counted from 0, and appends its buttons to the caller's list in the order
    /// of the names.
    /// </summary>
    static SceneObject Throws(int page, List<Button> buttons)
    {
        var row = Kit.Row().Named($"Page{page + 1}").Spaced(8).Fill(200, 0, 12, 0);
        // Page 0 takes the first PerPage names and page 1 the next PerPage. If fewer are left, the
        // row is just shorter, and names beyond the second page get no button.
        foreach (var name in ActionEmoticons.Names.Skip(page * ActionEmoticons.PerPage).Take(ActionEmoticons.PerPage))
        {
            row.Add(Kit.Pressable(name, out var button,
                Kit.Tile("Tile", 102, 112, Kit.Picture("Thing", ActionEmoticons.PictureOf(name)))));
            // Must follow the order of ActionEmoticons.Names, since the position in the list is
            // what identifies the thing thrown.
            buttons.Add(button);
        }

        return row;
    }

    // A tap anywhere puts it away.
    static SceneObject BigPhoto(out Sprite photo, out SceneObject guide)
    {
        // Built inactive and shown by OnBigPhoto, which also fills the picture and decides whether
        // the guide is visible. The button sits on the root that fills the card, not on the close
        // emblem, which is only a picture of one. The dimmer's negative margin carries it far
        // beyond the card's edges.
        var built = new SceneObject("BigPhoto",
                Kit.Dimmer().Fill(-2000),
                Kit.Plate("Frame", 480, 480,
                    new SceneObject("Picture").Fill(10).With(new Sprite { Fit = PictureFit.Cover, CornerRadius = 8 }, out photo),
                    Kit.Pill("Guide", out _, "T_ROOM_NO_BIG_PHOTO", 36).At(Anchor.Bottom, 0, 24).Out(out guide),
                    Kit.Emblem("close", 48).At(Anchor.TopRight, 16, 16)))
            .Fill().With(new Button(), out var back).Inactive();
        // Only hides the view, so the same objects serve the next tap on the portrait.
        back.Clicked += () => built.SetActive(false);
        return built;
    }
}
