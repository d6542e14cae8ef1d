/*
 * Builds the gift button, the drawer beneath it and the rows of its two lists, and ties them to
 * GamePanelGiftQuest. Build makes the parts first and gathers them through out variables, since
 * the component takes them as it is created. The two controllers receive GiftRow and QuestRow as
 * the functions that make their cells, and each row connects its claim button to its own cell. The
 * panel component sits on the root and SideMenu on the drawer, so both stay active while the panel
 * inside is hidden.
 */
namespace Pelanware.Room.Rewards;

/// <summary>The gift button at the top right, and the panel that slides in beneath it, clear of the game's buttons.</summary>
static class SidePanelLayout
{
    /// <summary>
    /// The rows play their claim effect at one more than this, 51 against the panel's 50.
    /// </summary>
    const int Order = 50;
    /// <summary>
    /// Each height is both its list's cell size and its row's own height, which keeps the two
    /// equal.
    /// </summary>
    const float Width = 456, GiftHeight = 76, QuestHeight = 100;

    [ScenePart("Game")]
    static SceneObject Build()
    {
        var gifts = new GameGiftController { cellObject = GiftRow, defaultCellSize = GiftHeight, spacing = 8 };
        var quests = new GameQuestController { cellObject = QuestRow, defaultCellSize = QuestHeight, spacing = 8 };
        // Starts hidden, as the menu starts closed; GamePanelGiftQuest.Open shows it just before
        // the slide.
        var main = Kit.Panel("SidePanel", 0, 0,
            Kit.Row(
                Tab("GiftTab", "B_ROOM_GIFTS", "gift", out var tabGift, out var giftNew),
                Tab("QuestTab", "B_ROOM_QUESTS", "quest", out var tabQuest, out var questNew),
                Kit.IconButton("Close", "right", out var close, size: 46)).Spaced(8).Across(Anchor.Top, 48, -20, margin: 20),
            new SceneObject("Lists",
                Kit.Recycling("Gifts", gifts).Fill()
                    .Add(Kit.Empty("NoGift", "T_ROOM_NO_GIFT", "gift").Inactive().Out(out var noGift)),
                Kit.Recycling("Quests", quests).Fill().Inactive(),
                Kit.Spinner().Inactive().Out(out var loading)).Fill(20, 78, 12, 72),
            Kit.Row(
                Kit.Label("Note", "T_ROOM_SUB_MONEY", TextStyle.Small).AlignLeft().Flex(),
                Kit.GoldPill("Waiting", out var subGold).Wide(152)).Across(Anchor.Bottom, 40, 22, margin: 24)).Fill().Inactive();
        subGold.Text = "0";
        // Must match the list left active above, the gifts, because Open reads this button to
        // choose which list to ask for.
        tabGift.SetCurrent(true);

        // The drawer travels 456 + 48 = 504 to its closed place, more than its width and its gap
        // of 8 from the edge together.
        var root = ScreenRoot.Create("Rewards", Layer.GameUI, Order,
                Kit.IconButton("OpenRewards", "gift", out var open).At(Anchor.TopRight, -16, -16).Add(Dot(out var allNew)),
                Kit.Box("Drawer", Width, 488, main).At(Anchor.TopRight, -8, -124)
                    .With(new SideMenu { Travel = new Vector2(Width + 48, 0) }, out var sideMenu))
            .With(new GamePanelGiftQuest
            {
                id = nameof(GamePanelGiftQuest),
                sideMenu = sideMenu,
                main = main,
                giftScroll = gifts,
                questScroll = quests,
                allNew = allNew,
                giftNew = giftNew,
                questNew = questNew,
                tabGift = tabGift,
                tabQuest = tabQuest,
                subGold = subGold,
                loading = loading,
                noGift = noGift,
            }, out var panel);
        open.Clicked += Slide;
        close.Clicked += Slide;
        // A tap on a tab only sends the request; the lists change places when the answer arrives.
        tabGift.Clicked += () => panel.ReqTab(1);
        tabQuest.Clicked += () => panel.ReqTab(0);
        return root;

        void Slide()
        {
            panel.PlayClickSound();
            // Must come before ToggleState, as Open takes the menu's state for the one being left.
            // The other way round, an opening would hide the panel and a closing would ask for a
            // list.
            panel.Open();
            sideMenu.ToggleState();
        }
    }

    /// <summary>
    /// A width of 0 with Flex lets the two tabs share the room that the close button leaves.
    /// </summary>
    static SceneObject Tab(string name, string text, string icon, out Button button, out SceneObject badge) =>
        Kit.Button(name, Tone.Lacquer, text, out button, icon).Sized(0, 48).FontSize(20).Flex().Add(Dot(out badge));

    /// <summary>
    /// Starts dark, and is lit by GamePanelGiftQuest.UpdateCount when something waits.
    /// </summary>
    static SceneObject Dot(out SceneObject dot) =>
        Kit.Surface("New", Art.Tag(Tone.Ruby), 24, 24, Kit.Label("Mark", "!", new TextStyle(Font.Black, 16, Color.White)))
            .At(Anchor.TopRight, 6, 6).Inactive().Out(out dot);

    static SceneObject GiftRow()
    {
        var row = Kit.Row("Gift", GiftHeight,
                Kit.Picture("Parcel", Art.Gift, 64, 60),
                Kit.Column(Kit.Label("Sender", out var sender).FontSize(19), Kit.Gold("Reward", out var gold, 20)).Spaced(0),
                Claim(out var claim)).Spaced(8)
            .With(
                new GameGiftItem { text = sender, gold = gold, btReceive = claim, receiveEffSortingOrder = Order + 1 },
                out var cell);
        // Connected last, since the cell exists only once the row is put together.
        claim.Clicked += cell.OnReceive;
        return row;
    }

    static SceneObject QuestRow()
    {
        // The State box holds the claim button, hourglass and check in one place, and
        // UpdateContent shows the one that fits the quest's state, or none if the state is
        // unknown. The cell gets the button's object, not the button, because it switches the
        // whole object on and off.
        var row = Kit.Row("Quest", QuestHeight,
                Kit.Column(
                    Kit.Label("Title", out var title).FontSize(19).Tall(32),
                    Kit.Gauge("Bar", out var bar),
                    Kit.Row(
                        Kit.Gold("Reward", out var gold, 18),
                        Kit.Spacer(),
                        Kit.Label("Progress", out var progress, TextStyle.Small)).Tall(28)).Spaced(3),
                Kit.Box("State", 104, 48,
                    Claim(out var claim),
                    Kit.Icon("hourglass", 36, Palette.Faint).Named("Running").Out(out var idle),
                    Kit.Emblem("check", 44, Tone.Jade).Named("Claimed").Out(out var complete))).Spaced(12)
            .With(new GameQuestItem
            {
                text = title,
                gold = gold,
                progress = progress,
                Bar = bar,
                idle = idle,
                complete = complete,
                receive = claim.Owner,
                receiveEffSortingOrder = Order + 1,
            }, out var cell);
        claim.Clicked += cell.OnReceive;
        return row;
    }

    /// <summary>
    /// Its 104 by 48 is also the size of the quest row's State box, so change both together.
    /// </summary>
    static SceneObject Claim(out Button button) =>
        Kit.Button("Claim", Tone.Jade, "B_ROOM_CLAIM", out button).Sized(104, 48).FontSize(19);
}
