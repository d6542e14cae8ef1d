/*
 * Builds the tabbed window beside the HighLow board, with its five pages for past results, the
 * round's bets, the player's own results, the ranking and chat. Windows makes the tabs and pages,
 * ties them together by position and hands the page controllers out in WindowParts, through which
 * the board can feed them. The pages are all built at once, and switching tabs only changes which
 * one is active, so a hidden page keeps its contents. Lists of bets and results get a factory for
 * their rows; the board and the ranking have a fixed number of places.
 */
using Pelanware.Lobby.Chat;

namespace Pelanware.Minigames.HighLow;

// The windows at the side: the board of past results, the round's bets, the player's own results, the ranking and chat.
static partial class HighLowLayout
{
    /// <summary>
    /// A board cell is 19 wide on a pitch of 21, which leaves a gap of 2.
    /// </summary>
    const float WindowWidth = 232, WindowHeight = 500, BoardCell = 21, RankRow = 44;
    const int BoardLines = 8, RankSlots = 10;

    static readonly TextStyle _row = new(Font.Bold, 15, Palette.Cream), _muted = _row with { Color = Palette.Muted };

    /// <summary>
    /// Tabs are in the order of the pages, so an index into them names the same page.
    /// </summary>
    sealed record WindowParts(Toggle[] Tabs, HighLowHistory Board, HighLowBetListController Bets,
        HighLowBetHistoryController Mine, HighLowRanking Ranking, LobbyChat Chat);

    static SceneObject Windows(HighLowMain main, out WindowParts parts)
    {
        var group = new ToggleGroup();
        // Named one by one: a query over pairs of names is compiled in the frame that builds the board.
        SceneObject[] tabs =
        [
            IconTab("Board", "grid", group), IconTab("Bets", "list", group), IconTab("Mine", "history", group),
            IconTab("Ranking", "ranking", group), IconTab("Chat", "chat", group),
        ];
        // The pages must stand in the order of the tabs above, since they are paired by index
        // below. The first alone starts active. MinePage gets a function instead of a number, so
        // the game number is read when it is asked for, and is -1 while no board exists.
        var pages = new SceneObject("Pages",
            BoardPage(out var board),
            BetsPage(out var bets).Inactive(),
            MinePage(() => HighLowMainPad.IsExist ? HighLowMainPad.Instance.gameNumber : -1, out var mine).Inactive(),
            RankingPage(out var ranking).Inactive(),
            ChatPage(out var chat).Inactive()).Sized(WindowWidth, WindowHeight - 64).At(0, -34);
        var toggles = group.Toggles.ToArray();
        // The first page is already active, so its toggle is only set to match. The page handlers
        // are attached after this and do not run for it.
        toggles[0].SetSilently(true);
        foreach (var (i, toggle) in toggles.Index())
        {
            // Taken into a local of this turn, so that each handler keeps its own page and never
            // looks it up by index again.
            var page = pages.Children[i];
            toggle.Changed += on => page.SetActive(on);
        }
        parts = new WindowParts(toggles, board, bets, mine, ranking, chat);
        return Kit.Well("Windows", WindowWidth + 16, WindowHeight + 16,
            Kit.Row(tabs).Named("Tabs").Spaced(6).Fitted().At(Anchor.Top, 0, -30), pages);
    }

    /// <summary>A round tab with a line icon, amber while it is on, its icon then in the amber's own ink.</summary>
    static SceneObject IconTab(string name, string icon, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group };
        var back = Kit.Picture("Back", Art.RoundButton(Tone.Lacquer), 40, 40).Out(out Sprite backSprite);
        var mark = Kit.Icon(icon, 24).Out(out Sprite markSprite);
        // Repaints the back and the icon together, as the icon's ink depends on the tone. The face
        // is built in its off look and changes only through here.
        void Show(bool on)
        {
            var tone = on ? Tone.Amber : Tone.Lacquer;
            (backSprite.Picture, markSprite.Picture) = (Art.RoundButton(tone), Art.Icon(icon, tone.IconInk));
        }
        // One painter serves both events, so the look follows the toggle's state whichever of them
        // is raised.
        toggle.Changed += Show;
        toggle.Shown += Show;
        return Kit.Box(name, 40, 40, new SceneObject("Face", back.Fill(), mark).Fill()
            .With(new Springy { Control = toggle })).With(toggle);
    }

    static SceneObject BoardPage(out HighLowHistory board)
    {
        var images = new List<Sprite>();
        // The sequence is lazy: images fills while the Grid object below takes in its cells, and
        // it must be walked only once, or the cells would be built and listed twice.
        var cells = Enumerable.Range(0, 10 * BoardLines).Select(k =>
        {
            // Cells run along a line of ten, then down. Cell 0 lies at (-94.5, 150); cell 23 is
            // the fourth of the third line, at (-31.5, 108); the last, 79, lies at (94.5, 3). They
            // have no picture until one is set.
            var cell = Kit.Picture($"Cell{k}", null, 19, 19).At((k % 10 - 4.5f) * BoardCell, 150 - k / 10 * BoardCell);
            images.Add(cell.Require<Sprite>());
            return cell;
        });
        return new SceneObject("Board",
            new SceneObject("Grid", cells),
            Kit.Row(
                Kit.Picture("LowMark", LowChip, 24, 24), Kit.Label("LowCount", out var lows, TextStyle.Body).Wide(40),
                Kit.Picture("HighMark", HighChip, 24, 24), Kit.Label("HighCount", out var highs, TextStyle.Body).Wide(40))
                .Spaced(8).Fitted().At(0, -40),
            Kit.Label("Hint", "T_HIGHLOW_BOARD_HINT", TextStyle.Small with { Size = 15 }).Wrapped().Sized(WindowWidth - 16, 60).At(0, -100))
            .Fill().With(board = new HighLowHistory
            {
                itemList = images,
                lbHighCount = highs,
                lbLowCount = lows,
                high = HighChip,
                low = LowChip,
                high_new = HighChip + "&rim=#FFFFFF",
                low_new = LowChip + "&rim=#FFFFFF",
            });
    }

    static SceneObject BetsPage(out HighLowBetListController bets)
    {
        var nolist = Kit.Empty("Nothing", "T_HIGHLOW_NO_BETS", "list");
        // The cell size has to match the height of the tile that BetRow builds, 40 here and 44 for
        // MineRow, or rows would overlap or drift apart. The controller also gets the notice for
        // an empty list, which fills the same area.
        bets = new HighLowBetListController { cellObject = BetRow, defaultCellSize = 40, spacing = 4, nolist = nolist };
        return new SceneObject("Bets", Kit.Recycling("List", bets).Fill(), nolist.Fill()).Fill();
    }

    static SceneObject BetRow()
    {
        // The tint for the player's own bets comes first among the children, so the lamp and the
        // texts lie over it.
        var row = Kit.Tile("Row", WindowWidth - 12, 40,
            Kit.Picture("Mine", Art.Rounded, WindowWidth - 12, 40).Tinted(Palette.Gold with { A = 0.18f }).Out(out var mine),
            Kit.Picture("Lamp", "highlow/dice:lamp", 18, 18).At(Anchor.Left, 14, 0).Out(out Sprite lamp),
            Kit.Label("Side", out var side, _row).Sized(44, 20).At(Anchor.Left, 48, 8),
            Kit.Label("Time", out var time, _muted with { Size = 14 }).Sized(56, 18).At(Anchor.Left, 48, -10),
            Kit.Label("Nick", out var nick, _row).AlignLeft().Sized(84, 20).At(Anchor.Left, 120, 8),
            Kit.Label("Gold", out var gold, _row with { Color = Palette.Gold }).AlignLeft().Sized(84, 18).At(Anchor.Left, 120, -10));
        return row.With(new HighLowBetItem
        {
            bettingLamp = lamp,
            myPad = mine,
            onLamp = "highlow/dice:lamp?tone=#6BE8B0&toneshade=#12805A",
            offLamp = "highlow/dice:lamp?tone=#6A5C5E&toneshade=#41363A",
            time = time,
            highLow = side,
            nick = nick,
            gold = gold,
        });
    }

    static SceneObject MinePage(Func<long> gameNumber, out HighLowBetHistoryController mine)
    {
        var nolist = Kit.Empty("Nothing", "T_HIGHLOW_NO_RESULTS", "history");
        mine = new HighLowBetHistoryController { cellObject = MineRow, defaultCellSize = 44, spacing = 4, nolist = nolist, gameNumber = gameNumber };
        return new SceneObject("Mine", Kit.Recycling("List", mine).Fill(), nolist.Fill()).Fill();
    }

    static SceneObject MineRow()
    {
        // LowChip is only the picture to start with: the item gets both chips to choose from.
        var row = Kit.Tile("Row", WindowWidth - 12, 44,
            Kit.Picture("Side", LowChip, 28, 28).At(Anchor.Left, 12, 0).Out(out Sprite side),
            Kit.Label("Game", out var game, _row).AlignLeft().Sized(72, 20).At(Anchor.Left, 48, 9),
            Kit.Label("Gold", out var gold, _row).AlignRight().Sized(84, 20).At(Anchor.Right, -10, 9),
            // The time has the lower line to itself: the amount stays on the upper.
            Kit.Label("Time", out var time, _muted with { Size = 14 }).AlignLeft().Sized(150, 18).At(Anchor.Left, 48, -11));
        return row.With(new HighLowBetHistoryItem { gameIdx = game, time = time, gold = gold, betPos = side, high = HighChip, low = LowChip });
    }

    static SceneObject RankingPage(out HighLowRanking ranking)
    {
        var photos = new List<Sprite>();
        var nicks = new List<Label>();
        var golds = new List<Label>();
        // The three lists are filled in step as the column walks the rows, so one index gives the
        // photo, nick and gold of a place. Ten rows of 40 with gaps of 2 take 418 of the page's
        // 436.
        var rows = Enumerable.Range(0, RankSlots).Select(i =>
        {
            var row = Kit.Box($"Rank{i}", WindowWidth - 8, RankRow - 4,
                Kit.Label("Place", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Heading with { Size = 18 })
                    .Sized(24, 24).At(Anchor.Left, 12, 0),
                Kit.Portrait("Photo", 36, out var photo).At(Anchor.Left, 48, 0),
                Kit.Label("Nick", out var nick, _row).AlignLeft().Sized(112, 18).At(Anchor.Left, 94, 8),
                Kit.Label("Gold", out var gold, _row with { Color = Palette.Gold }).AlignLeft().Sized(112, 18).At(Anchor.Left, 94, -10));
            photos.Add(photo);
            nicks.Add(nick);
            golds.Add(gold);
            return row;
        });
        return Kit.Column(rows).Named("Ranking").Spaced(2).Fill()
            .With(ranking = new HighLowRanking { imageList = photos, nickList = nicks, goldList = golds });
    }

    static SceneObject ChatPage(out LobbyChat chat)
    {
        var lines = Kit.Label("Lines", out var text, _row with { Size = 17 }).Rich().Wrapped().AlignLeft().AlignTop();
        // The sheet has no size of its own and takes what the input row leaves: of 436, less 48
        // for the row and 8 for the gap, 380.
        var page = Kit.Column(
            Kit.Well("Sheet", 0, 0, Kit.Scroll("Log", out var view, lines).Fill(10, 8, 4, 8)).Flex(),
            Kit.Row(
                Kit.Input("Line", "T_LOBBY_CHAT_HINT", out var input).Flex(),
                Kit.Button("Send", Tone.Jade, "", out var send, "send").Sized(52, 48)).Tall(48)).Named("Chat").Spaced(8).Fill();
        input.Limit = 80;
        // Keeps the cursor in the line after sending, so that several messages can be typed in a
        // row.
        input.KeepsFocusOnSubmit = true;
        // The doubled braces survive the interpolation as {0}: the colour is filled in now, and
        // the place for the message stays open for a later format call.
        page.With(new FollowsNewest { View = view }).With(chat = new LobbyChat
        {
            text = text,
            input2 = input,
            ChatType = "HighLow",
            systemFormat = $"<color={Palette.Bad.ToHex()}>{{0}}</color>",
        });
        send.Clicked += chat.SendChatMessage;
        return page;
    }
}
