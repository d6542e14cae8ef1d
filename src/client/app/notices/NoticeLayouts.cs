/*
 * Builds the scene objects of the ticker and the two loading indicators and wires each to the
 * component that drives it. The layout calls hand out the parts they make through out variables,
 * and the component's initialiser at the end of the chain takes them, so a part has to be declared
 * before the With that uses it. Ticker stands under a root of its own, while Current and Older
 * share the root that Indicators makes.
 */
namespace Pelanware.App.Notices;

/// <summary>The ticker and the two loading indicators, which every scene carries.</summary>
static class NoticeLayouts
{
    /// <summary>
    /// The root is anchored to the top of the screen and pivoted at its bottom, so it rests above
    /// the edge, and Back starts inactive.
    /// </summary>
    [ScenePart]
    static SceneObject Ticker() =>
        ScreenRoot.Create("Notices", Layer.GameUI, MessageScroll.Over,
            new SceneObject("Ticker",
                Kit.Surface("Back", Art.Plate, 0, 0,
                        Kit.Label("Text", out var text).Wrapped().Rich().Sized(880, 0),
                        Kit.Portrait("Winner", 64, out var photo).Out(out var winner),
                        Kit.Column(
                            Kit.Tag("Daily", Tone.Jade, out _, "T_TICKER_DAILY").Out(out var daily),
                            Kit.Tag("Special", Tone.Amber, out _, "T_TICKER_SPECIAL").Out(out var special))
                        .Spaced(4).Down(Anchor.Left, 104, x: 20))
                    .Fill().Out(out Sprite back).Inactive())
            .At(Anchor.Top, 0, 0).Pivoted(Anchor.Bottom)
            .With(new MessageScroll
            {
                labelText = text,
                back = back,
                spNormal = Art.Plate,
                spJackpot = Art.Button(Tone.Lacquer),
                spQuest = Art.Button(Tone.Night),
                userPicture = winner,
                userPic = photo,
                questDayMark = daily,
                questSpecialMark = special,
                downCurve = Curve.Overshoot,
                downPos = new Vector2(0, -44),
                jackpotLength = 56,
            }));

    [ScenePart]
    static SceneObject Indicators() => ScreenRoot.Create("Indicators", Layer.GameUI, 600, Current(), Older());

    /// <summary>
    /// The spinner and the lotus share one centre, 20 off the middle of the plate, so move them
    /// together.
    /// </summary>
    static SceneObject Current() =>
        new SceneObject("Loading",
            Kit.Dimmer().Tinted(Palette.Dimmer with { A = 0.35f }),
            Kit.Plate("Plate", 200, 168,
                Kit.Spinner(88).At(0, 20),
                Kit.Picture("Lotus", Art.Lotus, 40, 40).Tinted(Palette.Gold).At(0, 20),
                Kit.Label("Text", "T_LOADING", TextStyle.Body with { Size = 19 }).Across(Anchor.Bottom, 32, y: 16, margin: 12)))
        .Fill().Inactive()
        .With(new AlphaGroup(), out var look)
        .With(new Loading { Look = look });

    /// <summary>
    /// Left active, unlike Current, because PANEL_Loading hides its own object in OnStart. The
    /// circle is 24 wide and centred 18 in from the right edge, so it covers 6 to 30, and the
    /// label's inset of 40 keeps the text clear of it.
    /// </summary>
    static SceneObject Older() =>
        new SceneObject("Waiting",
            new SceneObject("Wall").Fill().With(new Solid(), out var wall),
            Kit.Box("Corner", 208, 36,
                Kit.Picture("Back", Art.Pill).Fill().Out(out Sprite back),
                Kit.Label("Text", out var text, TextStyle.Caption, "T_LOADING").AlignRight().Fill(12, 0, 40, 0),
                Kit.Picture("Circle", Art.Spinner).Sized(24).At(Anchor.Right, -18, 0).Pivoted(Anchor.Center)
                    .Out(out Sprite circle))
            .At(Anchor.TopRight, -8, -88))
        .Fill()
        .With(new AlphaGroup { TakesHits = false }, out var panel)
        .With(new PANEL_Loading
        {
            m_panelMain = panel,
            m_sprCircle = circle,
            m_sprMessageBack = back,
            m_lbMsg = text,
            m_sprWallScreen = wall,
        });
}
