/*
 * Gives bots small talk by listening to joins, finished rounds, chat and throws. Each event picks
 * a bot, and Later delays its reaction and checks that it may still act. The reactions go out
 * through TableTalk's static methods, which do not raise Said or Thrown, so bots never set each
 * other off. Every random choice comes from _whim.
 */
namespace Pelanware.StandIn.Rooms.Company;

/// <summary>Lets bots greet, answer, throw things back, and now and then remark on a round.</summary>
public sealed class BotManners : Feature
{
    const double ChanceToRemark = 0.6;
    /// <summary>
    /// Emoticons 1 to 8 follow a win and those from 9 a loss; throws 1 to 5 are unkind and those
    /// from 6 kind.
    /// </summary>
    const int Hello = 0, FirstSadFace = 9, FirstKindThrow = 6;

    static readonly (string English, string Myanmar)[] _greetings =
    [
        ("Mingalaba!", "မင်္ဂလာပါ။"),
        ("Welcome to the table.", "ကြိုဆိုပါတယ်။"),
        ("Good luck, everyone!", "အားလုံး ကံကောင်းပါစေ။"),
    ];

    static readonly (string English, string Myanmar)[] _answers =
    [
        ("Ha ha!", "ဟားဟား။"),
        ("Let's have a good game.", "ပျော်ပျော် ကစားကြမယ်။"),
        ("Good luck to you!", "ကံကောင်းပါစေ။"),
    ];

    static readonly (string English, string Myanmar)[] _afterWin =
    [
        ("My lucky day!", "ဒီနေ့ ကံကောင်းတယ်။"),
        ("Tea is on me!", "လက်ဖက်ရည် တိုက်မယ်။"),
        ("One more like that.", "ဒီလိုမျိုး နောက်တစ်ပွဲ။"),
    ];

    static readonly (string English, string Myanmar)[] _afterLoss =
    [
        ("So close…", "နည်းနည်းပဲ လိုတော့တာ။"),
        ("Well played.", "ကစားတာ တော်တယ်။"),
        ("The next one is mine.", "နောက်ပွဲ နိုင်မှာပါ။"),
    ];

    // Chance of its own, so that small talk never changes a seed's deals.
    readonly Random _whim = new(1);

    /// <summary>
    /// Read when a delay ends, so setting it also silences reactions already waiting.
    /// </summary>
    public bool AreQuiet { get; set; }

    protected override void Install()
    {
        var (rooms, talk) = (Get<RoomServer>(), Get<TableTalk>());
        rooms.Joined += seat => Later(AnyBot(seat.Table), Greet);
        rooms.RoundFinished += MaybeRemark;
        talk.Said += seat =>
        {
            if (_whim.Next(2) == 0)
                Later(AnyBot(seat.Table), bot => Say(bot, _answers));
        };
        // Answers in kind: number 7 brings back one of 6 to 10, and number 3 one of 1 to 5.
        talk.Thrown += (thrower, target, number) =>
            Later(target.IsBot ? target : null, bot => TableTalk.Throw(bot, thrower, AnyThrow(kind: number >= FirstKindThrow)));
    }

    void Greet(Seat bot)
    {
        if (_whim.Next(3) == 0)
            TableTalk.Emote(bot, Hello);
        else
            Say(bot, _greetings);
    }

    // The outcome is taken now, since the next round wipes it before the bot speaks.
    void MaybeRemark(GameTable table)
    {
        // Four rounds in ten pass without a remark. So does one where the bot picked sat out, even
        // if another bot played.
        if (_whim.NextDouble() >= ChanceToRemark || AnyBot(table) is not { IsPlaying: true } bot)
            return;
        // Breaking even counts as not winning, and best is null when nobody else played.
        var (won, best) = (bot.RoundGain > 0, table.Playing.Where(seat => seat != bot).MaxBy(seat => seat.RoundGain));
        Later(bot, _ => Remark(bot, won, best));
    }

    void Remark(Seat bot, bool won, Seat? best)
    {
        // One in five is a throw, two an emoticon and two a line; with nobody to throw at, the
        // throw becomes a line.
        switch (_whim.Next(5))
        {
            case 0 when best is not null:
                TableTalk.Throw(bot, best, AnyThrow(kind: won || _whim.Next(2) == 0));
                break;
            case 1 or 2:
                TableTalk.Emote(
                    bot, won ? _whim.Next(Hello + 1, FirstSadFace) : _whim.Next(FirstSadFace, TableTalk.EmoticonCount));
                break;
            default:
                Say(bot, won ? _afterWin : _afterLoss);
                break;
        }
    }

    void Say(Seat bot, (string English, string Myanmar)[] lines)
    {
        var (english, myanmar) = lines[_whim.Next(lines.Length)];
        TableTalk.Say(bot, english, myanmar);
    }

    /// <summary>
    /// Next leaves out its upper bound, so the + 1 is what lets the last throw come up.
    /// </summary>
    int AnyThrow(bool kind) => kind ? _whim.Next(FirstKindThrow, TableTalk.ThrowCount + 1) : _whim.Next(1, FirstKindThrow);

    /// <summary>
    /// The smallest of random keys is an even pick, and null at a table without bots.
    /// </summary>
    Seat? AnyBot(GameTable table) => table.Seats.Where(seat => seat.IsBot).MinBy(_ => _whim.Next());

    /// <summary>
    /// Waits from 2 to just under 4. The bot may have left by then and its place gone to somebody
    /// else, so the seat is compared again before acting.
    /// </summary>
    void Later(Seat? bot, Action<Seat> act) => bot?.Table.After(2 + 2 * _whim.NextDouble(), () =>
    {
        if (!AreQuiet && bot.Table.SeatAt(bot.Serial) == bot)
            act(bot);
    });
}
