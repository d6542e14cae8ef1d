/*
 * Checks how a result value is shown: its text, colour, scale and sound, and the routine that
 * shrinks it back. The static helpers are tested at the edges of their ranges, and the routine is
 * run on a built view with two separate labels, one that is scaled and one that may shake.
 */
using Pelanware.Games.M13.Views.Seats;

namespace Pelanware.Tests.Client.Games.M13;

public class ResultTextTests : StageTest
{
    [Theory]
    [InlineData(EM13RESULTTEXTTYPE.Gold, 50, false)]
    [InlineData(EM13RESULTTEXTTYPE.Score, 39, false)]
    [InlineData(EM13RESULTTEXTTYPE.Score, 40, true)]
    public void A_value_shown_large_shrinks_back_and_a_high_score_shakes_after(EM13RESULTTEXTTYPE type, long value, bool shakes)
    {
        var view = Stage.Instantiate(new SceneObject("Result", Kit.Label("Text", out var text, TextStyle.Body), Kit.Label("Points", out var score, TextStyle.Body))
            .With(new ResultText_M13 { text = text, scoreText = score })).Require<ResultText_M13>();
        var moved = false;
        // The routine runs up to its first wait as it starts, so the text, colour and enlarged
        // scale can be checked before a frame has passed.
        view.StartRoutine(view.ChangeValueDown(type, value, new TimeContainer("RESULT", 0.2f)));
        Assert.Equal((value.ToString(), ResultText_M13.GetScoreColor(value), true), (text.Text, text.Tint, text.Owner.ActiveSelf));
        Assert.Equal(ResultText_M13.GetScoreScale(value), text.Owner.LocalScale.X, 2);
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            // The shake ends where it began, so the final position alone can't show it; a move
            // seen in any of the sampled frames is remembered instead.
            moved |= score.Owner.LocalPosition.X != 0;
        }
        Assert.Equal((Vector3.One, shakes), (text.Owner.LocalScale, moved));
        Assert.Equal(0, score.Owner.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(0, "0", false)]
    [InlineData(1_500, "+1.5K", true)]
    [InlineData(-2_500, "-2.5K", false)]
    [InlineData(2_000_000, "+2M", true)]
    public void Gold_shows_a_plus_only_for_a_gain_and_no_blanks(long gold, string text, bool won)
    {
        // Zero is not a gain: it has no plus and takes the same colour as a loss.
        var (shown, colour) = ResultText_M13.Gold(gold);
        Assert.Equal((text, won ? Palette.Good : Palette.Bad), (shown, colour));
    }

    [Theory]
    [InlineData(0, 1.2f, "E_SCORE_1")]
    [InlineData(9, 1.2f, "E_SCORE_1")]
    [InlineData(10, 1.2f, "E_SCORE_10")]
    [InlineData(20, 1.2f, "E_SCORE_20")]
    [InlineData(21, 1.4f, "E_SCORE_20")]
    [InlineData(40, 1.4f, "E_SCORE_40")]
    [InlineData(41, 1.7f, "E_SCORE_40")]
    [InlineData(79, 1.7f, "E_SCORE_70")]
    [InlineData(80, 1.7f, "E_SCORE_80")]
    [InlineData(81, 1.8f, "E_SCORE_DOUBLE")]
    public void A_score_pops_and_sounds_by_its_size(long score, float scale, string sound)
    {
        // The upper edge of a scale range belongs to it: 20 still gives 1.2 and 21 gives 1.4.
        Assert.Equal(scale, ResultText_M13.GetScoreScale(score));
        // From 10 to 80 the sound goes by the full tens, so 79 plays the sound for 70. Above 80,
        // or at any score when doubled is set, it is the double sound.
        Assert.Equal(sound, ResultText_M13.ScoreSound(score, doubled: false));
        Assert.Equal("E_SCORE_DOUBLE", ResultText_M13.ScoreSound(score, doubled: true));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    public void Score_colours_change_at_twenty_forty_and_sixty(long score, int band)
    {
        // One score is sampled from inside each band. The four colours must differ, or a score
        // matched to the wrong band could still pass.
        var bands = new[] { 0L, 30, 50, 70 }.Select(ResultText_M13.GetScoreColor).ToList();
        Assert.Equal(4, bands.Distinct().Count());
        Assert.Equal(bands[band], ResultText_M13.GetScoreColor(score));
    }
}
