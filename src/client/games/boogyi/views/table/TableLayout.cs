/*
 * Builds the stake sign, the two countdown plates, the dark sheet and the buttons in the bottom
 * right corner, and wires their clicks. Centre returns the objects for the middle and hands out
 * the BoogyiTimer. The two button rows are not among those objects: they are reached through the
 * timer's bankerButtonGo and bettingButtonGo, and the caller has to place them. Parts that other
 * code fades or switches are registered under a name.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Room.Chat;

namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>The middle of the table, and the buttons at the bottom right.</summary>
static class TableLayout
{
    /// <summary>
    /// The number of buttons in each row. BGBetting.Colors needs at least as many entries, as each
    /// bet button shows the chip of its index.
    /// </summary>
    const int Choices = 4;

    // The two countdowns cover the print on the felt.
    const float PlateWidth = 400, PlateHeight = 104, PlateY = -18;

    /// <summary>
    /// The sign is built first because the countdown needs it, to hide it while the panel is open.
    /// </summary>
    public static SceneObject[] Centre(out BoogyiTimer timer) =>
    [
        Sign().Out(out var sign),
        Cover("BackFade", Layer.WorldBackUI, out var fade).Registered("BackFade", fade),
        new SceneObject("NPC").At(0, 40).Registered("NPC"),
        Kit.Label("DealGuide", "GT_BOOGYI_CALL_GUIDE", TextStyle.Caption).Sized(470, 28).At(0, 54).Sorted(Layer.WorldForward, 1)
            .With(new AlphaGroup { Alpha = 0 }, out var guide).Registered("DealGuide", guide),
        ArrangingGauge(),
        Countdown(sign, out timer),
    ];

    /// <summary>A clear sheet that covers a screen of any shape, to be darkened.</summary>
    public static SceneObject Cover(string name, Layer layer, out Solid sheet) =>
        new SceneObject(name).Sized(10_000).Sorted(layer, 60).With(new Solid { Tint = Color.Clear }, out sheet);

    /// <summary>The button that reopens a finished arrangement. It is seen only while it can be used.</summary>
    /// <returns>What lets it take the pointer.</returns>
    public static AlphaGroup Rearrange(out SceneObject built)
    {
        // The button is registered as ModCancel, and making it interactable under that name is
        // also what shows it. A click goes to BoogyiWorldRoot, which sends the request only
        // outside auto play.
        built = Kit.Box("Reopen", 232, 64,
                Kit.Button("Rearrange", Tone.Sapphire, "GT_BOOGYI_REARRANGE", out var button, "undo").Fill(),
                Kit.Balloon("Guide", out _, "GT_BOOGYI_REMOD_GUIDE", 256).At(0, 44)
                    .With(new AlphaGroup { Alpha = 0 }, out var guide))
            .At(Anchor.BottomRight, -16, 16).Registered("ModCancel", button)
            .With(new BoogyiRemodGuide { id = "ReModText", guide = guide })
            .With(new BoogyiWorldRoot(), out var root).With(new AlphaGroup(), out var receiver);
        button.Clicked += root.ModCancel;
        button.StateChanged += _ => button.Owner.SetActive(button.Interactable);
        // Has to follow the StateChanged handler, so that this change already hides the button.
        button.Interactable = false;
        return receiver;
    }

    /// <summary>
    /// The ground has no picture yet: BoogyiBackInitializer chooses the pill when nRULE1 is 1 and
    /// the lacquer tag otherwise, and writes the stake, once the room is known at start.
    /// </summary>
    static SceneObject Sign() =>
        Kit.Surface("Sign", null, 104, 26, Kit.Coin(18).At(Anchor.Left, 6, 0),
                Kit.Label("Ante", out var ante, TextStyle.Amount with { Size = 16 }).Fill(24, 0, 10, 0))
            .At(0, -92).Sorted(Layer.WorldBackUI).Out(out Sprite back)
            // Nearly opaque, so that the felt shows through neither ground and the two rules stay plain apart.
            .With(new AlphaGroup { Alpha = 0.92f }, new BoogyiBackInitializer
            {
                ante = ante,
                titleBack = back,
                normalBack = Art.Pill,
                dealerBack = Art.Tag(Tone.Lacquer),
            });

    /// <summary>
    /// Only the fill is registered. GaugeFrame starts it clear and copies its alpha to the whole
    /// plate each frame, so fading the fill fades the title and frame with it.
    /// </summary>
    static SceneObject ArrangingGauge() =>
        new SceneObject("Arranging",
                Kit.Plate("Plate", PlateWidth, PlateHeight,
                    Kit.Label("Title", "GT_BOOGYI_ARRANGING", TextStyle.Body).Sized(376, 40).At(0, 16),
                    Kit.Gauge("Gauge", out var gauge).Sized(352, 14).At(0, -22))
                    .With(new AlphaGroup { Alpha = 0 }, out var frame))
            .At(0, PlateY).Sorted(Layer.WorldForward, 1).Registered("ModTimer", gauge.Fill)
            .With(new GaugeFrame { Fill = gauge.Fill, Frame = frame });

    /// <summary>
    /// Lies in the same place and order as the arranging plate, so the two are meant for different
    /// moments.
    /// </summary>
    static SceneObject Countdown(SceneObject sign, out BoogyiTimer timer)
    {
        var calls = ButtonRow("Calls", Tone.Ruby, out var callButtons);
        var bets = ButtonRow("Bets", Tone.Amber, out var betButtons);
        var built = Kit.Plate("Countdown", PlateWidth, PlateHeight,
                Kit.Label("Title", out var title, TextStyle.Heading with { Color = Palette.Cream }).Sized(376, 40).At(0, 22),
                Kit.Gauge("Gauge", out var gauge).Sized(352, 14).At(0, -8),
                Kit.Label("Ante", out var ante, TextStyle.Small).Sized(352, 26).At(0, -31))
            .At(0, PlateY).Sorted(Layer.WorldForward, 1).With(new RoundNotice())
            .With(new BoogyiTimer
            {
                id = nameof(BoogyiTimer),
                disableAtStart = true,
                inactiveInOpen = [sign],
                fillImage = gauge.Fill,
                text = title,
                ante = ante,
                bankerButtonGo = calls,
                bettingButtonGo = bets,
                bankerButtonList = callButtons,
                bettingButtonList = betButtons,
                bettingTextList = [.. betButtons.Select(button => button.Caption())],
            }, out var panel);
        // Each pass of a foreach has its own index, which the click handlers capture: the fourth
        // button reads ×4 and sends 3. In a for loop the handlers would share one variable and all
        // send 4.
        foreach (var index in Enumerable.Range(0, Choices))
        {
            callButtons[index].Caption().Text = $"×{index + 1}";
            callButtons[index].Clicked += () => panel.OnBankerCall(index);
            betButtons[index].Clicked += () => panel.OnBetting(index);
            betButtons[index].Owner.Add(Kit.Picture("Chip", Art.Chip(BGBetting.Colors[index]), 40, 32).At(0, 38));
        }
        timer = panel;
        return built;
    }

    /// <summary>
    /// The row starts inactive, and both rows sit in the same corner as the Rearrange button.
    /// </summary>
    static SceneObject ButtonRow(string name, Tone tone, out Button[] buttons)
    {
        // Buttons are 100 wide with gaps of 8, and the last gap is taken off: 4 × 108 - 8 = 424,
        // where the fourth button, starting at 324, ends.
        var row = Kit.Box(name, Choices * 108 - 8, 64).At(Anchor.BottomRight, -16, 16).Inactive();
        buttons = new Button[Choices];
        // The name loses its plural s, so Calls holds Call1 to Call4 and Bets holds Bet1 to Bet4.
        for (var i = 0; i < Choices; i++)
            row.Add(Kit.Button($"{name[..^1]}{i + 1}", tone, "", out buttons[i])
                .FontSize(26).Sized(100, 64).At(Anchor.Left, i * 108, 0));
        return row;
    }
}
