/*
 * Checks how the stakes of a Show round are split into pots and who is paid from them. Each case
 * is a line of text that is turned into seats and hands, split by ShowPot, and written back as
 * text to compare. Pots are listed as gold and the indices of the hands that may win them.
 */
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Show;

namespace Pelanware.Tests.StandIn.Rooms.Show;

public class ShowPotTests
{
    // Each hand written as "staked:gold left:cards", "F" before a folded one.
    [Theory]
    [InlineData("2000:5:AS AH|2000:5:KS KH|2000:5:2C 3D", "6000>0,1,2", "0:6000 1:0 2:0")]
    [InlineData("2000:5:AS AH|2000:5:AC AD|2000:5:2C 3D", "6000>0,1,2", "0:3000 1:3000 2:0")] // a split pot
    [InlineData("1000:5:AS AH|1000:5:AC AD|1000:5:KC KD", "3000>0,1,2", "0:1500 1:1500 2:0")]
    [InlineData("1001:5:AS AH|1001:5:AC AD|1001:5:2C 3D", "3003>0,1,2", "0:1502 1:1501 2:0")] // the odd piece to the first
    [InlineData("1000:0:AS AH|3000:5:KS KH|3000:5:2C 3D", "3000>0,1,2 4000>1,2", "0:3000 1:4000 2:0")] // all in: a second pot
    [InlineData("1000:0:2S 3H|3000:5:KS KH|3000:5:AC AD", "3000>0,1,2 4000>1,2", "0:0 1:0 2:7000")]
    [InlineData("1000:0:AS AH|2000:0:KS KH|3000:5:2C 3D", "3000>0,1,2 2000>1,2 1000>2", "0:3000 1:2000 2:1000")]
    [InlineData("F3000:5:AS AH|2000:0:KS KH|2000:5:2C 3D", "7000>1,2", "0:0 1:7000 2:0")] // a folder's excess stays in play
    [InlineData("F1000:5:AS AH|F1000:5:KS KH|1000:5:2C 3D", "3000>2", "0:0 1:0 2:3000")]
    public void Stakes_split_into_pots_by_the_levels_of_all_ins(string hands, string pots, string shares)
    {
        var table = new ShowTable();
        var dealt = hands.Split('|').Select((text, serial) =>
        {
            var folded = text.StartsWith('F');
            var parts = text.TrimStart('F').Split(':');
            var seat = new Seat(table, serial, new PlayerAccount { Id = $"bot{serial}", Nick = $"Bot{serial}", IsBot = true })
            {
                // Gold 0 together with a stake marks a player as all in, which is what sets a
                // level.
                Gold = long.Parse(parts[1]),
            };
            var hand = new ShowHand(seat) { Staked = long.Parse(parts[0]), HasFolded = folded };
            hand.Cards.AddRange(PlayingCard.ParseAll(parts[2]));
            return hand;
        }).ToList();

        // With stakes of 1,000 all in, 3,000 and 3,000, the first pot takes 1,000 from each, 3,000
        // in all, and the second the remaining 2,000 from two, 4,000.
        var split = ShowPot.Split(dealt);

        Assert.Equal(pots, string.Join(' ', split.Select(pot => $"{pot.Gold}>{string.Join(",", pot.Eligible.Select(hand => dealt.IndexOf(hand)))}")));
        // Starting everybody at 0 lets the += below work and makes losers show up as "0".
        var won = dealt.ToDictionary(hand => hand, _ => 0L);
        foreach (var (hand, share) in split.SelectMany(pot => pot.Shares()))
            won[hand] += share;
        Assert.Equal(shares, string.Join(' ', dealt.Select((hand, i) => $"{i}:{won[hand]}")));
        Assert.Equal(dealt.Sum(hand => hand.Staked), won.Values.Sum());
    }
}
