/*
 * Drives a restricted peek card with posted pointer input and checks when it falls back, turns
 * over or waits. The constructor builds a fresh card for each case and arms it with callbacks that
 * count ends and touches. Tests mostly call Hold, which leaves the pointer pressed, then LetGo,
 * then RunSeconds so that the motion plays out before they assert. Arming again does not reset the
 * counts, so they are totals for the whole test.
 */
using Pelanware.Games.Peek;

namespace Pelanware.Tests.Client.Games.Peek;

public sealed class RestrictedPeekTests : StageTest
{
    /// <summary>
    /// In pixels, whereas the board is placed in units, hence its division by ten. The grip is 40
    /// below the centre, inside the lower edge at 98.
    /// </summary>
    static readonly Vector2 _centre = new(300, -150), _grip = _centre + new Vector2(0, -40);

    readonly RestrictedBendCardFlip _card;
    readonly SceneObject _board;
    int _ends, _touches;

    // A card 196 pixels high, away from the origin, under a camera that shows ten pixels a unit.
    public RestrictedPeekTests()
    {
        _board = new SceneObject("Board", PeekCard.Restricted("Peek", 19.6f, out _card)).At(_centre / 10);
        Stage.Load(new SceneObject("Scene", _board, new SceneObject("Camera").With(new Camera { ViewHeight = 72 })));
        var channel = Spawn(new SoundChannel());
        Spawn(new Sound
        {
            asBG = channel,
            stoppableAsEff = channel,
            asEff = [channel],
            asVoice = [],
            audioClipDatas = AudioClipItemObj.Shipped(),
        });
        _card.Face = Art.Card(1, 4);
        Arm();
    }

    /// <summary>
    /// A release with almost no drag opens the card, and so does a long drag; those of about 32
    /// pixels, such as (10, 30), fall back. An opened card has ended once and is inactive, while a
    /// fallen one stays active with no end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(60, 0, true)]
    [InlineData(10, 30, false)]
    [InlineData(-10, -30, false)]
    [InlineData(-30, 75, true)]
    [InlineData(0, -70, true)]
    [InlineData(0, 150, true)]
    [InlineData(300, 60, true)]
    public void Only_a_short_lift_falls_back(float x, float y, bool opens)
    {
        Hold(new Vector2(x, y));
        LetGo();
        RunSeconds(2);
        Assert.Equal((opens, opens ? 1 : 0, 1, !opens), (_card.isOpen, _ends, _touches, _card.IsActive));
        Assert.Equal(1.96f, _card.MeshBounds.Height, 0.001f);
    }

    /// <summary>
    /// A drag of (60, 60) points 45 degrees aside, yet the fold leans only 11.31, whose tangent is
    /// 1/5. Leaning the other way reads as 360 - 11.31 = 348.69.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(60, 60, 11.31f)]
    [InlineData(60, -60, 348.69f)]
    public void The_fold_follows_the_drag_within_its_lean_and_the_card_stays_centred(float x, float y, float angle)
    {
        Hold(new Vector2(x, y));
        Assert.Equal(angle, _card.bend.Owner.Euler.X, 0.01f);
        Assert.InRange(_card.MeshBounds.Height, 1.4f, 1.8f);
        Assert.InRange(_card.MeshBounds.Center.Length(), 0, 0.001f);
    }

    [Fact]
    public void After_falling_back_the_next_touch_lifts_nothing_and_its_release_turns_the_card_over()
    {
        Hold(new Vector2(0, 30));
        Assert.InRange(_card.factor, 0.1f, 0.2f);
        LetGo();
        RunSeconds(2);
        Assert.Equal((0, 0), (_card.factor, _ends));

        // This press bends nothing and is not counted, so touches stays at one from the first.
        Hold(new Vector2(0, 30));
        Assert.Equal(0, _card.factor);
        Assert.Equal(1.96f, _card.MeshBounds.Height, 0.001f);
        LetGo();
        RunSeconds(2);
        Assert.Equal((true, 1, 1), (_card.isOpen, _ends, _touches));

        // Shown again, the card takes its first press once more.
        Arm();
        Hold(new Vector2(0, 30));
        Assert.InRange(_card.factor, 0.1f, 0.2f);
    }

    [Fact]
    public void A_time_out_takes_over_from_a_drag_and_nothing_restarts_the_opening()
    {
        Hold(new Vector2(0, 30));
        // Each pass runs one frame, in LetGo. The factor may not drop below its last value, capped
        // at half: after 0.3 it must be at least 0.3, after 0.8 at least 0.5. The clock's limit
        // fails a stuck opening instead of looping for ever.
        for (var reached = 0f; !_card.isOpen; reached = _card.factor)
        {
            _card.DefaultBendCardOpen(Vector2.One);
            Input.PostPress(_grip);
            LetGo();
            Assert.True(_card.isOpen || _card.factor >= Math.Min(reached, 0.5f) && Clock.Time < 3);
        }
        _card.DefaultBendCardOpen(Vector2.One);
        RunSeconds(2);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_card_that_was_hidden_while_turning_is_armed_afresh_and_heeds_its_collider()
    {
        _card.DefaultBendCardOpen(Vector2.One);
        RunSeconds(0.8);
        _board.SetActive(false);
        _board.SetActive(true);
        Arm();
        // Zero ends below also shows that the turn cut short by hiding never reports its end.
        _card.SetCollider(false);
        Hold(Vector2.Zero);
        LetGo();
        RunSeconds(2);
        Assert.Equal((0, 0), (_ends, _touches));

        _card.SetCollider(true);
        Hold(new Vector2(0, 80));
        LetGo();
        RunSeconds(2);
        Assert.Equal((1, 1), (_ends, _touches));
    }

    // A fold that leans comes level as the card turns over, the short way round; one that leans by nothing stays put.
    [Theory]
    [InlineData(60, 90, 11.31f)]
    [InlineData(-60, 90, 11.31f)]
    [InlineData(0, 90, 0)]
    [InlineData(-0.0001f, 90, 0)]
    public void The_fold_comes_level_as_the_card_turns_over(float x, float y, float tilt)
    {
        Hold(new Vector2(x, y));
        Assert.Equal(tilt, OffLevel(), 0.01f);
        LetGo();
        var (last, most) = (OffLevel(), OffLevel());
        // The angle is read before each frame, so last comes from just before the final one. Going
        // the long way round from 348.69 would pass 180 and push most far above the tilt.
        for (var frame = 0; frame < 150 && _card.IsActive; frame++)
        {
            (last, most) = (OffLevel(), Math.Max(most, OffLevel()));
            RunFrames();
        }
        Assert.True(_card.isOpen);
        Assert.Equal(0, last, 0.5f);
        Assert.Equal(tilt, most, 0.5f);

        // Degrees between the fold and its level line, either way round.
        float OffLevel()
        {
            var angle = _card.bend.Owner.Euler.X;
            return Math.Min(angle, 360 - angle);
        }
    }

    [Fact]
    public void Armed_again_halfway_through_turning_over_the_card_waits_for_a_touch()
    {
        _card.DefaultBendCardOpen(Vector2.One);
        RunSeconds(0.3);
        Arm();
        RunSeconds(2);
        Assert.Equal((false, 0, true), (_card.isOpen, _ends, _card.IsActive));
    }

    [Fact]
    public void Bending_allocates_nothing()
    {
        Hold(new Vector2(0, 50));
        Assert.Equal(0, BytesAllocatedByFrames(frame => Input.PostMove(_grip + new Vector2(frame - 20, 50 + frame))));
        Assert.InRange(_card.factor, 0.4f, 0.5f);
    }

    void Arm() => _card.SetIdleRoutine(() => _ends++, () => _touches++);

    void Hold(Vector2 by)
    {
        // The drag is spread over frames in tenths, so (0, 30) rises 3 pixels at a time after a
        // first frame at the grip.
        Input.PostPress(_grip);
        for (var step = 0; step <= 10; step++)
        {
            Input.PostMove(_grip + by * step / 10);
            RunFrames();
        }
    }

    void LetGo()
    {
        Input.PostRelease(Input.PointerPosition);
        RunFrames();
    }
}
