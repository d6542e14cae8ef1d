/*
 * Draws the hostess from separate pictures, animates them and connects her to MainGirl. The rig
 * holds the parts and two clips, and Build wraps it in a button with a speech balloon above. A tap
 * reaches MainGirl.OnClick, which plays "click" and queues "animation" by name, so the clips must
 * keep those names.
 */
namespace Pelanware.Lobby.Main;

/// <summary>The hostess under her parasol, and her balloon.</summary>
static class HostessLayout
{
    /// <summary>Her id among the figures of the "main" bundle.</summary>
    const string ThemeId = "HOSTESS";

    /// <summary>
    /// In the idle clip, each motion's time multiplied by its repeats gives 12 seconds (4 by 3, 6
    /// by 2, 12 once), so all end together and the loop does not jump. The lids are a child of the
    /// head and follow its sway.
    /// </summary>
    static readonly Rig _figure = new Rig(() =>
        [
            new SceneObject("Figure",
                Part("Parasol", "parasol").At(58, 128).Scaled(0.95f),
                Part("Body", "body"),
                Part("Arm", "arm").At(-43, 24),
                Part("Head", "head").Pivoted(new Vector2(0.5f, 0.2f)).At(0, 104).Add(Part("Lids", "lids"))),
        ])
        .Clip("animation",
            Motion.Bob("Figure", 3, 4).Times(3), Motion.Sway("Head", 2.5f, 6).Times(2), Motion.Sway("Arm", 4, 4).Times(3),
            Motion.Spin("Parasol", 12, -90), Wink(4).Times(3))
        .Clip("click", Motion.Sway("Arm", 16, 0.4f).Times(2), Motion.Sway("Head", 6, 0.8f), Motion.Bob("Figure", 10, 0.4f));

    /// <summary>
    /// The girl must be attached before Calling, which takes her OnClick.
    /// </summary>
    public static SceneObject Build(out MainGirl girl) => Kit.Box("Hostess", 150, 328,
        RigPlayer.Create("Look", _figure, out var figure, "animation").Scaled(0.82f)
            .With(new ReplaceSpineTag { id = ThemeId, skeleton = figure }),
        SpeechBalloon("Speech", 340, out var balloon).At(0, 166))
        .With(new Button()).With(new MainGirl { spine = figure, balloon = balloon }, out girl).Calling(girl.OnClick);

    /// <summary>A balloon that fades in with its text and out again.</summary>
    public static SceneObject SpeechBalloon(string name, float maxWidth, out Balloon balloon) =>
        Kit.Balloon(name, out var text, maxWidth: maxWidth).Rich()
            .With(new Balloon { lbText = text, sizeOption = false, enableTime = 0.25f, ShowTime = 4 }, out balloon);

    static SceneObject Part(string name, string symbol) => Kit.Picture(name, "lobby/hostess:" + symbol);

    /// <summary>
    /// The lids stay transparent for nine tenths of the time. With 4 seconds they start to show at
    /// 3.6, are full from 3.64 to 3.76 and are gone at 3.8.
    /// </summary>
    static Motion Wink(float every) =>
        new Motion("Lids", every)
            .With(Channel.Alpha, Curve.Straight((0, 0), (0.9f, 0), (0.91f, 1), (0.94f, 1), (0.95f, 0), (1, 0)));
}
