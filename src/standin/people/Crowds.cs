/*
 * Keeps one hall per game code, holding the players who look at that game's lobby and the bots
 * that keep them company. Showing a player a screen takes them out of their old hall and, if the
 * screen belongs to a game, puts them into that game's hall. Chat and emoticons go to the
 * speaker's hall, and a steady beat lets one bot act in each hall that has players. Entering also
 * starts a timer for a single piece of advice, which leaving cancels.
 */
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.People;

/// <summary>Who is in each game's lobby, and its chat. Bots come, go and talk wherever a player is there to see it.</summary>
public sealed class Crowds : PeopleFeature
{
    const int UsualBots = 17, LongestLine = 200, EmoticonCount = 18;
    const double BeatSeconds = 3, AdviceSeconds = 120;

    static readonly Wording _welcome = new("Welcome! Please be kind in the chat.", "ကြိုဆိုပါတယ်။ ယဉ်ကျေးစွာ စကားပြောပါ။");

    static readonly Wording[] _smallTalk =
    [
        new("Mingalaba, everyone!", "အားလုံး မင်္ဂလာပါ။"),
        new("Who wants to play?", "ဘယ်သူ ကစားမလဲ။"),
        new("Good luck to all!", "အားလုံး ကံကောင်းပါစေ။"),
        new("I just won three in a row!", "သုံးပွဲဆက် နိုင်လာတယ်။"),
        new("One more round, then tea.", "နောက်တစ်ပွဲပြီးရင် လက်ဖက်ရည်သောက်မယ်။"),
        new("Not my day today.", "ဒီနေ့ ကံမကောင်းဘူး။"),
        new("Anyone from Mandalay?", "မန္တလေးက ဘယ်သူရှိလဲ။"),
        new("Come to my table!", "ကျွန်တော့်ဝိုင်းကို လာခဲ့ပါ။"),
        new("Don't forget your free gold.", "အခမဲ့ရွှေ ယူဖို့ မမေ့နဲ့နော်။"),
        new("That was a close one.", "နည်းနည်းလေးပဲ လိုတော့တယ်။"),
        new("Have you eaten yet?", "ထမင်းစားပြီးပြီလား။"),
        new("Thanks for the gift!", "လက်ဆောင်အတွက် ကျေးဇူးပါ။"),
    ];

    /// <summary>
    /// By game code. A hall is made when its first player enters and stays when the last one
    /// leaves, so its bots are still there for the next.
    /// </summary>
    readonly Dictionary<string, Hall> _halls = [];
    /// <summary>
    /// Holds accounts, not connections, so logging in again does not bring the advice back.
    /// </summary>
    readonly HashSet<PlayerAccount> _advised = [];

    // Its own, so that idle talk does not change what a seed deals at the tables.
    Random _whim = null!;
    /// <summary>
    /// Index of the last line of small talk, shared by all halls.
    /// </summary>
    int _topic;

    /// <summary>Keeps the bots still.</summary>
    public bool IsQuiet { get; set; }

    public static st00_LOBBYUSER01 Record(PlayerAccount account) =>
        new() { szNICK = account.Nick, nSEX = account.Sex, stPHOTO = account.PhotoRecord(), nLEVEL = account.Level };

    protected override void Install()
    {
        // With a seed the bots behave the same way in each run that gets the same calls in the
        // same order.
        _whim = Host.Options.Seed is { } seed ? new Random(seed) : new Random();
        Lobby.LoggedOut += Leave;
        // Leaving comes first, so a player is in one hall at most and HallOf has a single answer.
        // A screen without a game code just takes them out.
        Lobby.Shown += player =>
        {
            Leave(player);
            if (player.GameCode is { } code)
                Enter(player, code);
        };
        Lobby.On<S_00_REQ_LOBBYCHAT01>((player, request) =>
        {
            // The cut comes before the line breaks turn into spaces. That replacement never
            // lengthens the text, so the limit still holds.
            var line = request.szMESSAGE[..Math.Min(request.szMESSAGE.Length, LongestLine)].ReplaceLineEndings(" ");
            HallOf(player)?.Say(player.Account, Wording.Verbatim(line));
        });
        Lobby.On<S_00_REQ_LOBBYEMOTICON01>((player, request) => HallOf(player)?.Emote(player.Account, request.nEMOTICONIDX));
        Every(BeatSeconds, () =>
        {
            // Halls without players stand still, and IsQuiet stops them all.
            foreach (var hall in _halls.Values.Where(hall => !IsQuiet && hall.Players.Count > 0))
                Stir(hall);
        });
    }

    Hall? HallOf(LobbyPlayer player) => _halls.Values.FirstOrDefault(hall => hall.Players.Contains(player));

    void Enter(LobbyPlayer player, string code)
    {
        // Sorting by random numbers shuffles the bots, and the first 17 move in, or fewer if the
        // book has fewer.
        if (!_halls.TryGetValue(code, out var hall))
            _halls[code] = hall = new Hall([.. Book.Bots.OrderBy(_ => _whim.Next()).Take(UsualBots)]);
        // This query runs when the list message below is built, before the player joins the hall.
        // The list therefore leaves the newcomer out, and the entry message that follows adds them
        // on their own screen too.
        var present = hall.Players.Select(other => other.Account).Concat(hall.Bots);
        player.Send(
            new R_00_REF_LOBBYUSERLIST01 { lUSERLIST = [.. present.Select(Record)] },
            new R_00_REF_LOBBYCHATLOCK { nBTN_LOCK = 1 },
            new R_00_REF_LOBBYCHAT02 { nCHATTYPE = (int)__CHATTYPE.SYSTEM, szMESSAGE = _welcome.In(player.Language) });
        hall.Players.Add(player);
        hall.Send(new R_00_REF_LOBBYUSERIN01 { stUSER = Record(player.Account) });
        player.Advice = After(AdviceSeconds, () => Advise(player));
    }

    void Leave(LobbyPlayer player)
    {
        if (HallOf(player) is not { } hall)
            return;
        // Without this the advice could reach a player who has left the hall.
        player.Advice?.Cancel();
        hall.Players.Remove(player);
        // The player is off the list by now, so only those who remain hear it.
        hall.Send(new R_00_REF_LOBBYUSEROUT01 { szNICK = player.Account.Nick });
    }

    /// <summary>Suggests a stake, once, to a player who lingers.</summary>
    void Advise(LobbyPlayer player)
    {
        // Checked before the account is marked, so a player who cannot afford the stake now may
        // still be advised on a later visit.
        if (Get<GameLobbies>().VisitOf(player) is not { } visit || !visit.Affords(visit.Recommended))
            return;
        // Add returns false for an account that was advised before.
        if (!_advised.Add(player.Account))
            return;
        var stake = visit.Recommended.Grouped();
        player.Send(new R_00_RECOMMOND_ANTE
        {
            szMSG = player.Text(
                $"A stake of {stake} suits your gold.\nJoin a table now?",
                $"လောင်းကြေး {stake} သည် သင့်ရွှေနှင့် ကိုက်ညီပါသည်။\nယခု ဝင်ကစားမလား။"),
        });
    }

    void Stir(Hall hall)
    {
        // One roll of ten decides: 0 to 4 talks, 5 and 6 show an emoticon, 7 makes a bot leave or
        // arrive, and 8 and 9 do nothing.
        var bot = hall.Bots[_whim.Next(hall.Bots.Count)];
        switch (_whim.Next(10))
        {
            case < 5:
                // Moves on by one or two lines and wraps around, so the same line never comes
                // twice in a row: from 11, a step of 2 gives 13 % 12 = 1.
                hall.Say(bot, _smallTalk[_topic = (_topic + _whim.Next(1, 3)) % _smallTalk.Length]);
                break;
            case < 7:
                hall.Emote(bot, _whim.Next(EmoticonCount));
                break;
            // A full hall loses a bot and a smaller one gains one, so a hall that began with 17
            // swings between 17 and 16.
            case 7 when hall.Bots.Count >= UsualBots:
                hall.Bots.Remove(bot);
                hall.Send(new R_00_REF_LOBBYUSEROUT01 { szNICK = bot.Nick });
                break;
            case 7:
                // Except keeps out the bots that are here already, and MinBy over random numbers
                // picks one of the rest.
                hall.Bots.Add(Book.Bots.Except(hall.Bots).MinBy(_ => _whim.Next())!);
                hall.Send(new R_00_REF_LOBBYUSERIN01 { stUSER = Record(hall.Bots[^1]) });
                break;
        }
    }

    sealed record Hall(List<PlayerAccount> Bots)
    {
        public List<LobbyPlayer> Players { get; } = [];

        public void Send(ServerMessage message) => Players.ForEach(player => player.Send(message));

        public void Say(PlayerAccount speaker, Wording line) => Listeners(speaker).ForEach(player =>
            player.Send(new R_00_REF_LOBBYCHAT02 { stUSER = Record(speaker), szMESSAGE = line.In(player.Language) }));

        public void Emote(PlayerAccount speaker, int emoticon) => Listeners(speaker).ForEach(player =>
            player.Send(new R_00_SHOW_LOBBYEMOTICON02 { stUSER = Record(speaker), nEMOTICONIDX = emoticon }));

        /// <summary>
        /// Chat and emoticons skip the players who blocked the speaker; arrivals and departures go
        /// through Send and reach everyone.
        /// </summary>
        List<LobbyPlayer> Listeners(PlayerAccount speaker) => Players.FindAll(player => !player.Account.HasBlocked(speaker));
    }
}
