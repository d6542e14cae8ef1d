/*
 * Plays the "Developer" scene as a user would, through taps, typed text and drags, and checks what
 * the scene then shows. One test works the widgets of the first page in several languages and
 * window sizes; the other walks through Gallery.Pages in order and inspects captions, cards and
 * button texts on the way. The steps run inside Journey.Run and build on the state that earlier
 * taps left, so their order matters.
 */
using Pelanware.Dev;

namespace Pelanware.Tests.Journeys.Dev;

public sealed class DeveloperJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1280, 720)]
    [InlineData("my", 1024, 768)]
    [InlineData("my", 2560, 1080)]
    public void The_playground_answers_mouse_and_keys(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Scene = "Developer", Language = language, Size = (width, height) }, game =>
        {
            game.WaitFor("Quests").ExpectAbsent("Press/Badge").Tap("Press").Tap("Press").ExpectText("Press/Badge", "2");
            game.Fill("Widgets/Name", "Su Su စုစု").ExpectTextContaining("Echo", "Su Su စုစု");
            game.Tap("Quest1/Claim").ExpectUnusable("Quest1/Claim").Shot("developer-playground");

            var mixed = game.Find("Mixed").Require<Label>();
            Assert.True(mixed.ShownLines.Count() > 2 && !mixed.IsCut);
            Assert.All(["Panel", "Plaque", "Widgets"], path => Assert.True(IsWhollyInView(game.Find(path)), path));

            // Dragging from a button moves the list and does not click.
            game.ExpectAbsent("Quest6").Drag("Quest2/Claim", new Vector2(0, 200)).WaitFor("Quest6");
            // Claiming made Quest1's button unusable, so a drag taken for a click would leave
            // Quest2's unusable too.
            Assert.True(game.Find("Quests").Find("Column/Quest2/Claim")!.Require<Button>().Interactable);

            var card = game.Find("Card").Require<Sprite>();
            // The picture is taken 0.15 seconds into the flip, while the face shows; once Flip is
            // usable again the card shows its back.
            game.Tap("Flip").Shot("developer-flip", after: 0.15);
            Assert.Equal(Art.Card(12, 3), card.ShownPicture?.Name);
            game.WaitUntilUsable("Flip");
            Assert.Equal(Art.CardBack, card.ShownPicture?.Name);

            game.Tap("Pages").ExpectUnusable("Press").Shot("developer-popup").Tap("Index/Close").WaitUntilUsable("Press");
            game.OpenPage("Scenery").Shot("developer-backdrop");
            var scenery = game.Find("Dusk/Backdrop").Require<Sprite>().ViewBounds;
            Assert.True(scenery.Width >= Screen.Size.X && scenery.Height >= Screen.Size.Y);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Every_page_opens(string language) =>
        Journey.Run(DeveloperSteps.Options(language), game =>
        {
            // The pages must come up in the order of Gallery.Pages: Next is tapped once per turn,
            // so the tap after the last page wraps round to "Playground".
            foreach (var (page, _) in Gallery.Pages)
            {
                game.ExpectText("PageTitle", page.Title);
                game.Shot($"developer-page-{page.Title.ToLowerInvariant().Replace(' ', '-')}");
                var captions = game.Find("Page").SelfAndDescendants().Where(part => part.Name == "Caption")
                    .Select(part => part.Require<Label>());
                Assert.Empty(captions.Where(caption => caption.IsCut || caption.Text.Contains('…')).Select(caption => caption.Text));
                if (page.Title == "Cards")
                    Assert.Empty(game.Find("Page").GetAllInChildren<Sprite>().Where(card => !IsWhollyInView(card.Owner))
                        .Select(card => card.Picture?.Name));
                // The equality works both ways: under "my" a button needs at least one letter from
                // U+1000 to U+109F, under "en" it may have none.
                if (page.Title == "Actions")
                    Assert.All(["Deal", "Burst", "Roll", "Clear"], button => Assert.Equal(language == "my",
                        game.TextOf($"Table/{button}").Any(letter => letter is >= '\u1000' and <= '\u109F')));
                game.Tap("TopBar/Next");
            }
            game.ExpectText("PageTitle", "Playground");
            game.Tap("Language").ExpectText("Daily", language == "en" ? "နေ့စဉ်" : "Daily");
        });

    /// <summary>
    /// Both opposite corners must lie in the view, which for an upright box puts the whole of it
    /// inside.
    /// </summary>
    static bool IsWhollyInView(SceneObject target)
    {
        var box = target.Require<Visual>().ViewBounds;
        return Screen.View.Contains(box.Min) && Screen.View.Contains(box.Max);
    }
}
