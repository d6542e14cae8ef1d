using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Rooms.Company;
using static Pelanware.Tests.Journeys.Room.TalkJourneys;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>Where the balloons of what the seats say stand at a full table: by their speakers and clear of the room's controls.</summary>
public sealed class BalloonPlacementJourneys
{
    // Every game's full table, every seat speaking at once, at 16:9 and at 4:3.
    [Theory]
    [InlineData("01", 9, 1280, 720, "en")]
    [InlineData("01", 9, 1024, 768, "my")]
    [InlineData("04", 5, 1280, 720, "my")]
    [InlineData("04", 5, 1024, 768, "en")]
    [InlineData("05", 4, 1280, 720, "en")]
    [InlineData("05", 4, 1024, 768, "my")]
    [InlineData("06", 7, 1280, 720, "my")]
    [InlineData("06", 7, 1024, 768, "en")]
    [InlineData("07", 4, 1280, 720, "en")]
    [InlineData("07", 4, 1024, 768, "my")]
    [InlineData("08", 4, 1280, 720, "my")]
    [InlineData("08", 4, 1024, 768, "en")]
    public void Every_seats_balloon_stays_clear_of_the_rooms_controls(string code, int seats, int width, int height, string language) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            var bots = Sit(game, seats, code);
            game.Account().Blocked.Clear();
            ExpectTableDownToTheControls(game);
            // Twice, the second time in the other order, so that balloons come back from the pool to other seats. A line that finds
            // no clear place waits for one, no longer than the balloon before it stands: every line is seen within 7 s.
            foreach (var round in new[] { bots, [.. Enumerable.Reverse(bots)] })
            {
                foreach (var bot in round)
                    TableTalk.Say(bot, $"{bot.Account.Nick} {Said[0]}", $"{bot.Account.Nick} {Said[1]}");
                game.Run(0.7).Shot($"room-balloons-{code}{(round == bots ? "" : "-again")}");
                HashSet<string> heard = [];
                HashSet<string> seen = [];
                for (var step = 0; step < 60 && heard.Count < round.Count; step++)
                    heard.UnionWith(ExpectBalloonsClear(game.Run(0.1), $"round {(round == bots ? 1 : 2)} step {step}", seen));
                Assert.Equal(round.Select(bot => bot.Account.Nick).Order(), heard.Order());
                game.WaitUntilGone("Balloons/Balloon", 9);
            }
        });


    // What each seat says at a full table, in English and in Myanmar: as long a line as a balloon shows whole.
    internal static readonly string[] Said = ["waited all evening for a hand like this", "ဒီလိုဖဲမျိုး ရဖို့ တစ်ညနေလုံး စောင့်နေခဲ့ရတာပါ"];

    // Each balloon in sight stands by its speaker and covers no control of the room, no other balloon, no name and no other
    // seat's portrait; and, where it first shows, no bet on the felt (the chips of a bet made later may slide under it). Returns
    // who speaks in them; seen gathers the balloons shown so far.
    static List<string> ExpectBalloonsClear(Game game, string when, HashSet<string> seen)
    {
        var sight = new Sight();
        var balloons = ResourcePool.GetAll<GameChatItem>().Where(item => item.back.Alpha > 0)
            .Select(item => (item.Owner.Name, Text: MyanmarText.ToUnicode(item.lbText.Text), Box: game.BoundsOf($"{item.Owner.Name}/Balloon")))
            .ToList();
        var controls = RoomControls(game);
        Assert.Contains(controls, control => control.Path.EndsWith("Menu/Toggle"));
        var players = ResourcePool.GetAll<GamePlayer>().Where(player => player.Owner.ActiveInHierarchy).ToList();
        var names = players.Select(player => (player.lbNickname.Owner.Path, Box: sight.BoundsOf(player.lbNickname.Owner) ?? default)).ToList();
        var bets = BetsShown();
        List<string> speakers = [];
        foreach (var (name, text, box) in balloons)
        {
            var speaker = players.Single(player => text.StartsWith(player.Nick + " ", StringComparison.Ordinal));
            // The whole line, in either language: a Myanmar line counts its letters as the English does.
            Assert.True(Said.Contains(text[(speaker.Nick.Length + 1)..]), $"{when}: The balloon {name} reads \"{text}\".");
            speakers.Add(speaker.Nick);
            var portrait = sight.BoundsOf(speaker.userPhoto.Owner)!.Value;
            Assert.True(Gap(box, portrait) <= Beside, $"{when}: The balloon {name} {box} stands away from {speaker.Nick} {portrait}.");
            foreach (var (path, control) in controls)
                Assert.True(box.Intersect(control).IsEmpty, $"{when}: The balloon {name} {box} covers {path} {control}.");
            foreach (var (other, _, second) in balloons.Where(other => other.Name != name))
                Assert.True(box.Intersect(second).IsEmpty, $"{when}: The balloon {name} {box} covers {other} {second}.");
            // Nor a name: what the line is said by; nor a face beside it.
            foreach (var nick in names)
                Assert.True(box.Intersect(nick.Box).IsEmpty, $"{when}: The balloon {name} {box} covers the name {nick.Path} {nick.Box}.");
            foreach (var player in players.Where(player => player != speaker))
            {
                var face = sight.BoundsOf(player.userPhoto.Owner) ?? default;
                Assert.True(box.Intersect(face).IsEmpty, $"{when}: The balloon {name} {box} covers {player.Nick}'s portrait {face}.");
            }
            foreach (var (path, bet) in seen.Add(name) ? bets : [])
                Assert.True(box.Intersect(bet).IsEmpty, $"{when}: The balloon {name} {box} covers the bet {path} {bet}.");
        }
        return speakers;
    }

    // The chips and amounts that lie at rest on the felt, each where its bet lies: what is drawn of a bet over its spot.
    static List<(string Path, Rect Box)> BetsShown()
    {
        List<(string, Rect)> shown = [];
        foreach (var item in DrawList.Build())
        {
            if (item.Alpha >= 0.05f && item.Visual.Owner.GetInParents<BetSpot>() is { } spot && item.VisibleBounds is var box &&
                !box.Intersect(spot.InView).IsEmpty)
                shown.Add((item.Visual.Owner.Path, box));
        }
        return shown;
    }

    // On a screen taller than the design's the table grows into the room that the width leaves above and below it: no wide bare
    // band is left between its rail and the buttons under it.
    static void ExpectTableDownToTheControls(Game game)
    {
        var (table, chat) = (game.BoundsOf("Scenery/Table"), game.BoundsOf("Talk/OpenChat"));
        Assert.InRange(table.Min.Y - chat.Max.Y, 0, 104);
    }

    // View units: the farthest a balloon stands from its speaker's portrait, hung below the name plate.
    const float Beside = 72;

    static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), Math.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));

    // What the room's own layers show to read or tap: the menu, the stake, the jackpot, the chest and gifts, the chat buttons.
    static List<(string Path, Rect Box)> RoomControls(Game game)
    {
        var roots = new[] { "Controls", "Bonus", "Rewards", "Events", "Jackpot/Plaque", "Talk" }.Select(game.Find).ToList();
        List<(string, Rect)> controls = [];
        foreach (var item in DrawList.Build())
        {
            var owner = item.Visual.Owner;
            if (item.Alpha >= 0.05f && (item.Visual is Label { Text.Length: > 0 } || item.TakesHits) && roots.Any(owner.IsWithin))
                controls.Add((owner.Path, item.VisibleBounds));
        }
        return controls;
    }
}
