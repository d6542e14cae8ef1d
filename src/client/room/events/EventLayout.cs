/*
 * Builds the two play event views, a gauge with a prize and a parcel with a count, in one shared
 * box with a corner guide for each. Views and guides start inactive, and GameEventManager receives
 * them all and decides which is seen. The clips are found by name, so the names given to the rigs
 * here must match the strings that the views play.
 */
namespace Pelanware.Room.Events;

/// <summary>The play events' place, to the left of the bonus box.</summary>
static class EventLayout
{
    /// <summary>
    /// Looped by GamePlayEvent_UGUI from its first Set on.
    /// </summary>
    static readonly Rig _light = new Rig(() => [Kit.Glow(96)]).Clip("event_game_room", Motion.Blink("Glow", 2.4f));

    /// <summary>
    /// Played once for a completed stage, together with "gold_effect" below.
    /// </summary>
    static readonly Rig _flash = Rig.Effect(() => [Fx.Halo(130), Fx.Sparkles(80, 14)])
        .Clip("event_effect", Motion.Burst("Halo"), Motion.Emit("Sparkles"));

    /// <summary>
    /// The sound is a cue inside the clip, so playing the clip is enough to hear it. The gauge
    /// waits for this clip before it shows the next stage, so a longer clip delays that too.
    /// </summary>
    static readonly Rig _gold = Rig.Effect(() => [Fx.Coins(50, 10)])
        .Clip("gold_effect", Motion.Emit("Coins", 1.2f), Motion.Cue("", _ => Sound.Instance.EffPlay("E_RECEIVEGOLDBTN")));

    static readonly Rig _parcel = new Rig(() => [Kit.Glow(96), Kit.Picture("Parcel", Art.Gift, 92, 74)])
        .Clip("giftbox_game_room", Motion.Sway("Parcel", 5, 2.4f), Motion.Blink("Glow", 2.4f));

    [ScenePart("Game")]
    static SceneObject Build()
    {
        // The `out` variables are filled while the children are built, which is why the manager
        // comes after them. With `useCoinEvent` left at false, a foremost coin event would show
        // neither view.
        var place = Kit.Box("Event", 104, 108,
                GameEvent(out var game).With(new Button(), out var gameButton),
                CoinEvent(out var coin).With(new Button(), out var coinButton),
                CornerNote.Build("Guide", out var gameText, out var gameGuide).Inactive(),
                CornerNote.Build("CoinGuide", out var coinText, out var coinGuide).Inactive())
            .With(new GameEventManager
            {
                gamePlayEvent = game,
                coinPlayEvent = coin,
                gameGuide = gameGuide,
                coinGuide = coinGuide,
                gameGuideText = gameText,
                coinGuideText = coinText,
                useCoinEvent = true,
            }, out var manager);
        // Both buttons share one handler, which picks the guide by the view that is active.
        gameButton.Clicked += manager.OnClick;
        coinButton.Clicked += manager.OnClick;
        return ScreenRoot.Create("Events", Layer.GameUI, 29, place.At(Anchor.TopRight, -184, -8));
    }

    /// <summary>
    /// The icon has no picture of its own; GamePlayEvent_UGUI sets it whenever it draws a stage.
    /// </summary>
    static SceneObject GameEvent(out GamePlayEvent_UGUI view) =>
        new SceneObject("Stages",
                new SceneObject("Prize",
                    RigPlayer.Create("Light", _light, out var light),
                    Kit.Picture("Icon", null, 92, 74).Out(out Sprite prize),
                    RigPlayer.Create("Flash", _flash, out var flash),
                    RigPlayer.Create("Gold", _gold, out var gold)).At(0, 18),
                Kit.Gauge("Bar", out var bar).Sized(80, 12).At(Anchor.Bottom, 0, 4),
                Kit.Label("Count", out var count, TextStyle.Caption).Sized(80, 20).At(Anchor.Bottom, 0, 16))
            .Fill().Inactive()
            .With(new GamePlayEvent_UGUI
            {
                mainSpine = light,
                mainEffSpine = flash,
                goldEffSpine = gold,
                lb_text = count,
                bar = bar,
                rewardObj = prize,
            }, out view);

    static SceneObject CoinEvent(out CoinPlayEvent_UGUI view) =>
        new SceneObject("Tokens",
                RigPlayer.Create("Parcel", _parcel, out var parcel).At(0, 18),
                Kit.GoldPill("Count", out var count, 28).At(Anchor.Bottom, 0, 5))
            .Fill().Inactive().With(new CoinPlayEvent_UGUI { mainSpine = parcel, lb_text = count }, out view);
}
