/*
 * Fills accounts once, with IsIntroduced as the guard. Install first gives the bots their
 * statuses, likes and records, then has Introduce run at every login, where it befriends and
 * blocks bots and delivers letters and gifts. Bots are picked by their place in the book, up to
 * index 3, so fewer than four of them would make the indexing throw.
 */
namespace Pelanware.StandIn.People;

/// <summary>Gives the bots a past, and each new player some friends, letters and gifts, so that no list starts empty.</summary>
public sealed class StartingCompany : PeopleFeature
{
    const int FriendCount = 8;

    static readonly string[] _statuses =
    [
        "Shan every evening after work.", "Nine or nothing!", "Greetings from Mandalay.", "Tea first, cards after.",
        "Looking for a Boogyi table.", "Lucky in Yangon, luckier here.", "Play fair, have fun.",
    ];

    /// <summary>Does nothing for an account that has had its company.</summary>
    public void Introduce(PlayerAccount account)
    {
        if (account.IsIntroduced)
            return;
        account.IsIntroduced = true;
        var bots = Book.Bots.ToList();
        foreach (var friend in bots.Take(FriendCount))
            account.TryBefriend(friend);
        // The last bot shows what a blocked player looks like in the lists. With eight bots or
        // fewer it would have been befriended just before, and TryBlock would end that friendship
        // again.
        account.TryBlock(bots[^1]);
        WriteTo(account, bots);
        GiveTo(account, bots);
    }

    protected override void Install()
    {
        // The fixed seed repeats the same draws in the same order. They all come from one
        // sequence, so an added draw or bot changes the values of those after it.
        var random = new Random(11);
        foreach (var bot in Book.Bots.Where(bot => !bot.IsIntroduced))
        {
            bot.IsIntroduced = true;
            bot.Status = _statuses[random.Next(_statuses.Length)];
            bot.Likes = random.Next(bot.Level * 12);
            foreach (var code in MainScreen.GameCodes)
            {
                // Upper bounds are exclusive. A bot of level 10 with 1,000,000 gold that draws 7
                // and 9 has 70 rounds and a best of 111,111, rounded down to 111,100.
                var (rounds, best) = (bot.Level * random.Next(4, 20), bot.Gold / random.Next(4, 40) / 100 * 100);
                // Between 40 and 59 per cent of the rounds: 45 per cent of 70 gives 31 wins and
                // leaves 39 losses.
                var wins = rounds * random.Next(40, 60) / 100;
                // The quarter of the best is taken 0, 1 or 2 times, so this amount never passes
                // half of the best.
                bot.Records[code] = new(wins, rounds - wins, best, best / 4 * random.Next(3), Now.LocalDay());
            }
        }
        Lobby.LoggedIn += player => Introduce(player.Account);
    }

    void WriteTo(PlayerAccount account, List<PlayerAccount> bots)
    {
        // Delivered from the earliest to the latest, because each letter goes in front of the one
        // before.
        var mail = Get<Mailboxes>();
        mail.Deliver(account, null, sent: Now.AddHours(-5), text: new(
            "Welcome to Pelan! A present is waiting in your gift box. Tap any face to see that player's profile.",
            "Pelan မှ ကြိုဆိုပါတယ်။ လက်ဆောင်သေတ္တာထဲမှာ လက်ဆောင် စောင့်နေပါတယ်။ "
            + "ပုံကို နှိပ်ပြီး ကစားသမားများကို ကြည့်နိုင်ပါတယ်။"));
        mail.Deliver(account, bots[1], sent: Now.AddMinutes(-95), text: new(
            "Mingalaba! Shall we play Shan tonight?", "မင်္ဂလာပါ။ ဒီည ရှမ်းကိုးမီး ကစားကြမလား။"));
        // The gold it speaks of is the 10,000 that the same bot gives in GiveTo, so both must use
        // the same index.
        mail.Deliver(account, bots[2], sent: Now.AddMinutes(-12), text: new(
            "I sent you a little gold to start with. Good luck!", "စကစားဖို့ ရွှေနည်းနည်း ပို့ထားတယ်။ ကံကောင်းပါစေ။"));
    }

    void GiveTo(PlayerAccount account, List<PlayerAccount> bots)
    {
        var gifts = Get<GiftBoxes>();
        gifts.Deliver(account, null, 50_000, new("Welcome to Pelan!", "Pelan မှ ကြိုဆိုပါတယ်။"));
        gifts.Deliver(account, bots[3], 5_000, new("See you at the table.", "ဝိုင်းမှာ တွေ့မယ်နော်။"));
        gifts.Deliver(account, bots[2], 10_000, new("Good luck!", "ကံကောင်းပါစေ။"));
        gifts.Deliver(account, null, 100, new("Your first guild points.", "သင်၏ ပထမဆုံး အဖွဲ့အမှတ်များ။"), Gift.Points);
    }
}
