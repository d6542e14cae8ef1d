/*
 * Builds the ante pad from top to bottom: channel tabs, a heading or two selectors, and a
 * scrolling grid of stakes. Build collects the parts through out variables and hands them to the
 * ChannelManager that it attaches, which fills and switches them later. Stake serves twice, for
 * the buttons built here and as the manager's factory for further ones, so both kinds come out
 * alike.
 */
using Pelanware.Lobby.Panels;

namespace Pelanware.Lobby.GameLobby;

/// <summary>The panel of channels and stakes.</summary>
static class AntePadLayout
{
    /// <summary>
    /// Three tabs of 174 with two gaps of 8 take 538 of the panel's 600. ChannelSelector_New shows
    /// no more channels than there are tabs.
    /// </summary>
    const int ChannelSlots = 3;
    /// <summary>
    /// The grid, its StakeRows and the parts of a stake share these, so the rows and their contents
    /// change size together.
    /// </summary>
    const float StakeHeight = 82, StakeGap = 8;

    /// <summary>
    /// The heading and the selector row are both 48 tall and ChannelManager shows one or the other,
    /// so the stakes below stay in place when they swap.
    /// </summary>
    public static SceneObject Build(Button recentRoom) => Kit.Panel("AntePad", 600, 532,
        Kit.Column(
            Channels(),
            Kit.Section("Heading", "T_LOBBY_CHOOSE_STAKE").Tall(48).Out(out var heading),
            Kit.Row(
                PlaySetSelector.Create("Option", "cards", 262, out var option),
                PlaySetSelector.Create("Players", "seat", 262, out var players))
                    .Named("Selectors").Tall(48).Inactive().Out(out var selectors),
            // The usual stakes are built with the scene, under its cover, and not in a frame of the lobby's entrance.
            Kit.Scroll("Stakes", out _, Kit.Grid(2, 0, StakeHeight, Enumerable.Range(0, ChannelManager.defaultCount).Select(Stake))
                .Spaced(StakeGap).Padded(4, 6).Out(out var grid)
                .With(new StakeRows
                {
                    Grid = grid.Require<GridLayout>(),
                    Rows = ChannelManager.defaultCount / 2,
                    Gap = StakeGap,
                }))
                .Flex()).Fill(24, 24, 16, 18))
        .With(new ChannelManager
        {
            entyParent = grid,
            objEnty = Stake,
            optionSelector = option,
            playerSelector = players,
            noneButton = heading,
            optionButton = selectors,
            recentRoom = recentRoom,
            recentRoomLabel = recentRoom.Caption(),
        });

    static SceneObject Channels()
    {
        // The captions start empty; ChannelSelector_New.Initialize writes the channel names into
        // them.
        var tabs = TabStrip.Buttons([.. Enumerable.Repeat(("Channel", ""), ChannelSlots)]);
        return Kit.Row(tabs.Select(tab => tab.Owner.Sized(174, 48))).Named("Channels").Spaced(8).Tall(48)
            .With(new ChannelSelector_New { buttonList = tabs, textList = [.. tabs.Select(tab => tab.Caption())] });
    }

    /// <summary>
    /// The index only picks the chip colour, and positions past Gold stay Gold. Chips and padlock
    /// share the left edge because SetInfo shows just one of them. The recommendation lies outside
    /// the parts, so ItemGameEntyButton switches it on its own.
    /// </summary>
    static SceneObject Stake(int index) => Kit.Pressable("Stake", out var button, Kit.Tile("Tile", 260, 82,
        new SceneObject("Parts",
            Kit.Chip((ChipColor)Math.Min(index, (int)ChipColor.Gold), ChipView.Stack, 52)
                .At(Anchor.Left, 14, 0).Out(out var chips),
            Kit.Icon("lock", 40, Palette.Faint).At(Anchor.Left, 20, 0).Out(out var padlock),
            Kit.Label("Amount", out var amount, TextStyle.Amount with { Size = 29 }).Rich().AlignLeft().Fill(80, 5, 10, 41),
            Kit.Label("Least", out var least, TextStyle.Small with { Size = 15 }).Rich().AlignLeft().Fill(80, 39, 10, 19),
            Kit.Gauge("Busy", out var busy).Fill(80, 63, 16, 9)).Across(Anchor.Center, StakeHeight).Out(out var parts),
        new SceneObject("Recommended",
            Kit.Picture("Edge", Art.Outline).Fill().Tinted(Palette.Gold).Out(out Sprite edge)
                .With(new AlphaPingPong { min = 0.4f, target = edge }),
            Kit.Tag("Tag", Tone.Ruby, out _, "T_TAG_BEST", 24).At(Anchor.TopRight, -6, 4)).Fill().Out(out var recommend)))
        .With(new ItemGameEntyButton
        {
            button = button,
            parts = parts,
            recommend = recommend,
            anteLabel = amount,
            minLabel = least,
            gauge = busy.Fill,
            chips = chips,
            padlock = padlock,
        });
}
