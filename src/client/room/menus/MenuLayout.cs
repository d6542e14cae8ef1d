/*
 * Builds the tree of the room's controls and wires their clicks. Build picks one of two menus, the
 * sliding row run by MenuManager or the unfolding list run by GameMenuFolding, and gives it a
 * screen root of its own above the stake and automatic play. One GameMenu carries the actions for
 * automatic play and, in the unfolding list, for leaving, help and sound; each sliding button acts
 * through its own MenuButtonState. Both menus carry the same id, as only one is built.
 */
namespace Pelanware.Room.Menus;

/// <summary>The room's own controls: the menu and the stake at the top left, and automatic play at the bottom.</summary>
static class MenuLayout
{
    /// <summary>
    /// Items are 56 high in steps of 62, to which Folding adds 1, so 63 - 56 = 7 units stay free
    /// between two of them.
    /// </summary>
    const float ButtonSize = 56, Margin = 16, ItemWidth = 252, ItemStep = 62;

    // Over the games' own buttons and the room's other corners, and beneath the popups.
    const int MenuOrder = 90;

    public static SceneObject Build(RoomSetup setup)
    {
        var actions = new GameMenu { exitCoolTime = 1 };
        var menu = setup.SlidingMenu ? Sliding(setup.MenuSwitches) : Folding(actions);
        // The stake starts at 2 * 16 + 56 = 88, one margin past the menu button, which covers 16
        // to 72.
        return new SceneObject("Controls",
            ScreenRoot.Create("Table", Layer.GameUI, 0,
                setup.Ante().At(Anchor.TopLeft, 2 * Margin + ButtonSize, -26),
                AutoPlay(actions, setup.AutoGuideAt).At(setup.AutoCorner, setup.AutoAt.X, setup.AutoAt.Y)),
            ScreenRoot.Create("Corner", Layer.GameUI, MenuOrder, menu.At(Anchor.TopLeft, Margin, -Margin)))
            .With(actions, new LeaveWatch());
    }

    static SceneObject AutoPlay(GameMenu actions, Vector2 guideAt)
    {
        // Both buttons fill the same box, so one of them has to be inactive; AutoSet is the one
        // shown at first.
        var built = Kit.Box("Auto", 148, 48,
            Kit.Button("AutoSet", Tone.Night, "B_ROOM_AUTO", out var set, "play").Fill().FontSize(19),
            Kit.Button("AutoRelease", Tone.Amber, "B_ROOM_AUTO_STOP", out var release, "pause").Fill().FontSize(19).Inactive(),
            Kit.Label("Guide", "T_ROOM_AUTO_GUIDE", TextStyle.Caption).Sized(200, 26).At(guideAt).Registered("AutoGuide")
                .Out(out var guide));
        // OnAuto takes the state in force at the tap, not the one wanted: AutoSet shows while
        // automatic play is off and so sends false.
        set.Clicked += () => actions.OnAuto(false);
        release.Clicked += () => actions.OnAuto(true);
        return built.With(
            new GameAutoGuide { guide = guide },
            new ResourceTag { id = "AutoSet", childs = [set.Owner] },
            new ResourceTag { id = "AutoRelease", childs = [release.Owner] });
    }

    static SceneObject Folding(GameMenu actions)
    {
        // The two vibration looks share one entry and so one place in the list; GameMenuFolding
        // activates the entry as a whole, and ShowVibration chooses the look within it.
        SceneObject[] items =
        [
            Item("Leave", "exit", "B_ROOM_LEAVE", out var leave),
            Item("Help", "help", "B_ROOM_HELP", out var help),
            Item("Sound", "sound", "T_ROOM_SOUND", out var sound),
            new("Vibration",
                Item("On", "vibrate", "B_ROOM_VIBRATE_ON", out var vibrating),
                Item("Off", "vibrate", "B_ROOM_VIBRATE_OFF", out var still, Tone.Ash)),
        ];
        // An empty marker, like Hidden below, between which the sheet travels: this one at -28 - 8
        // = -36 across and -28 - 1 = -29 down, Hidden 252 + 2 * 16 = 284 further left.
        var shown = new SceneObject("Shown").At(-ButtonSize / 2 - 8, -ButtonSize / 2 - 1);
        var built = Kit.Box("Menu", ButtonSize, ButtonSize,
            [
                shown,
                new SceneObject("Hidden").At(shown.AnchoredPosition - new Vector2(ItemWidth + 2 * Margin, 0)).Out(out var hidden),
                Kit.Plate("Sheet", ItemWidth + 16, items.Length * ItemStep + 6).Pivoted(Anchor.TopLeft).Blocking().Inactive()
                    .Out(out var sheet),
                .. items.Select(item => item.Inactive()),
                Kit.IconButton("Toggle", "menu", out var toggle),
            ])
            .With(new GameMenuFolding
            {
                id = "GameMenu",
                foldButtons = items,
                menu = toggle.Owner,
                offset = new Vector3(0, -ItemStep - 1, 0),
                vibrateOn = vibrating.Owner,
                vibrateOff = still.Owner,
                backGround = sheet,
                hidePos = hidden,
                activePos = shown,
            }, out var folding);
        toggle.Clicked += folding.Toggle;
        leave.Clicked += actions.OnExit;
        help.Clicked += actions.OnTutorial;
        sound.Clicked += actions.OnSound;
        // Each vibration item shows the present state, so a tap on it asks for the opposite.
        vibrating.Clicked += folding.OnVibrateOff;
        still.Clicked += folding.OnVibrateOn;
        return built;
    }

    // Its pivot is the middle of its icon, which lines up beneath the menu button.
    static SceneObject Item(string name, string icon, string text, out Button button, Tone? tone = null) =>
        Kit.Pressable(name, out button, Kit.Box("Look", ItemWidth, ButtonSize,
                Kit.Emblem(icon, 48, tone).At(Anchor.Left, 4, 0),
                Kit.Label("Text", text, TextStyle.Body with { Size = 21 }).AlignLeft().Fill(66, 0, 4, 0)))
            .Pivoted(new Vector2(ButtonSize / 2 / ItemWidth, 0.5f));

    static SceneObject Sliding(IReadOnlyList<Button> own)
    {
        // The order matters: MenuManager gets sound, screen and vibration by the indices 2, 3 and
        // 4 below, so a new entry belongs after these. The buttons in own need a MenuButtonState
        // too, since MenuManager requires one of each button in the row.
        Button[] buttons =
        [
            Switch("Leave", "exit", "exit", state => state.OnExit()),
            Switch("Help", "help", "help", state => state.OnTutorial()),
            Switch("Sound", "sound", "mute", state => state.OnSound()),
            Switch("Screen", "grid", "minus", state => state.OnSetSize()),
            Switch("Vibration", "vibrate", "phone", state => state.OnVibrate()),
            .. own,
        ];
        // Kept out of the row, because MenuManager hides the row's buttons when closed, while this
        // one must stay to open it.
        var toggle = Switch("Toggle", "menu", "menu", state => state.ToggleButton());
        // A ground for the open row, so that what lies beneath does not show between its buttons.
        var track = Kit.Picture("Track", Art.Tag(Tone.Night)).Sized(ButtonSize + 8).Pivoted(Anchor.Left).Inactive();
        // With a moveOffset of -1.1 and a menu button 56 wide, each button comes to rest 56 * 1.1
        // = 61.6 to the right of the one before.
        return Kit.Box("Menu", ButtonSize, ButtonSize,
                [track, .. buttons.Select(button => button.Owner.Inactive()), toggle.Owner])
            .With(new MenuManager
            {
                id = "GameMenu",
                MenuBtn = toggle,
                Track = track,
                SoundBtn = buttons[2],
                ScreenSetBtn = buttons[3],
                VibrateBtn = buttons[4],
                Mbuttons = buttons,
                moveOffset = -1.1f,
            });
    }

    static Button Switch(string name, string icon, string changedIcon, Action<MenuButtonState> act) =>
        Switch(name, Kit.Emblem(icon, ButtonSize), (Art.Icon(icon), Art.Icon(icon, Palette.Cream)),
            (Art.Icon(changedIcon), Art.Icon(changedIcon, Palette.Cream)), act);

    /// <summary>
    /// A button of the sliding menu on a disc of its size, whose picture shows one pair of faces, normal and under the
    /// pointer, or the other once it is switched.
    /// </summary>
    public static Button Switch(string name, (string Shown, string Over) normal, (string Shown, string Over) changed,
        Action<MenuButtonState> act, float pictureSize) =>
        Switch(name, Kit.Picture("Emblem", Art.RoundButton(Tone.Lacquer), ButtonSize, ButtonSize)
            .Add(Kit.Picture("Face", normal.Shown, pictureSize, pictureSize)), normal, changed, act);

    /// <summary>
    /// The face to swap is the Sprite on the look's first child, so a look passed in must have its
    /// picture there.
    /// </summary>
    static Button Switch(string name, SceneObject look, (string Shown, string Over) normal, (string Shown, string Over) changed,
        Action<MenuButtonState> act)
    {
        Kit.Pressable(name, out var button, look).With(new MenuButtonState
        {
            Target = look.Children[0].Require<Sprite>(),
            normal = normal.Shown,
            normalOver = normal.Over,
            chnageNormal = changed.Shown,
            chnageNormalOver = changed.Over,
        }, out var state);
        button.Clicked += () => act(state);
        return button;
    }
}
