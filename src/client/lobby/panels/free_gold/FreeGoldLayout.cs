/*
 * Builds the popup in which a player picks one of three chests, and the countdown pill for buttons
 * that a FreeGoldTimer governs. Build makes three boxes, lines them up and passes them to
 * PanelFreeGold, which gets the index of the tapped one. Each box has two rig players, one for the
 * chest and one for the gold pile, and an ItemFreeGold that holds both along with the amount's
 * labels. The two rigs are static and serve all three boxes.
 */
namespace Pelanware.Lobby.Panels.FreeGold;

/// <summary>The popup "FreeGold", and the countdown on the buttons that open it.</summary>
static class FreeGoldLayout
{
    const float Dimmed = 0.45f;

    /// <summary>
    /// Must stay above _piles: static fields are initialized in the order they are written, and
    /// Aggregate reads this array at once.
    /// </summary>
    static readonly int[] _grades = [1, 2, 3];

    /// <summary>
    /// In "open" the closed chest sways three times for 0.15 each, and at 0.45 it gives way to the
    /// open one as the halo bursts. A change to the sway needs the same change in those delays.
    /// </summary>
    static readonly Rig _box = new Rig(() =>
        [
            Kit.Glow(300, Palette.Gold with { A = 0.3f }),
            Kit.Rays(360).At(0, 30).Inactive(),
            Kit.Picture("Closed", Art.Chest, 290, 232).Inactive(),
            Kit.Picture("Open", "money/treasure:chest-open", 290, 232).Inactive(),
            Fx.Halo(220).Inactive(),
            Fx.Coins(200, 18),
            Fx.Sparkles(150),
        ])
        .Clip("idle", Motion.Bob("Closed", 6, 2), Motion.Sway("Closed", 3, 0.3f).Times(2).After(0.6f))
        .Clip("open",
            Motion.Sway("Closed", 7, 0.15f).Times(3), Motion.FadeOut("Closed", 0.05f).After(0.45f),
            Motion.FadeIn("Open", 0.05f).After(0.45f), Motion.Burst("Halo", 0.5f).After(0.45f), Motion.Hold("", 1.2f))
        .Clip("open_choice_box_idle", Motion.Hold("Open"), Motion.FadeIn("Rays"), Motion.Emit("Coins"), Motion.Emit("Sparkles"))
        .Clip("open_other_box_idle", Dim("Open"), Motion.FadeOut("Glow"));

    /// <summary>
    /// Starts from a rig with three hidden piles and adds three clips for each grade, nine in all.
    /// Grade 2 gives gold_2_open, gold_2_open_idle and gold_2_open_other_idle, all acting on Pile2.
    /// </summary>
    static readonly Rig _piles = _grades.Aggregate(
        new Rig(() => _grades.Select(grade => Kit.Picture($"Pile{grade}", Art.GoldPile(grade), 170, 136).Inactive())),
        (rig, grade) => rig
            .Clip($"gold_{grade}_open", Motion.Pop($"Pile{grade}"), Motion.Hold("", 0.7f))
            .Clip($"gold_{grade}_open_idle", Motion.Pulse($"Pile{grade}", 0.5f, 1.15f))
            .Clip($"gold_{grade}_open_other_idle", Dim($"Pile{grade}")));

    /// <summary>Puts a button under the timer, whose countdown then stands on its top edge.</summary>
    public static SceneObject TimedBy(this SceneObject button, FreeGoldTimer timer)
    {
        var countdown = Kit.Pill("Countdown", out var time, height: 30).Wide(88).At(Anchor.Top, 0, 22).Inactive();
        // The timer's three lists grow together, so that the same index stands for one button, its
        // pill and its text. Call this once per button, or it is entered twice.
        timer.goViewList.Add(countdown);
        timer.textTimerList.Add(time);
        timer.freeGoldButtonList.Add(button.Require<Button>());
        return button.Add(countdown);
    }

    [Popup(PanelFreeGold.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        List<ItemFreeGold> boxes = [Box(), Box(), Box()];
        var popup = Kit.Popup(PanelFreeGold.Id, "B_MAIN_FREE_GOLD", 980, 480, out var close,
            Kit.Label("Guide", out var guide, TextStyle.Body with { Size = 26 }, "M_FREE_GOLD_GUIDE").Across(Anchor.Top, 48),
            Kit.Row(boxes.Select(box => box.Owner)).Spaced(16).Fill(0, 56, 0, 0));
        var panel = new PanelFreeGold { CloseButton = close, selectList = boxes, guide = guide };
        // Each pass has its own index variable, so the handlers keep 0, 1 and 2 rather than
        // sharing the last value.
        foreach (var (index, box) in boxes.Index())
            box.Owner.Calling(() => panel.OnClick(index));
        return popup.With(panel);
    }

    static ItemFreeGold Box()
    {
        // Glow repeats the amount's style without gradient and shadow and fills the same area, so
        // its figures lie exactly over the amount's.
        var figures = TextStyle.Big with { Size = 42 };
        Kit.Pressable("Box", out _, Kit.Well("Niche", 290, 336,
                RigPlayer.Create("Chest", _box, out var chest).At(0, 16),
                RigPlayer.Create("Pile", _piles, out var pile).At(0, 66),
                Kit.Box("Prize", 260, 56,
                    Kit.Label("Amount", out var amount, figures).Sized(260, 56)
                        .Add(Kit.Label("Glow", out var glow, figures with { Gradient = null, Shadow = null }).Fill()))
                        .At(0, -144)))
            .With(new ItemFreeGold { gold = amount, goldOver = glow, mainImage = chest, goldImage = pile }, out var box);
        // The component sits on the pressable itself, which is why Build can both lay out and wire
        // a box through its Owner.
        return box;
    }

    /// <summary>
    /// Darkens the part to 45% of its colours and leaves it opaque, unlike a fade.
    /// </summary>
    static Motion Dim(string part) => Motion.Tint(part, Color.White, new Color(Dimmed, Dimmed, Dimmed), 0.25f);
}
