/*
 * Builds, once per seat, the tree of plates, labels, glows and rigs that shows how a hand turned
 * out, and nothing here plays or times them. Build takes the seat's centres from the spot, gets
 * the turning card from Special and the final plate's place from FinalAt, then hands the captured
 * parts to a SusunResultObj attached to the root. No state is kept between calls, so each seat has
 * its own set of objects. Positions are design pixels from the middle of the table, and they hold
 * only while the root itself is left unmoved.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>A seat's result display: the row's hand and money, the game's money, the marks and the final amount.</summary>
static class ResultLayout
{
    /// <summary>
    /// The seat's room index names the root and picks the id from the same playerstring table that
    /// the seat's hand, ring and all-in mark use, so the index passed here must match theirs. Sizes
    /// and offsets branch on IsMe, because the player's own hand is laid out larger than the
    /// others'.
    /// </summary>
    public static SceneObject Build(SeatLayout.Spot spot, int roomIdx)
    {
        var step = SeatLayout.Step(spot.IsMe);
        // Five cards have four steps between their centres, plus half a card at either end: for
        // the player's own hand 4 * 40 = 160 plus one scaled card width. The row of three gets the
        // same width.
        var width = 4 * step.X + SusunGameCard.Width * (spot.IsMe ? SusunGameCard.MyScale.X : SusunGameCard.OtherScale.X);
        var height = (spot.IsMe ? SusunGameCard.MyScale.Y : SusunGameCard.OtherScale.Y) * SusunGameCard.Height;
        // Rows count upwards from the hand's centre, as in SeatLayout.Place: row 0 is row A at the
        // bottom and row 2 the row of three, 72 above it for the player's own hand and 44 for
        // another's. The glow reaches 10 beyond the cards on each side. The cardOver array keeps
        // this order, so its index is the row number.
        SceneObject Over(int row) =>
            Kit.Picture($"Over{row}", Art.Glow).Sized(width + 20, height * 0.7f).At(spot.Hand + new Vector2(0, row * step.Y))
                .Tinted(Palette.Gold with { A = 0.5f }).Sorted(Layer.World, 1);
        // The out variables are filled while the children are being built, and the SusunResultObj
        // at the end of the chain reads them, so it has to stay after the parts it refers to.
        // Parts made here start unseen, by zero alpha, a clear tint or being inactive, and each
        // must be brought up in the matching way. The special loss has two alpha groups, one on
        // the plate and one on its amount, so raising the plate's alone leaves the number hidden.
        // Badge and Grand start with no picture.
        return new SceneObject($"Results{roomIdx}",
                Over(0).With(new AlphaGroup { Alpha = 0 }, out var overA),
                Over(1).With(new AlphaGroup { Alpha = 0 }, out var overB),
                Over(2).With(new AlphaGroup { Alpha = 0 }, out var overC),
                new SceneObject("Hand",
                        Kit.Picture("Badge", null).Sized(200, 52)
                            .Add(Kit.Label("Name", out var name, TextStyle.Body with { Size = 20, Color = Palette.Cream }).Sized(150, 32))
                            .Out(out Sprite badge))
                    .At(spot.Results).Sorted(Layer.WorldForward, 30).With(new AlphaGroup { Alpha = 0 }, out var hand),
                Kit.Picture("Grand", null).Sized(spot.IsMe ? 250 : 200, spot.IsMe ? 82 : 66)
                    .Add(Kit.Label("Name", out var grandName, TextStyle.Heading with { Size = spot.IsMe ? 22 : 19, Color = Palette.Cream })
                        .Sized(spot.IsMe ? 170 : 136, 30).At(0, -6))
                    .Out(out Sprite grand)
                    .At(spot.Results + new Vector2(0, spot.IsMe ? 26 : 18)).Sorted(Layer.WorldForward, 32).With(new AlphaGroup { Alpha = 0 }, out var grandLook),
                // Behind the crowned plate: the special presentation's own plate, its glow, and the flash with its ring.
                new SceneObject("SpecialBack",
                        Kit.Picture("Plate", SusunJokboManager.SpJokboBG[0]).Sized(spot.IsMe ? 340 : 270, spot.IsMe ? 170 : 135)
                            .Tinted(Color.White with { A = 0 }).Out(out Sprite back),
                        Kit.Glow(spot.IsMe ? 300 : 240, Palette.Gold with { A = 0.7f }).With(new AlphaGroup { Alpha = 0 }, out var glow)
                            .Inactive(),
                        Kit.Picture("Flash", SusunJokboManager.Flash).Sized(spot.IsMe ? 220 : 170).Tinted(Color.White with { A = 0 })
                            .Add(Kit.Picture("Line", SusunJokboManager.FlashLine).Fill().Tinted(Color.White with { A = 0 }).Out(out Sprite line))
                            .Inactive().Out(out Sprite flash))
                    .At(spot.Results + new Vector2(0, spot.IsMe ? 26 : 18)).SortedAsGroup(Layer.WorldForward, 29),
                // On the side away from the seat's portrait.
                Kit.Tag("Multi", Tone.Ruby, out var multi, "", 26)
                    .At(spot.Results + new Vector2(spot.IsMe ? 124 : spot.Results.X > 0 ? -104 : 104, 22))
                    .Sorted(Layer.WorldForward, 34).Inactive().Out(out var multiTag),
                Kit.Label("Round", out var round, TextStyle.Amount with { Size = 22 }).Sized(180, 30)
                    .At(spot.Results + new Vector2(0, -34)).Sorted(Layer.WorldForward, 31).With(new AlphaGroup { Alpha = 0 }, out var roundLook),
                Kit.Label("Game", out var game, TextStyle.Amount with { Size = 18 }).Sized(160, 26)
                    .At(spot.Portrait + new Vector2(0, spot.IsMe ? 72 : -100)).Sorted(Layer.WorldForward, 31)
                    .With(new AlphaGroup { Alpha = 0 }, out var gameLook),
                Kit.Tag("Miss", Tone.Ruby, out _, "T_13POKER_MISS", 30).At(spot.Hand + new Vector2(0, 2 * step.Y + (spot.IsMe ? 80 : 52)))
                    .Sorted(Layer.WorldForward, 32).With(new AlphaGroup { Alpha = 0 }, out var miss),
                Kit.Tag("Failed", Tone.Ruby, out _, "T_13POKER_FAILED", 30).At(spot.Results + new Vector2(0, 34))
                    .Sorted(Layer.WorldForward, 32).With(new AlphaGroup { Alpha = 0 }, out var failed),
                Kit.Surface("SpecialLoss", "susun/table:plate", 170, 44)
                    .Add(Kit.Label("Amount", out var loss, TextStyle.Amount with { Size = 24 }).Sized(150, 34)
                        .With(new AlphaGroup { Alpha = 0 }))
                    .At(spot.Results + new Vector2(0, -34)).Sorted(Layer.WorldForward, 32).With(new AlphaGroup { Alpha = 0 }, out var lossPlate),
                Special(spot, out var special),
                RigPlayer.Create("AllKill", SusunRigs.AllKill, out _).At(spot.Portrait).SortedAsGroup(Layer.WorldForward, 34)
                    .Inactive().Out(out var allKill),
                Kit.Surface("KillGold", "susun/table:plate", 170, 40,
                        Kit.Label("Amount", out var killGold, TextStyle.Amount with { Size = 21 }).Fill(10, 2, 10, 2))
                    .At(spot.Portrait + new Vector2(0, 70)).Sorted(Layer.WorldForward, 35).With(new AlphaGroup { Alpha = 0 }, out var killLook),
                Kit.Surface("Final", "susun/table:plate", FinalWidth(spot), FinalHeight(spot),
                        Kit.Label("Amount", out var final, TextStyle.Big with { Size = spot.IsMe ? 34 : 26 }).Fill(12, 2, 12, 2))
                    .At(FinalAt(spot, step)).Sorted(Layer.WorldForward, 36).With(new AlphaGroup { Alpha = 0 }, out var finalLook),
                Susun_WinEff.Build(spot.Portrait, out var win))
            .With(new SusunResultObj
            {
                id = ResourceContainer.playerstring[roomIdx],
                roomIdx = roomIdx,
                jokboBG = hand,
                jokboImage = badge,
                jokboName = name,
                SPJokboImage = grand,
                SPJokboName = grandName,
                SPJokbo = grandLook,
                MultiText = multi,
                MultiTag = multiTag,
                thisRoundGold = roundLook,
                thisRoundGoldText = round,
                thisGameGold = gameLook,
                thisGameGoldText = game,
                JokboMissSprite = miss,
                maubinhLoseBG = failed,
                maubinhLoseText = loss,
                maubinhLosePlate = lossPlate,
                maubinhObj = special,
                AllKillSprite = allKill,
                AllKillGoldImageBG = killLook,
                AllKillGoldText = killGold,
                ResultGoldBG = finalLook,
                ThisGameResultText = final,
                winEff = win,
                specialJokboBG = back,
                specialJokboEff = glow,
                specialJokboEffBG = flash,
                specialJokboEffBGLine = line,
                cardOver = [overA, overB, overC],
            });
    }

    // Design pixels: half the width of a seat's name plate, and the room kept beside it and beside the mark of a set hand.
    const float NamePlateReach = 60 + 6, Gap = 4;

    /// <summary>
    /// Build sizes the plate with this and FinalAt keeps it clear of its neighbours with it, so a
    /// change here moves both together.
    /// </summary>
    static float FinalWidth(SeatLayout.Spot spot) => spot.IsMe ? 240 : 190;

    static float FinalHeight(SeatLayout.Spot spot) => spot.IsMe ? 60 : 48;

    /// <summary>
    /// Over the middle row of the seat's hand; slid away from the portrait where the hand lies so near it that the plate would
    /// cover the seat's name, as beside a seat at the top of the table; and raised over the mark that the hand is set where it
    /// would cover that.
    /// </summary>
    static Vector2 FinalAt(SeatLayout.Spot spot, Vector2 step)
    {
        // One step up from the hand's centre is row B, the middle row.
        var at = spot.Hand + new Vector2(0, step.Y);
        // The sign tells on which side of the portrait the hand lies; the least distance is half
        // the plate plus the name plate's reach, 120 + 66 = 186 for the player and 95 + 66 = 161
        // for another seat.
        var (away, least) = (MathF.Sign(at.X - spot.Portrait.X), FinalWidth(spot) / 2 + NamePlateReach);
        // At the top seat the hand is 140 from the portrait, under 161, so the plate slides from
        // -190 to -330 + 161 = -169. The side seats, at 164, stay put. With the hand straight
        // above or below the portrait there is no side to slide to, and X is kept.
        if (away != 0 && MathF.Abs(at.X - spot.Portrait.X) < least)
            at.X = spot.Portrait.X + away * least;
        // Measured after the slide, since the new X decides whether the plate still meets the
        // mark.
        var done = spot.Hand + SeatLayout.DoneAt(spot.IsMe);
        var reach = (FinalWidth(spot) + SeatLayout.DoneSize) / 2 + Gap;
        // The lowest centre at which the plate's bottom edge clears the mark's top by the gap. For
        // the player: -272 + 22 + 4 + 30 = -216.
        var lowest = done.Y + SeatLayout.DoneSize / 2 + Gap + FinalHeight(spot) / 2;
        // Both tests must hold: near enough sideways and too low. The player's plate is 136 from
        // the mark, within 146, and at -226 lies under -216, so it rises to -216.
        return MathF.Abs(at.X - done.X) < reach && at.Y < lowest ? at with { Y = lowest } : at;
    }

    /// <summary>The turning card over a special hand, centred on the seat's cards.</summary>
    static SceneObject Special(SeatLayout.Spot spot, out SusunMaubinh special)
    {
        var size = spot.IsMe ? 1 : 0.72f;
        // The group and each part in it start inactive, so switching on the group alone shows none
        // of them. Scaling the group lets the parts keep one set of sizes for every seat.
        return new SceneObject("Special",
                Kit.Glow(260, Palette.Gold with { A = 0.55f }).Sorted(Layer.WorldForward, 33).Inactive().Out(out var pad),
                Kit.Rays(300, Palette.Gold).Sorted(Layer.WorldForward, 34).Inactive().Out(out Sprite light),
                Kit.Picture("Ring", "susun/hands:ring", 200, 200).Sorted(Layer.WorldForward, 35).Inactive().Out(out Sprite ring),
                Kit.Picture("Card", SusunJokboManager.Anirotate[0], 96, 128).Sorted(Layer.WorldForward, 36).Inactive()
                    .Out(out Sprite card),
                Kit.Tag("Caption", Tone.Amber, out _, "T_13POKER_SPECIAL", 30).At(0, -92).Sorted(Layer.WorldForward, 37)
                    .With(new AlphaGroup(), out var caption).Inactive())
            .At(spot.Hand + new Vector2(0, SeatLayout.Step(spot.IsMe).Y)).Scaled(size).Inactive()
            .With(new SusunMaubinh { MyPadMaubinhPad = pad, Light = light, Rotate2 = ring, MaubinhRotate = card, MaubinhText = caption },
                out special);
    }
}
