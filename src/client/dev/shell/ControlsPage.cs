/*
 * Builds a page of small components, each attached to a real widget so that it can be worked by
 * hand. Build sorts the samples into three panels, and each method returns one sample ready to
 * place. They share a pattern: make the widgets, catch the inner parts through out variables, then
 * hand those parts to the component or to a handler. No state is kept in the class, so what a
 * sample needs later lives in its closures and components.
 */
using Pelanware.App.Calendar;
using static Pelanware.Dev.PageParts;

namespace Pelanware.Dev.Shell;

/// <summary>The one-job components, each on a real widget.</summary>
static class ControlsPage
{
    [DeveloperPage("Small controls")]
    static SceneObject Build() => Page(
        Panel("Fields", 480, Period(), LimitedName(), Kit.Section("Frames", "VIP frames"), Frames(),
            Kit.Section("Sums", "Counting"), Counting()),
        Panel("States", 340, RoundButton(), Locking(), Spark(), Flash()),
        Panel("Motion", 340, Speech(), Drawer()));

    static SceneObject Period()
    {
        var row = Kit.Row(DatePicker.Create("From", out var from), DatePicker.Create("To", out var to)).Tall(52);
        // Linked before the period is set, because both ends of the period are given to the first
        // picker alone. The text is eight digits: year, month, day.
        DatePicker.Link(from, to);
        from.SetupPeriod("20240501", "20240510");
        return row;
    }

    static SceneObject LimitedName()
    {
        var row = Kit.Row(
            Kit.Input("Name", "M_DEV_NAME", out var input).Wide(232),
            Kit.Label("Cut", out var cut, text: "Twelve at most").Wide(168).With(new TextLimitChange())).Tall(52);
        // Passes on the whole text, however long. Shortening it is left to the TextLimitChange on
        // the label, so the two can be compared side by side.
        input.Changed += text => cut.Text = text;
        return row;
    }

    /// <summary>
    /// Shows five levels in a row, beginning with the first that has a frame. The level picks the
    /// frame, and level % 2 alternates between 0 and 1 to vary the portraits.
    /// </summary>
    static SceneObject Frames() => Kit.Row(Enumerable.Range(DBManager.FirstFramedVip, 5).Select(level =>
    {
        var built =
            Kit.Pressable($"Vip{level}", out var button, Kit.Portrait("Portrait", 60, out var photo).Out(out var portrait));
        // The frame is made with the button, so it can only be added once Pressable has returned;
        // the portrait was caught above for that purpose.
        portrait.Add(Kit.VipFrame(out var frame, button));
        photo.Picture = DBManager.Instance.GetDefaultSprite(level % 2, level);
        DBManager.SetVIPImage(frame, level);
        return built;
    })).Spaced(26).Tall(96);

    static SceneObject Counting()
    {
        // One instance serves both rows: it is attached to the gold label, but it is the silver
        // row that counts with it. The gold label rolls through NumberUtil instead, on a routine
        // of its own.
        var older = new cGlobalFunctions();
        return Kit.Column(
            Kit.Row(
                Kit.Gold("Short", out var gold).Wide(176).With(older),
                Trigger("Roll to 2.5M", () => gold.StartRoutine(NumberUtil.RollingKMB(gold, 0, 2_500_000, 1)))).Tall(52),
            Kit.Row(
                Kit.Label("Silver", out var silver, text: cGlobalFunctions.GetMoneyString(0)).Rich().Wide(176),
                Trigger("Count silver", () => older.LabelDirection(silver, 0, 123_456, bPlus: true))).Tall(52));
    }

    // Only the disc takes the pointer, and the icon follows the button's state in size and colour.
    static SceneObject RoundButton()
    {
        // Made first and attached last, because the picture swap and the icon both need a
        // reference to it while they are being built.
        var button = new ButtonOpenState();
        var disc = Kit.Picture("Disc", Art.RoundButton(Tone.Lacquer)).Fill().Out(out Sprite face);
        // The normal picture is taken from the face as it stands, so the disc's tone is chosen in
        // one place only.
        var swap = new UGUIButtonChildImageSwap
        {
            parentButton = button,
            image = face,
            normal = face.Picture,
            highLight = Art.RoundButton(Tone.Ruby),
            useSize = true,
            pressedScale = new Vector2(0.85f),
        };
        swap.FillAuto();
        var icon = Kit.Icon("heart", 52, Color.White)
            .With(new UGUIButtonChild { parentBtn = button, normalColor = Palette.Gold, pressedColor = Palette.Good });
        // The radius is half the box's 96, so the circle touches the sides and leaves out the
        // corners: a point 45 across and 45 up is about 64 from the centre.
        return Kit.Box("Round", 96, 96, disc.With(swap).Add(icon)).With(button, new CircleGraphic { Radius = 48 });
    }

    /// <summary>
    /// A tick box locks a button and a padlock shows the result. The padlock starts inactive to
    /// match the button, which starts out usable.
    /// </summary>
    static SceneObject Locking()
    {
        var locked = Kit.Button("Locked", Tone.Jade, "B_OK", out var button).Sized(224, 52);
        var padlock = Kit.Icon("lock", 28).At(Anchor.Right, -14, 0).Inactive();
        var checker = new ButtonCheckAndEnabler { target = button, enableTarget = padlock };
        var check = Kit.Check("Lock", "Lock the button", out var toggle).Out(out Label text)
            .With(new TMPChildColor
            {
                target = text,
                toggle = toggle,
                activeColor = Palette.Gold,
                deactiveColor = Palette.Muted,
            });
        toggle.Changed += on =>
        {
            // Inverted, because a tick means locked.
            button.SetActiveAlpha(!on);
            // Switching the checker off and on makes it go through enabling again, now that the
            // button has its new state. It has to come after SetActiveAlpha, or the padlock would
            // be set from the old state.
            checker.Enabled = false;
            checker.Enabled = true;
        };
        return Kit.Column(check, locked.Add(padlock).With(checker));
    }

    static SceneObject Spark()
    {
        var bar = Kit.Gauge("Bar", out var gauge, Tone.Amber).Wide(224);
        var spark = Kit.Picture("Spark", Art.Sparkle).Sized(44);
        // The rider is a holder at the bar's left end with the spark inside it. Its component
        // watches the same gauge.Fill that the Fill trigger tweens from 0 to 1, which is how the
        // spark keeps up with the bar.
        bar.Add(
            new SceneObject("Rider", spark).At(Anchor.Left, 0, 0).With(new ProgressChild { target = gauge.Fill, spark = spark }));
        return Kit.Column(Kit.Spacer(8), bar, Trigger("Fill", () => CC.FillTween(gauge.Fill, 0, 1, 2f))).Spaced(12);
    }

    static SceneObject Flash()
    {
        var coins = Kit.Row(Kit.Coin(44), Kit.Coin(44), Kit.Coin(44)).Tall(52);
        // The targets are gathered here, so the coins must already be in the row.
        var enabler = coins.Attach(new ObjectEnabler { targetList = coins.GetAllInChildren<Visual>(), waitTime = 1 });
        return Kit.Column(coins, Trigger("Show a while", enabler.SetActiveItems));
    }

    static SceneObject Speech()
    {
        // At 260 wide in a well of 292, the paper has 16 to spare on each side.
        var paper = Kit.Surface("Balloon", Art.Paper, 260, 80,
            Kit.Label("Text", out var text, TextStyle.Paragraph with { Color = Palette.Ink }).Wrapped().Fill(16, 8, 16, 8));
        var balloon = paper.Attach(new Balloon { lbText = text, enableTime = 0.3f, addBalloonSize = 32 });
        return Kit.Column(Kit.Well("Stage", 292, 160, paper), Trigger("Speak", () => balloon.SetBalloon(STM.Get("M_DEV_LEAVE"))));
    }

    /// <summary>
    /// Slides a note out of its well and back. The offset of 300 exceeds what is needed to hide it:
    /// a centred note reaches from -130 to 130, and moved it reaches from 170 to 430, beyond the
    /// well's edge at 146. The ClipArea is what makes it vanish there.
    /// </summary>
    static SceneObject Drawer()
    {
        var note =
            Kit.Plate("Note", 260, 0, Kit.Label("Text", out var text, TextStyle.Paragraph, "M_DEV_SAVED").Wrapped().Fill(16));
        var slider = new DisablePositionSetter { disableOffset = new Vector2(300, 0), time = 0.4f };
        // The note is created with a height of 0 and gets its real one from the text, plus 40. The
        // text's margins of 16 above and below use 32 of that.
        note.With(slider, new TextHeightUpdater { target = text, rect = note, delta = 40 });
        return Kit.Column(Kit.Well("Stage", 292, 160, note).With(new ClipArea()), Trigger("Slide", () => slider.TurnOnOff()));
    }
}
