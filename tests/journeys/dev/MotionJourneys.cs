/*
 * Checks that the motion demos of the developer scene really move and that animations can overlap.
 * The first test samples what is drawn inside each tile over some seconds and fails a tile whose
 * look never changed. The second sets a chip rolling, bursts cards onto the table meanwhile, and
 * then clears it.
 */
namespace Pelanware.Tests.Journeys.Dev;

public sealed class MotionJourneys
{
    static readonly JourneyOptions _developer = new() { Scene = "Developer" };

    [Fact]
    public void Every_tile_of_the_motion_pages_moves() => Journey.Run(_developer, game =>
    {
        foreach (var page in (string[])["Clips", "Tweens", "Routines", "Effects"])
        {
            game.OpenPage(page).Shot($"motion-{page.ToLowerInvariant()}", after: 0.3);
            var looks = game.Find("Page/Grid").Children.ToDictionary(tile => tile, _ => new HashSet<string>());
            // The 25 samples, 0.17 seconds apart, cover 4.25 seconds; a tile that stood still
            // throughout keeps a single look and is reported by name.
            for (var i = 0; i < 25; i++)
            {
                game.Run(0.17);
                var items = DrawList.Build().ToArray();
                foreach (var (tile, seen) in looks)
                {
                    var box = tile.Require<Visual>().ViewBounds;
                    seen.Add(string.Concat(items.Where(item => box.Contains(item.ToView.Translation)).Select(Look)));
                }
            }
            Assert.Empty(looks.Where(tile => tile.Value.Count < 2).Select(tile => tile.Key.Name));
        }

        static string Look(DrawItem item) =>
            $"{item.ToView}{item.Alpha}{item.Visual.Tint}{item.Visual.Bounds}" + item.Visual switch
            {
                Sprite sprite => $"{sprite.Picture}{sprite.FillAmount}",
                Particles particles => $"{particles.Count}",
                Label label => label.Text,
                Blur blur => $"{blur.Radius}",
                _ => "",
            };
    });

    [Fact]
    public void A_burst_of_cards_lands_while_the_chip_rolls_on() => Journey.Run(_developer, game =>
    {
        game.OpenPage("Actions").Tap("Table/Roll");
        var ears = Ears.Listen();
        game.Tap("Table/Burst").Shot("motion-actions");
        var cards = game.Find("Table/Hand").Children;
        Assert.Equal(5, ears.StartsOf("E_CARD").Count);
        var chip = game.Find("Table/Chip");
        // This is sampled in mid-burst: four cards have landed at -100 and the fifth is still on
        // its way.
        Assert.Equal([true, true, true, true, false], cards.Select(card => card.LocalPosition.Y == -100));
        Assert.InRange(chip.LocalPosition.X, -419, 0);

        // Clearing brings the unfinished motions to their end values: the fifth card to -100, the
        // chip to 420.
        game.Tap("Table/Clear").RunFrames();
        Assert.Equal((-100, 420), (cards[^1].LocalPosition.Y, chip.LocalPosition.X));
    });
}
