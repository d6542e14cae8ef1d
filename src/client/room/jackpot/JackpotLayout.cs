/*
 * Builds the jackpot's scene objects under two screen roots: the plaque with the meter, the
 * holder's place, the guide and the pool of portraits, and the stage with the opening, the win
 * screen and the coin shower. Pieces are registered under the ids declared here, and the actions
 * and portraits find them by id and type, so a changed registration must be matched where it is
 * looked up.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The jackpot's place above the table, its opening and its win screen.</summary>
public static class JackpotLayout
{
    /// <summary>Names the holder's place, the win screen, and the lane of the jackpot's actions.</summary>
    public const string Id = "Jackpot";

    public const string ParentId = "jackpotParent", GuideId = "JackpotGuide", OpeningId = "JackpotOpening";

    const int PlaqueOrder = 20, WinOrder = 80, Portraits = 6;

    // The middle of the plaque, from the top of the screen.
    const float PlaqueTop = 48;

    // A portrait's origin is its photo, which lies this far to the left of its plate's middle.
    const float PhotoInset = 140, RestingScale = 0.69f;

    /// <summary>
    /// The place lies 140 * 0.69 = 96.6 left of the plaque's middle, so a resting portrait, whose
    /// origin is its photo, has its plate centred there. The guide's offset cancels the plaque's
    /// own: a JackpotGuideTop of 100 gives 48 - 100 = -52 here, which is 100 below the top of the
    /// screen.
    /// </summary>
    public static SceneObject Build(RoomSetup setup) => new("Jackpot",
        ScreenRoot.Create("Plaque", Layer.GameUI, PlaqueOrder,
            Kit.Box("Top", 0, 0,
                JackpotMeter.Build(),
                new SceneObject("Place").At(-PhotoInset * RestingScale, 0).Registered(Id).Registered(ParentId),
                Guide().At(0, PlaqueTop - setup.JackpotGuideTop)).At(Anchor.Top, 0, -PlaqueTop),
            new SceneObject("Portraits").With(new ResourcePool.PrefabInfo { prefab = Portrait, initialCount = Portraits })),
        ScreenRoot.Create("Stage", Layer.GameUI, WinOrder,
            RigPlayer.Create(OpeningId, JackpotRigs.Opening, out var opening).Registered(OpeningId, opening),
            JackpotWinLayout.Build(),
            JackpotWinLayout.Shower(setup.UnitsPerPixel)));

    /// <summary>
    /// Starts transparent and is registered as an AlphaGroup, the type by which a portrait looks it
    /// up before it searches the children for the label.
    /// </summary>
    static SceneObject Guide() =>
        Kit.Surface(GuideId, Art.Paper, 0, 0,
                Kit.Label("Text", out _, new TextStyle(Font.Bold, 18, Palette.Ink)).Wrapped(),
                Kit.Picture("Tail", Art.PaperTail).At(Anchor.Top, 0, 10).Pivoted(Anchor.Bottom).Turned(180).OutsideLayout())
            .Pivoted(Anchor.Top).With(new ColumnLayout { MaxWidth = 400 }).Padded(16, 11).Fitted()
            .With(new AlphaGroup { Alpha = 0 }, out var bubble).Registered(GuideId, bubble);

    /// <summary>
    /// The button's area has the size and offset of the plate, so a tap on the plate asks for the
    /// guide. The plate has an alpha group of its own, so it can be hidden while photo and frame
    /// stay visible.
    /// </summary>
    static SceneObject Portrait() =>
        new SceneObject("Holder",
                Kit.Surface("Plate", JackpotRigs.Plate, 408, 116,
                        Kit.Row(
                            Kit.Label("Title", "T_JACKPOT", TextStyle.Heading with { Size = 21 }).Wide(104),
                            Kit.Label("Nick", out var nick).Wide(146)).Spaced(6).Sized(260, 34).At(62, 31),
                        Kit.Label("Amount", out var gold, TextStyle.Big with { Size = 56 }).Sized(250, 66).At(62, -16))
                    .At(PhotoInset, 0).With(new AlphaGroup(), out var plate),
                RigPlayer.Create("Frame", JackpotRigs.Frame, out var frame),
                Kit.Portrait("Face", 94, out var photo),
                Kit.Box("Explain", 408, 116).At(PhotoInset, 0).With(new HitArea()).With(new Button(), out var button))
            .With(new AlphaGroup(), out var whole)
            .With(new JackpotPortrait
            {
                nick = nick,
                gold = gold,
                texture = photo,
                bg = plate,
                Whole = whole,
                defaultPortrait = "room/jackpot:vacant",
                spine = frame,
                guideBtn = button,
                waitSize = new Vector3(RestingScale),
            });
}
