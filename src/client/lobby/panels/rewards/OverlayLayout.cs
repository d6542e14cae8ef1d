/*
 * Builds the layer above the lobby that ForwardCanvasManager controls: the blur, the reward panel,
 * the label for flying gold and the points it flies between. The blur is made first, because
 * Reward needs its renderer for the panel. The finished panel, the label and the points then go to
 * the manager.
 */
namespace Pelanware.Lobby.Panels.Rewards;

/// <summary>The lobby's overlay and the reward panel on it.</summary>
static class OverlayLayout
{
    const int Order = 350;

    /// <summary>
    /// PanelReward.Initialize picks the clip by name: "gold" for an amount above 0, otherwise
    /// "level". Each clip pairs a picture with a burst that follows 0.1 or 0.2 seconds later.
    /// </summary>
    static readonly Rig _prize = new Rig(() =>
        [
            Kit.Rays(330),
            Kit.Glow(260),
            Kit.Picture("Gold", Art.GoldPile(6), 270, 216).Inactive(),
            Kit.Picture("Crown", Art.Crown, 224, 168).Inactive(),
            Fx.Twinkles(320, 180),
            Fx.Coins(130, 22),
            Fx.Stars(130, 22),
        ])
        .Clip("gold", Motion.Pop("Gold"), Motion.Emit("Coins").After(0.1f))
        .Clip("level", Motion.Stamp("Crown"), Motion.Emit("Stars").After(0.2f));

    [ScenePart("Main")]
    static SceneObject Build()
    {
        var view = new SceneObject("View",
            new SceneObject("Blur").Fill().With(new Blur { Enabled = false }, out var blur)
                .With(new BlurRenderer { blur = blur }, out var backdrop),
            Reward(backdrop, out var panel),
            Kit.Label("ResultGold", out var resultGold, TextStyle.Big with { Size = 44 }).Sized(420, 60).Inactive(),
            Point("Plus").At(0, 40), Point("Low").At(-330, 20), Point("High").At(330, 20),
            Point("MyGold").At(Anchor.TopLeft, 438, -36)).Fill();
        // The points are found by name and taken as present, so a point renamed above must be
        // renamed here too.
        return ScreenRoot.Create("Overlay", Layer.GameUI, Order, view).With(new ForwardCanvasManager
        {
            view = view,
            rewardPanel = panel,
            resultGoldLabel = resultGold,
            anchors = (view.Find("Plus")!, view.Find("Low")!, view.Find("High")!, view.Find("MyGold")!),
        });
    }

    // The points that the dice game's winnings fly between.
    static SceneObject Point(string name) => new(name);

    static SceneObject Reward(BlurRenderer backdrop, out PanelReward panel)
    {
        // The title is left empty because PanelReward.Initialize writes it each time the panel is
        // shown.
        var card = Kit.Popup("Card", "", 620, 540,
            RigPlayer.Create("Prize", _prize, out var prize).At(0, 112),
            Kit.Column(
                Kit.Label("Amount", out var gold, TextStyle.Big with { Size = 46 }),
                Kit.Label("Content", out var content, TextStyle.Body with { Size = 24 }).Wrapped())
                .Across(Anchor.Bottom, 144, 76),
            Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Sized(260, 64).At(Anchor.Bottom, 0, 0)).OutTitle(out var title);
        panel = new() { lbGold = gold, lbTitle = title, lbContent = content, image = backdrop, Card = card, Prize = prize };
        // The panel starts hidden until Initialize activates it. The button calls OnOkForward,
        // which hides the panel without closing any popups, unlike OnOk.
        return new SceneObject("Reward", Kit.Dimmer(), card).Fill().Inactive().With(panel).Calling(ok, panel.OnOkForward);
    }
}
