/*
 * Builds a developer page that puts the older lobby pieces side by side and feeds them sample data
 * in place of a server's. Build lets MainSet parent and pin the background, logo, game column and
 * other-games button, then adds the channel list, coin box, masked button and yes/no pair at fixed
 * offsets. Each of those comes from its own method, which makes the widgets first and then hands
 * them to the component that drives them.
 */
using Pelanware.Dev;
using Pelanware.Lobby.GameLobby;

namespace Pelanware.Lobby.Main.Older;

/// <summary>The pieces of the lobby that no screen shows at present.</summary>
static class OlderLobbyPage
{
    static readonly Rig _box = new Rig(() => [Kit.Rays(190), Kit.Picture("Chest", Art.Chest, 110, 110)])
        .Clip("box_main", Motion.Bob("Chest"));

    [DeveloperPage("Older lobby")]
    static SceneObject Build()
    {
        var root = Kit.Box("OlderLobby", 1200, 620);
        // MainSet serves only for its Setup call and is not attached to the root. Its bg is left
        // null, which Setup skips. The other-games button hides itself on start unless the
        // platform is mobile.
        new MainSet
        {
            backGround = Kit.Well("Back", 0, 0),
            girl = Kit.Picture("Logo", Art.Logo, 320, 164),
            menu = GameColumn(),
            otherGames = Kit.IconButton("OtherGames", "grid", out _)
                .With(new OtherGameActivateChecker(), out var other).Calling(other.OnOtherButtonClick),
        }.Setup(root);
        return root.Add(Channels().At(-420, -160), CoinBox().At(-420, 180), MaskedButton().At(0, 0), YesOrNo().At(0, 180));
    }

    static SceneObject GameColumn()
    {
        // The initializer looks for a Button and a Sprite on its own object, so the button is
        // attached along with it.
        var domino = Kit.Picture("Domino", "lobby/picker:domino")
            .With(new Button(), new DominoMainButtonInitializer { spritename = "lobby/picker:domino" });
        // The null shows that an empty slot keeps its space: GameBtnPosSet puts the buttons at 460
        // - 120 * slot, which is 460, 340 and 100, with 220 left free. The column's offset of -280
        // turns these into 180, 60 and -180.
        SceneObject?[] games = [GameLook.All[0].Medallion().Scaled(0.7f), GameLook.All[1].Medallion().Scaled(0.7f), null, domino];
        // Only real buttons may become children, but the component needs the list with its null,
        // or domino would move up a slot.
        return Kit.Box("Menu", 240, 560,
            new SceneObject("Column", games.OfType<SceneObject>()).At(0, -280).With(new GameBtnPosSet { gameBtns = games }));
    }

    static SceneObject Channels()
    {
        SceneObject[] slots = [Channel("Slot"), Channel("Slot")];
        var back = new SceneObject("Choices", slots).Inactive();
        var current = Channel("Current");
        // The three lists are drawn from the same slots in the same order, so one index means one
        // slot in all of them.
        var selector = new ChannelSelector
        {
            currentText = current.Require<Button>().Caption(),
            currentCCU = GaugeOf(current),
            buttonList = [.. slots.Select(slot => slot.Require<Button>())],
            selectableTextList = [.. slots.Select(slot => slot.Require<Button>().Caption())],
            ccuList = [.. slots.Select(GaugeOf)],
            back = back,
        };
        // Integer division marks only the last channel: levels 1 and 2 give 0, level 3 gives 1.
        selector.Initialize(new()
        {
            lCHLVLIST = [.. Enumerable.Range(1, 3).Select(level =>
                new st00_CHANNELLEVEL01 { nCHANNELLEVEL = level, szCHANNELNAME = $"#{level}", nCURRENTSET = level / 3 })],
        });
        selector.InitCCu(new() { lCHLVCCULIST = [new() { nCHLV = 1, nPERCENT = 80 }, new() { nCHLV = 3, nPERCENT = 40 }] });

        // With no server to ask for another channel, a choice only folds the list.
        foreach (var slot in slots)
            slot.Calling(selector.OnCancel);
        return new SceneObject("Channels", back, current.Calling(selector.SelectStart)).With(selector);

        static SceneObject Channel(string name) =>
            Kit.Button(name, Tone.Lacquer, "", out _).Add(Kit.Gauge("Busy", out _).Sized(140, 10).At(0, -19));

        // Relies on the gauge that Channel names "Busy"; under another name, Find's result could
        // not be used here.
        static Sprite GaugeOf(SceneObject channel) => channel.Find("Busy")!.Require<Gauge>().Fill;
    }

    static SceneObject CoinBox()
    {
        var look = Kit.Box("Chest", 160, 160,
            RigPlayer.Create("Box", _box, out var chest), Kit.Pill("Count", out var count).At(0, -70));
        var box = Kit.Pressable("CoinEvent", out var tap, look).With(new CoinPlayEvent { spine = chest, lb_text = count }, out var coins);
        tap.Clicked += coins.Click;
        // The packaged page stands in for the event's, which the lobby's list would name.
        coins.Set("12 / 50", "help.html");
        return box;
    }

    static SceneObject MaskedButton() => Kit.Button("Masked", Tone.Night, "", out _).Sized(320, 120)
        .Add(Kit.Picture("Window", Art.Outline).Sized(120, 80).Tinted(Palette.Jade).Add(Kit.Icon("hand")).Out(out var window))
        .With(new EventMask { mask = window });

    /// <summary>
    /// The order of the items decides which tab is yes: pair[0] is "Yes" and pair[1] is "No".
    /// </summary>
    static SceneObject YesOrNo() => Kit.Tabs("YesOrNo", out var pair, ("Yes", "B_YES"), ("No", "B_NO"))
        .With(new PelanTogle { yes = pair[0], no = pair[1], lbYes = pair[0].Caption(), lbNo = pair[1].Caption() });
}
