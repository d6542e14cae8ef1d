/*
 * Assembles the jackpot win screen as a tree of scene objects and wires its parts into a
 * JackpotResult. Out variables collect the parts while the tree is built, and the component is
 * then filled from them. The sign, digit strips, windows, coin shower and reel measures also serve
 * SlotMachinePage, so changing one of them alters both views.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The win screen, and the pieces that the older slot machine shares with it.</summary>
static class JackpotWinLayout
{
    /// <summary>
    /// Twelve places hold up to 999,999,999,999. SlotMachinePage centres its rollers by this count
    /// as well.
    /// </summary>
    public const int Digits = 12;
    public const float ReelWidth = 34, ReelHeight = 52, ReelScale = 1.5f, ReelsY = -58;

    const float CommaWidth = 10;

    public static SceneObject Build()
    {
        // JackpotResult receives the reels in this same order, index 0 first, so the order of the
        // row is also the order of the digits it drives.
        var slots = Enumerable.Range(0, Digits).Select(Slot).ToList();
        var sign = Sign(out var lit, out var photo, out var nick).Out(out Sprite back)
            .Add(Kit.Row(slots).Named("Slots").Spaced(1).Fitted().At(0, ReelsY).Scaled(ReelScale));
        // Look's AlphaGroup covers the light and the sign but not the shadow or the bomb, which
        // fade through their own clips.
        return new SceneObject("JackpotWin",
                RigPlayer.Create("Shadow", JackpotRigs.Shadow, out var shadow),
                new SceneObject("Look", RigPlayer.Create("Light", JackpotRigs.Light, out var light), sign)
                    .With(new AlphaGroup(), out var look),
                RigPlayer.Create("Bomb", JackpotRigs.GoldBomb, out var bomb))
            .With(new JackpotResult
            {
                id = JackpotLayout.Id,
                disableAtStart = true,
                bg = back,
                Look = look,
                bgOver = lit,
                photo = photo,
                nick = nick,
                slots = [.. slots.Select(slot => slot.Require<JackpotSlot>())],
                slotWait = 0.2f,
                shadow = shadow,
                lightEf = light,
                goldBomb2 = bomb,
                bgSprite = JackpotRigs.Sign,
                bgOverSprite = JackpotRigs.Lit,
                sysBgSprite = JackpotRigs.SystemSign,
                sysBgOverSprite = JackpotRigs.SystemLit,
            });
    }

    /// <summary>The lamp-lit sign with the winner's photo and name, and room for the reels.</summary>
    public static SceneObject Sign(out Sprite lit, out Sprite photo, out Label nick) =>
        Kit.Picture("Sign", JackpotRigs.Sign).At(0, -30).Add(
            Kit.Picture("Lit", JackpotRigs.Lit).Out(out lit),
            RigPlayer.Create("Lamps", JackpotRigs.Lamps, "chase"),
            Kit.Picture("LeftPile", Art.GoldPile(6)).At(-400, -140),
            Kit.Picture("RightPile", Art.GoldPile(5)).At(400, -140),
            Kit.Label("Title", "T_JACKPOT", TextStyle.Banner with { Size = 88 }).Sized(640, 116).At(0, 42),
            // The winner's medallion is what the screen is for: a ticker that comes meanwhile stands clear of it.
            Kit.Picture("Petals", JackpotRigs.Petals).Sized(184).At(0, 184).With(new KeptClear()),
            Kit.Portrait("Winner", 136, out photo).At(0, 184),
            Kit.Picture("Crown", Art.Crown, 104, 78).At(0, 280).With(new KeptClear()),
            Kit.Surface("Name", Art.Tag(Tone.Amber), 320, 52,
                Kit.Label("Nick", out nick, new TextStyle(Font.Black, 30, Palette.Ink)).Fill(20, 0, 20, 0)).At(0, -142));

    /// <summary>The digits from 0 downwards.</summary>
    public static SceneObject Strip(string name, float top, float pitch) => new(name, Enumerable.Range(0, 10).Select(digit =>
        Kit.Label($"{digit}", $"{digit}", new TextStyle(Font.Black, 40, Palette.Lacquer)).At(0, top - pitch * digit)));

    /// <summary>
    /// ClipArea cuts off what lies outside the box. It is 52 - 6 = 46 high and the digits stand
    /// about 43 apart, so a resting reel shows little more than one of them.
    /// </summary>
    public static SceneObject Window(params IEnumerable<SceneObject> strips) =>
        Kit.Box("Window", ReelWidth, ReelHeight - 6, strips).With(new ClipArea());

    /// <summary>The coins land round the sign, and leave the amount clear.</summary>
    public static SceneObject Shower(float unitsPerPixel)
    {
        (float X, float Y, float Width, float Height)[] left =
            [(-500, 40, 220, 500), (-280, 240, 300, 170), (-210, -270, 400, 100)];
        // Negating X mirrors the three left areas to the right, which makes six. Only the sizes
        // are scaled by unitsPerPixel; the positions are used as they are.
        var areas = left.Concat(left.Select(area => area with { X = -area.X })).Select(area =>
            new SceneObject("Area").At(area.X, area.Y)
                .With(new CoinMoveArea { m_Horizontal = area.Width * unitsPerPixel, m_Vertical = area.Height * unitsPerPixel }))
            .ToList();
        var (start, control) = (new SceneObject("Start").At(0, 20), new SceneObject("Control").At(0, 380));
        return new SceneObject("Shower", [start, control, .. areas]).With(new JackpotGoldEff
        {
            coinMoveAreaList = [.. areas.Select(area => area.Require<CoinMoveArea>())],
            m_StartPos = start,
            tr_BezierPos = control,
        });
    }

    static SceneObject Slot(int index)
    {
        // A slot that rests on 0 has its first strip this far up.
        const float Rest = 10;
        // For digit 0 JackpotSlot puts the first strip at 210 - 200 = 10, so a label at -10 ends
        // up in the middle of the window. For digit 3 the strip stands at 139.6 and the label at
        // -139.6.
        var (first, second) = (Strip("First", -Rest, JackpotSlot.Pitch), Strip("Second", -Rest, JackpotSlot.Pitch));
        // Indices 2, 5 and 8 carry a comma, which splits the twelve digits into threes; the last
        // reel has none.
        var hasComma = index % 3 == 2 && index < Digits - 1;
        var slot = Kit.Box($"Slot{index}", ReelWidth + (hasComma ? CommaWidth : 0), ReelHeight,
            Kit.Picture("Reel", JackpotRigs.Reel).At(Anchor.Left, 0, 0).Add(Window(first, second)));
        // The box is now 34 + 10 = 44 wide and the reel at its left covers -22 to 12, so x = 17 is
        // the middle of the 10 left over.
        if (hasComma)
            slot.Add(Kit.Label("Comma", ",", TextStyle.Amount with { Size = 30 }).At(ReelWidth / 2, -12));
        // The cycle is two strips long, 20 * 43.2 = 864, and JackpotSlot's default diff of 432 is
        // half of that, so a strip that wraps lands exactly one strip length from the other. A new
        // pitch would need a new diff too. The labels are evenly spaced, so 9 gets no extra
        // offset.
        return slot.With(new JackpotSlot
        {
            number1 = first,
            number2 = second,
            speed = 700,
            cycle = 20 * JackpotSlot.Pitch,
            number9Offset = 0,
            coilAmp = 16,
        });
    }
}
