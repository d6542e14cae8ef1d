/*
 * Drives the "Peek" pages with a simulated pointer and checks how the bend cards curl, turn over,
 * fall back and reset. Each test opens a page through OnPage, presses with Hold, and releases with
 * LetGo or works the tuning panel. It then reads the card's own state, such as factor, flipping
 * and MeshBounds, beside what the page shows. Hold leaves the pointer pressed, so LetGo has to
 * follow before the next press.
 */
using Pelanware.Games.Peek;
using static Pelanware.Tests.Journeys.DeveloperSteps;

namespace Pelanware.Tests.Journeys.Peek;

public sealed class PeekJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_card_curls_under_the_mouse_and_a_long_drag_turns_it_over(string language) => OnPage("Peek", language, game =>
    {
        game.Shot("peek-hint", after: 0.35).Run(2);
        game.Hold("Restricted", new Vector2(0, -110), new Vector2(14, 55)).Shot("peek-short", after: 0.1);
        game.MoveTo(Input.PointerPosition + new Vector2(10, 70)).Shot("peek-long", after: 0.1).ExpectAbsent("Opened");
        var card = Stage.Find<RestrictedBendCardFlip>()!;
        // Both are read while the card is still held, as the baseline for the slide measured after
        // release.
        var (onCarriage, centre) = (card.cardObj.LocalPosition, card.MeshBounds.Center);
        game.LetGo().WaitUntil(() => card.factor > 0.7f);
        // While it turns over the card slides aside under its fold, and its carriage keeps it in view.
        var slid = card.cardObj.LocalPosition - onCarriage;
        // The slide grows with the turn, from nothing at factor 0.5 to the whole turnDrift at 1;
        // at 0.7 it is 0.4 of turnDrift.
        Assert.InRange(Vector3.Distance(slid, card.turnDrift * (card.factor - 0.5f) * 2), 0, 0.001f);
        Assert.InRange(slid.X, 0.4f, 1);
        Assert.InRange(Vector2.Distance(card.MeshBounds.Center, centre), 0, 0.001f);
        game.Shot("peek-turning", after: 0.2).WaitFor("Opened").ExpectAbsent("Restricted/Touch");
        Assert.Equal(onCarriage, card.cardObj.LocalPosition);
    });

    [Theory]
    [InlineData("Free", -85, -120, 70, 80)]
    [InlineData("Free", 0, -120, 0, 110)]
    [InlineData("Free", -85, 0, 100, 0)]
    [InlineData("Flat", -85, -120, 70, 80)]
    [InlineData("Flat", 0, -120, 0, 110)]
    [InlineData("Flat", -85, 0, 100, 0)]
    public void A_freely_bent_card_falls_back_or_ends_face_up_and_upright(string name, float x, float y, float dx, float dy) =>
        OnPage("Peek", "en", game =>
        {
            var (from, by) = (new Vector2(x, y), new Vector2(dx, dy));
            var card = game.Find(name).GetInChildren<BendCard>()!;
            var atRest = card.MeshBounds;
            // A third of the drag bends the card but is too short to turn it, so on release it
            // must return exactly to rest.
            game.Hold(name, from, by / 3);
            Assert.True(card.factor > 0);
            game.LetGo().RunFrames();
            Assert.Equal((0, atRest), (card.factor, card.MeshBounds));

            // The grip names the picture: x of 0 is the bottom edge, y of 0 the left edge,
            // anything else the corner.
            var shot = $"peek-{name.ToLowerInvariant()}-{(x == 0 ? "bottom" : y == 0 ? "left" : "corner")}";
            game.Hold(name, from, by * 1.1f).Shot(shot, after: 0.1).LetGo().WaitUntil(() => !card.flipping).Shot($"{shot}-open");
            Assert.Equal(1, card.factor);
            Assert.True(card.ShowsUprightFace());
            Assert.True(card.MeshBounds.Center.Length() < 0.7f);

            game.Tap("Tuning/Clear");
            Assert.Equal((0, atRest), (card.factor, card.MeshBounds));
        });

    [Fact]
    public void The_free_card_can_hold_its_centre_while_it_is_bent_and_opened() => OnPage("Peek", "en", game =>
    {
        var card = Stage.Find<BendCardFlip>()!;
        card.setPosWithMeshCenter = true;
        game.Hold("Free", new Vector2(-85, -120), new Vector2(77, 88));
        Assert.InRange(card.MeshBounds.Center.Length(), 0, 0.001f);
        game.LetGo().WaitUntil(() => !card.flipping);
        Assert.InRange(card.MeshBounds.Center.Length(), 0, 0.01f);
        Assert.True(card.ShowsUprightFace());
    });

    [Fact]
    public void The_tuning_panel_times_opens_and_resets_the_cards() => OnPage("Peek", "en", game =>
    {
        BendCard[] cards = [Stage.Find<BendCardFlip>()!, Stage.Find<RestrictedBendCardFlip>()!];
        game.ExpectText("Variable/Name", "Card open time").Fill("Variable/First", "0.8").RunFrames();
        // Neither a letter nor an emptied field may change the times, so 0.8 still stands below.
        game.Type("s").Run(0.1).Fill("Variable/First", "").Run(0.1);
        Assert.All(cards,
            card => Assert.Equal((0.8f, 0.8f, 0.8f), (card.cardOpenTime, card.cardFlipTime, card.cardBendLooseTime)));

        // With a time of 3 the cards must still be turning after Run(3), which shows that the new
        // value is in use.
        game.Fill("Variable/First", "3").Tap("Execute").Run(3).ExpectAbsent("Opened").WaitFor("Opened", 1).Shot("peek-executed");
        Assert.True(cards[0].ShowsUprightFace());

        game.Tap("Tuning/Clear").ExpectAbsent("Opened").Fill("Variable/First", "0").Tap("Restricted/Touch").WaitFor("Opened", 1);
        // Only the restricted card was tapped, so "Opened" cannot have come from the free one.
        Assert.Equal(0, cards[0].factor);
    });

    [Fact]
    public void Each_card_of_the_load_test_answers_on_its_own() => OnPage("Peek load", "en", game =>
    {
        var cards = Stage.FindAll<CardFlip>();
        game.Hold("Flat[12]", new Vector2(0, -50), new Vector2(0, 50)).LetGo().Shot("peek-load", after: 2);
        Assert.Equal(25, cards.Count);
        // The index is zero-based and relies on FindAll listing the cards in the order of the
        // Flat[n] paths.
        Assert.Equal([cards[12]], cards.Where(card => card.ShowsUprightFace()));
        game.OpenPage("Peek").WaitFor("Tuning");
    });
}
