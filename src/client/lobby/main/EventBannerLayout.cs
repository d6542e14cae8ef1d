/*
 * Lays out the event banner and joins its two components: GamePlayEvent receives the banner's
 * parts, and MainGameEvent receives that view together with the speech balloon. A click on the
 * banner goes to MainGameEvent.
 */
namespace Pelanware.Lobby.Main;

/// <summary>The play event's banner at the right edge of the main menu.</summary>
static class EventBannerLayout
{
    const float Width = 104, Height = 340, GaugeHeight = 168;

    /// <summary>
    /// Static, so the combined rig is built once and shared by later calls of Build.
    /// </summary>
    static readonly Rig _games = GameLook.AllInOne(game => GamePlayEvent.AnimationOf(game.Code)).Clip(GamePlayEvent.NoGame);

    public static SceneObject Build()
    {
        var banner = Kit.Pressable("Banner", out _, Kit.Plate("Plate", Width, Height,
            RigPlayer.Create("Game", _games, out var game).At(0, Height / 2 - 22).Scaled(0.56f),
            Kit.Label("Title", "T_PLAY_EVENT", TextStyle.Heading with { Size = 17 }).Sized(Width - 12, 26).At(0, 86),
            Kit.Box("Gauge", 16, GaugeHeight,
                Kit.Gauge("Bar", out var bar).Sized(GaugeHeight, 16).Turned(90),
                new SceneObject("Start").At(0, -GaugeHeight / 2).Out(out var start),
                new SceneObject("End").At(0, GaugeHeight / 2).Out(out var end)).At(0, -36),
            Kit.Label("Count", out var count, TextStyle.Amount with { Size = 19 }).Sized(Width - 12, 26).At(0, -144)));
        // The banner starts hidden, while the box round it stays active. The gauge is laid out 168
        // wide and 16 high, then turned by 90 degrees to fit its 16 by 168 box; Start and End sit
        // at -84 and 84, the ends of its length.
        banner.Inactive().With(new GamePlayEvent
        {
            spine = game,
            lb_text = count,
            bar = bar.Fill,
            tr_Start = start,
            tr_End = end,
            rewardObj = () => Kit.Picture("Reward", Art.Gift, 40, 40),
            sprComplete = Art.GoldPile(2),
        }, out var view);

        var place = Kit.Box("PlayEvent", Width, Height, banner,
            HostessLayout.SpeechBalloon("Help", 236, out var help).At(-52, Height / 2 + 30))
            .With(new MainGameEvent { gamePlayEvent = view, balloon = help }, out var events);
        // Wired last because events comes from the outer box, which itself needs the finished
        // banner.
        banner.Calling(events.Click);
        return place;
    }
}
