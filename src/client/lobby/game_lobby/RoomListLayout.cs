/*
 * Builds the room list's popup and connects it to its panel. Build creates the selectors, the
 * recycling list and the buttons, passes them to a PanelRoomList, and then subscribes the panel's
 * methods to their clicks. Cell is handed to the list's controller as a factory for rows, and each
 * row calls Seat for its portraits. No state is kept here: filters and rooms live in the panel,
 * and what a row shows in its ItemGameRoom.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The room list. The games share one layout, each under an id of its own.</summary>
static class RoomListLayout
{
    /// <summary>
    /// Nine seats of 48 with gaps of 4 take 9 * 48 + 8 * 4 = 464 units. They share the row with 52
    /// + 124 + 136 + 116 = 428 units of fixed columns, so a wider seat or one more must be checked
    /// against the popup's width of 1080.
    /// </summary>
    const int MostSeats = 9;
    const float RowHeight = 72;

    [Popup(PanelRoomList.Id, IsUnique = true, EachGame = true)]
    static SceneObject Build()
    {
        // Created before the popup because the recycling list and the panel must share this one
        // instance: the panel sets its CellData, and the list displays it.
        var rooms = new GameRoomListController { cellObject = Cell, defaultCellSize = RowHeight, spacing = 6 };
        var popup = Kit.Popup(PanelRoomList.Id, "T_ROOM_LIST", 1080, 640, out var close,
            Kit.Column(
                Kit.Row(
                    PlaySetSelector.Create("Stake", "coins", 210, out var stake),
                    PlaySetSelector.Create("Players", "seat", 220, out var players),
                    PlaySetSelector.Create("Option", "cards", 220, out var option),
                    Kit.Spacer(),
                    PlaySetSelector.Create("Order", "sort", 240, out var order),
                    Kit.IconButton("Refresh", "refresh", out var refresh, size: 48)).Tall(52),
                Kit.Well("Well", 0, 0,
                    Kit.Recycling("Rooms", rooms).Fill(8),
                    Kit.Empty("Empty", "M_NO_ROOMS", "table").Out(out var empty)).Flex(),
                Kit.Row(
                    Kit.Button("Make", Tone.Amber, "B_MAKE_ROOM", out var make, "plus").Wide(260),
                    Kit.Button("Quick", Tone.Jade, "B_QUICK_PLAY", out var quick, "bolt").Wide(260))
                        .Spaced(24).Tall(56)).Spaced(12).Fill());
        popup.With(new PanelRoomList
        {
            lbAnte = stake,
            lbPlayer = players,
            lbOption = option,
            sortSelector = order,
            noListImage = empty,
            gameRoomListController = rooms,
            refreshButton = refresh,
        }, out var panel);

        // Handlers are attached last, since the panel exists only once the controls it requires
        // have been built.
        close.Clicked += panel.Close;
        stake.Button.Clicked += panel.OnAnti;
        players.Button.Clicked += panel.OnPlayer;
        option.Button.Clicked += panel.OnOption;
        order.Button.Clicked += panel.OnEmpty;
        refresh.Clicked += panel.OnRefresh;
        make.Clicked += panel.MakeRoom;
        quick.Clicked += panel.OnQuickPlay;
        return popup;
    }

    static SceneObject Cell()
    {
        // The same list fills the row, dotList and userTexture, so one index means the same seat
        // in all of them. Each seat must contain a "Photo" with a Sprite, or building the row
        // fails.
        var seats = Enumerable.Range(0, MostSeats).Select(_ => Seat()).ToList();
        return Kit.Pressable("Room", out _, Kit.Row("Row", RowHeight,
            Kit.Label("Number", out var number, TextStyle.Small with { Size = 20 }).Sized(52, 30),
            Kit.Gold("Stake", out var stake, 26).Wide(124).AlignLeft(),
            Kit.Label("Rules", out var rules, TextStyle.Body with { Size = 19 }).Rich().AlignLeft().Sized(136, 32),
            Kit.Row(seats).Named("Seats").Spaced(4).AlignLeft().Flex(),
            Kit.Box("State", 116, 44,
                Kit.Tag("Join", Tone.Jade, out _, "B_JOIN_ROOM", 38).Wide(116).Out(out var join),
                Kit.Tag("Full", Tone.Ash, out _, "T_ROOM_FULL", 38).Wide(116).Out(out var full))))
            .With(new ItemGameRoom
            {
                idx = number,
                anti = stake,
                option = rules,
                dotList = seats,
                userTexture = [.. seats.Select(seat => seat.Find("Photo")!.Require<Sprite>())],
                emptyRoomCover = join,
                fullRoomCover = full,
            }, out var cell).Calling(cell.OnItemClick);
    }

    static SceneObject Seat()
    {
        var seat = Kit.Portrait("Seat", 48, out _).Add(Kit.Icon("seat", 24, Palette.Faint).Out(out var free));
        // Puts the free-seat icon first among its siblings, ahead of the portrait's own parts,
        // although it was added after them.
        free.SiblingIndex = 0;
        return seat;
    }
}
