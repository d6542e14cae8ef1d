/*
 * Builds the domino table's scene objects and wires them to the components that animate them. Each
 * builder nests its pieces, catches the ones it needs in out variables and hands them to a
 * component in a closing With, so a piece has to come before the With that reads it. Seats is
 * shared by Seat and SunPanel, and BoardCentre by the pieces in the middle. Y grows upwards, and
 * containers scaled by a DominoArt unit measure their children in bones instead of pixels.
 */
namespace Pelanware.Games.Domino.Views;

/// <summary>The table's pieces, in design pixels from the middle of the table; bones in bone units of their containers.</summary>
static class DominoLayout
{
    /// <summary>
    /// Board, box and draw panel stand at this point, so their children count from it. Mission's
    /// root stays at the middle of the table and adds it to the positions of the roll.
    /// </summary>
    public static readonly Vector2 BoardCentre = new(0, 24);

    /// <summary>The order on "World" of a sign that stands over the bones, above one in flight (100).</summary>
    const int AboveBones = 120;

    /// <summary>
    /// By seat index: the portrait, the hand's first pivot, where a pick of the draw for the lead goes, and the score and
    /// money: the player's own over his hand, as his plate already tells his gold; the others' beside their hand or plate.
    /// </summary>
    public static readonly (Vector2 Portrait, Vector2 Hand, Vector2 Pick, Vector2 Labels)[] Seats =
    [
        (new(-110, -236), new(160, -272), new(-110, -140), new(160, -170)),
        (new(-560, 50), new(-606, 156), new(-440, 50), new(-430, -10)),
        (new(-250, 252), new(-160, 246), new(-250, 112), new(-90, 172)),
        (new(560, 50), new(480, 156), new(440, 50), new(430, -10)),
    ];

    /// <summary>Design pixels from the player's own portrait, which the room draws larger, up to the middle of the pass sign.</summary>
    const float PassAboveOwn = 84;

    /// <summary>Round the room's turn ring, which runs just outside the portrait.</summary>
    const float SunRingSize = 150;

    static readonly TextStyle _score = new(Font.Black, 30, Color.White) { Outline = new(Color.Hex(0x200B10), 3) };
    static readonly TextStyle _money = TextStyle.Amount with { Size = 24, Outline = new(Color.Hex(0x200B10), 3) };
    static readonly TextStyle _pass = TextStyle.Banner with { Size = 40 };

    /// <summary>
    /// The index must be 0 to 3, since it picks an entry of Seats; 0 is the player's own seat and 2
    /// the top one. Pieces that show only at times start inactive or with alpha 0, and
    /// Domino_PlayerPos receives them all at the end.
    /// </summary>
    public static SceneObject Seat(int index)
    {
        var (portrait, hand, _, labelsAt) = Seats[index];
        // The own seat and the top seat place their signs differently. The pass sign stands at y
        // -236 + 84 = -152 for seat 0, 50 + 58 = 108 at the sides and 252 - 124 = 128 at the top.
        var isMe = index == 0;
        // The top seat's calls hang below its portrait, clear of the title and the top edge.
        var below = index == 2;
        // The two outlines grow from this size by 8 and 16, so Turn runs 4 pixels outside the pad
        // and Warning 8, and both can show at once.
        var padSize = isMe ? new Vector2(420, 104) : new Vector2(120, 64);
        // The own pad is centred on the hand's position. The others' are shifted from it: seat 1's
        // hand at (-606, 156) gives a pad at (-566, 144).
        var padAt = isMe ? hand : hand + new Vector2(40, -12);
        // Counted in bone units, because Hand is scaled by DominoArt.Unit. The own seat's three
        // pivots coincide, while the others' third is raised by 0.3.
        Vector3[] pivots = isMe ? [Vector3.Zero, Vector3.Zero, Vector3.Zero] : [Vector3.Zero, Vector3.Zero, new(0, 0.3f, 0)];
        // HeartPos and Heart begin at the same spot for a reason: the board's HeartMoveRoutine
        // moves Heart itself and needs HeartPos as the fixed place to land, so the two must not be
        // merged. The labels' plates sort one below AboveBones, which keeps the figures in front
        // of them.
        return new SceneObject($"DominoSeat{index}",
            Kit.Picture("Pad", Art.Plate).Sized(padSize.X, padSize.Y).At(padAt).Tinted(Color.White with { A = 0 }).Out(out Sprite pad),
            Kit.Picture("Turn", Art.Outline).Sized(padSize.X + 8, padSize.Y + 8).At(padAt).Tinted(Palette.Jade).Inactive().Out(out Sprite padOver),
            Kit.Picture("Warning", Art.Outline).Sized(padSize.X + 16, padSize.Y + 16).At(padAt).Tinted(Color.Hex(0xFF5148)).Inactive()
                .Out(out Sprite padWarning),
            new SceneObject("Hand").At(hand).Scaled(DominoArt.Unit).Out(out var cardTrans),
            Kit.TimerRing("Sun", SunRingSize, out var sunRing).At(portrait).Tinted(Palette.Amber with { A = 0 }).With(new Domino_Timer { timer = sunRing }, out var sunTimer),
            new SceneObject("Labels",
                Kit.Label("Score", out var score, _score).Sized(160, 40).Inactive().Add(FigurePlate(40, out var scorePlate)),
                Kit.Label("Multi", out var multi, _score with { Color = Palette.Amber }).Sized(120, 40).At(0, 40).Inactive(),
                Kit.Label("Money", out var money, _money).Sized(180, 32).At(0, -36).Inactive().Add(FigurePlate(32, out var moneyPlate)))
                .At(labelsAt).Sorted(Layer.World, AboveBones),
            Kit.Box("Pass", 150, 56,
                Kit.Picture("Plate", Art.Tag(Tone.Ruby)).Fill(),
                Kit.Label("Text", out var passText, _pass, "GT_DOMINO_PASS").Fill(6)).At(portrait + new Vector2(0, below ? -124 : isMe ? PassAboveOwn : 58)).Inactive()
                .With(new AlphaGroup(), out var passLook).Out(out var pass),
            Kit.Box("Domino", 220, 80,
                Kit.Picture("Rays", Art.Rays).Sized(260, 260).Tinted(Palette.Amber with { A = 0.7f }),
                Kit.Label("Text", "GT_DOMINO_CALL", TextStyle.Banner with { Size = 48 }).Fill()).At(portrait + new Vector2(0, below ? -150 : 110)).Inactive()
                .Out(out var call),
            new SceneObject("HeartPos").At(portrait + new Vector2(52, 44)).Out(out var heartTrans),
            Heart("Heart", out var heart).At(portrait + new Vector2(52, 44)).Inactive())
            .With(new Domino_PlayerPos
            {
                id = ResourceContainer.playerstring[index],
                index = index,
                cardTrans = cardTrans,
                m_objBonePivot = pivots,
                pad = pad,
                padOver = padOver,
                padWarning = padWarning,
                scoreText = score,
                multiText = multi,
                moneyText = money,
                scorePlate = scorePlate,
                moneyPlate = moneyPlate,
                m_SpinePass = pass,
                passText = passText,
                passLook = passLook,
                heart = heart,
                heartTrans = heartTrans,
                m_DominoAni = call,
                sunTimer = sunTimer,
                scoreTextUpHeight = below ? 0 : 46,
            });
    }

    // The dark capsule under a seat's count or amount, so that it reads as the seat's and not as a number on the felt.
    static SceneObject FigurePlate(float height, out Sprite plate) =>
        Kit.Picture("Plate", Art.Pill).Sized(0, height).Sorted(Layer.World, AboveBones - 1).Inactive().Out(out plate);

    /// <summary>
    /// The caller places the returned object and keeps the component from the out parameter, as
    /// Seat does for Domino_PlayerPos. The box itself is left active, so a caller that wants it
    /// hidden has to add Inactive.
    /// </summary>
    public static SceneObject Heart(string name, out Domino_MissionHeart heart) =>
        Kit.Box(name, 56, 54,
                Kit.Picture("Burst", Art.Rays).Sized(96, 96).Tinted(Palette.Amber).Inactive().Out(out Sprite burst),
                Kit.Picture("Shape", DominoArt.Heart).Fill().Out(out Sprite shape),
                Kit.Label("Multi", out var multi, new TextStyle(Font.Black, 20, Color.White) { Outline = new(Color.Hex(0x6A0A1C), 2) }).Fill(0, 6, 0, 10))
            .With(new Domino_MissionHeart { sprHeart = shape, multi = multi, multiBurst = burst }, out heart);

    /// <summary>
    /// Shake and Chain are separate levels because two movements run on them: Earthquake sets
    /// Shake's position and ends it at zero, while MoveBoard slides Chain. On one object the shake
    /// would undo the recentring. Flash, Heart and the penalty sign hang outside both, so they
    /// neither shrink with the chain nor shake.
    /// </summary>
    public static SceneObject Board()
    {
        // Only the starting scale: ShrinkTotalBoneSize and Restore later set the chain's scale
        // anew. The marks inside Chain are sized in bones and shrink with it.
        var unit = DominoArt.BoardUnit;
        // The size of PenaltyMulti also counts in MeetsAPassSign, which tests a rectangle of that
        // size against the seats' pass signs; resizing the sign can move it to the other side of a
        // chain end.
        return new SceneObject("Board",
                new SceneObject("Shake",
                    new SceneObject("Chain",
                        Kit.Picture("Estimate", DominoArt.Mark).Sized(0.5f, 1).Tinted(Color.White with { A = 0.8f }).Inactive().Out(out Sprite estimate),
                        Kit.Picture("Sparkle", Art.Sparkle).Sized(1.2f, 1.2f).Inactive().Out(out Sprite sparkle),
                        Kit.Picture("MissionBurst", DominoArt.Heart).Sized(1.4f, 1.3f).Inactive().Out(out Sprite missionBurst),
                        Kit.Picture("LastBone", Art.Rays).Sized(4, 4).Tinted(Palette.Amber).Inactive().Out(out Sprite lastBone),
                        HeartLoop("HeartLeft").Out(out var left),
                        HeartLoop("HeartRight").Out(out var right)).Scaled(unit).Out(out var chain)).Out(out var shake),
                Kit.Picture("Flash", Art.Glow).Sized(1400, 800).Tinted(Color.White with { A = 0 }).Out(out Sprite flash),
                Kit.Picture("Heart", DominoArt.Heart).Sized(56, 54).Inactive().Out(out Sprite heart),
                Kit.Picture("PenaltyBurst", Art.Rays).Sized(140, 140).Tinted(Palette.Gold).Inactive().Out(out Sprite penaltyBurst),
                Kit.Box("PenaltyMulti", 86, 50,
                    Kit.Picture("Plate", Art.Tag(Tone.Ruby)).Fill(),
                    Kit.Label("Text", out var multiText, TextStyle.Banner with { Size = 30 }).Fill(4))
                    .SortedAsGroup(Layer.World, AboveBones).With(new AlphaGroup(), out var penaltyLook).Inactive().Out(out var penalty))
            .Sized(1040, 380).At(BoardCentre)
            .With(new HitArea())
            .With(new Domino_Board
            {
                id = nameof(Domino_Board),
                cardTrans = chain,
                testSprite = estimate,
                heartLoopEffLeft = left,
                heartLoopEffRight = right,
                boneRegisterEff = sparkle,
                missionBoneEff = missionBurst,
                lastBoneEff = lastBone,
                earthquake = shake,
                whiteBG = flash,
                heart = heart,
                passPanaltyMulti = penalty,
                passPanaltyMultiText = multiText,
                passPanaltyMultiLook = penaltyLook,
                passPanaltyEff = penaltyBurst,
            });
    }

    /// <summary>
    /// Lives inside Chain, so its size is in bone units. PlayHeartLoopEff places it beside an open
    /// end before showing it.
    /// </summary>
    static SceneObject HeartLoop(string name) => Kit.Picture(name, DominoArt.Heart).Sized(0.7f, 0.66f).Inactive();

    /// <summary>
    /// The box is active from the start but unseen, as its AlphaGroup begins at 0. The cover is
    /// caught twice, as an object and as a sprite, because the component takes both.
    /// </summary>
    public static SceneObject Box() =>
        new SceneObject("BoneBox",
                Kit.Picture("Box", DominoArt.Box).Sized(360, 225),
                Kit.Picture("Cover", DominoArt.Box).Sized(360, 225).Tinted(Color.Hex(0xD8C8B0)).Out(out var cover).Out(out Sprite coverLook),
                new SceneObject("Bones").Scaled(DominoArt.Unit).Out(out var bones),
                Kit.Picture("Light", Art.Glow).Sized(220, 60).Tinted(Palette.Amber with { A = 0 }).Out(out Sprite light))
            .At(BoardCentre).With(new AlphaGroup { Alpha = 0 }, out var look)
            .With(new Domino_BoneBox { id = nameof(Domino_BoneBox), box = look, boxCover = cover, boxCoverLook = coverLook, boxLight = light, cardTrans = bones });

    /// <summary>
    /// The picture reaches 48 below its middle, so the count at -58 sits across its lower edge. The
    /// die rests at the same x, 104 higher.
    /// </summary>
    public static SceneObject Boneyard() =>
        new SceneObject("Boneyard",
                Kit.Picture("Back", DominoArt.Yard).Sized(96, 96),
                new SceneObject("Bones").Scaled(DominoArt.Unit).Out(out var bones),
                Kit.Pill("Count", out var count, "0", 30).At(0, -58))
            .At(470, -200).With(new AlphaGroup(), out var look)
            .With(new Domino_BoneCountSet { id = nameof(Domino_BoneCountSet), look = look, countText = count, cardTrans = bones });

    /// <summary>The die rests left of the boneyard, where the chain does not reach.</summary>
    const float DieRest = 0.6f;

    // The roll comes in from the right of the felt in bounces that shorten, each step a tumble further on.
    static readonly (Vector2 At, float Angle)[] _roll =
    [
        (new(360, 110), 18), (new(290, 40), -12), (new(236, 88), 30), (new(186, 30), -20),
        (new(144, 70), 40), (new(106, 22), -8), (new(70, 50), 22), (new(36, 20), -14),
    ];

    /// <summary>
    /// The die is 108 pixels at full size and 108 * 0.6 = 64.8 at rest. The same factor goes to the
    /// component as diceScale, so the two have to agree. Middle and Rest are empty objects that
    /// only mark places for the die.
    /// </summary>
    public static SceneObject Mission()
    {
        // ToList matters here: the frames are read twice, as children and for their sprites, and a
        // lazy query would build a second set that is not in the scene. The first frame lies at
        // (360, 134), the last at (36, 44).
        var frames = _roll.Select((step, index) =>
            Kit.Picture($"Roll{index}", DominoArt.Roll(index)).Sized(104, 104).At(BoardCentre + step.At).Turned(step.Angle).Inactive()).ToList();
        // Two flashes sit on the roll's steps 4 and 6 and the third on the board's centre, so
        // _roll needs at least seven steps. The list is built at once for the same reason as the
        // frames.
        var flashes = new[] { _roll[4].At, _roll[6].At, Vector2.Zero }.Select((at, index) =>
            Kit.Picture($"Flash{index}", Art.Sparkle).Sized(44, 44).At(BoardCentre + at).Tinted(Palette.Gold).Inactive()).ToList();
        return new SceneObject("Mission",
            [
                new SceneObject("Middle").At(BoardCentre).Out(out var middle),
                new SceneObject("Rest").At(470, -96).Out(out var rest),
                Kit.Picture("Glow", Art.Glow).Sized(150, 150).At(470, -96).Inactive().Out(out Sprite glow),
                .. frames,
                Kit.Picture("Die", DominoArt.Die(1)).Sized(108, 108).Scaled(DieRest).At(470, -96).Out(out Sprite die),
                .. flashes,
            ])
            .With(new Domino_Mission
            {
                id = nameof(Domino_Mission),
                disableAtStart = true,
                dice = die,
                diceEff = glow,
                diceAni = [.. frames.Select(frame => frame.Get<Sprite>()!)],
                diceAniEffs = [.. flashes.Select(flash => flash.Get<Sprite>()!)],
                diceScale = new Vector3(DieRest, DieRest, 1),
                middleDiceTrans = middle,
                restDiceTrans = rest,
            });
    }

    /// <summary>
    /// The row of bones and the caption start inactive, while the panel itself is active. Cards are
    /// added in order, so a card's index in the array equals its position.
    /// </summary>
    public static SceneObject SunPanel()
    {
        List<Domino_SunChoiceCard> cards = [];
        List<SceneObject> row = [];
        for (var position = 0; position < 8; position++)
        {
            // Bones are 1 wide and 1.5 apart, and subtracting 3.5 centres the eight: position 0
            // lies at -5.25 and position 7 at 5.25. A change in the number of cards needs a new
            // offset. The face starts transparent, so only the pad shows at first.
            row.Add(Kit.Box($"Pick{position}", 1, 2,
                    Kit.Picture("Pad", DominoArt.Pad).Sized(1.2f, 2.2f).At(0, -0.1f).Out(out Sprite pad),
                    Kit.Picture("Face", DominoArt.Back).Sized(1.08f, 2.08f).Tinted(Color.White with { A = 0 }).Out(out Sprite face),
                    Kit.Picture("Mine", DominoArt.Select).Sized(1.16f, 2.16f).Inactive().Out(out Sprite mine),
                    Kit.Picture("Other", DominoArt.Taken).Sized(1.16f, 2.16f).Tinted(Color.Hex(0xBFD4E6)).Inactive().Out(out Sprite other))
                .At(1.5f * (position - 3.5f), 0).With(new HitArea(), out var hit)
                .With(new Domino_SunChoiceCard { position = position, spr = face, pad = pad, mySelect = mine, otherSelect = other, col = hit },
                    out var card));
            cards.Add(card);
        }
        // Seats counts from the middle of the table but the panel stands at BoardCentre, so that
        // is taken off again: seat 0's (-110, -140) becomes (-110, -164). These markers are in
        // pixels, as they hang outside the scaled Bones.
        var picks = Seats.Select((seat, index) => new SceneObject($"PickAt{index}").At(seat.Pick - BoardCentre)).ToList();
        return new SceneObject("SunChoice",
                new SceneObject("Bones", row).Scaled(DominoArt.Unit).Inactive().Out(out var parent),
                // Under the bones and the table's mark: above them the top seat's words would hang over it.
                Kit.Label("Caption", out var caption, TextStyle.Heading, "GT_DOMINO_PICK").Sized(560, 36).At(0, -112).Inactive(),
                new SceneObject("Picks", picks))
            .At(BoardCentre)
            .With(new Domino_SunChoicePanel
            {
                id = nameof(Domino_SunChoicePanel),
                cardParent = parent,
                choiceText = caption,
                cards = [.. cards],
                playerChoicedCardTrans = [.. picks],
            });
    }
}
