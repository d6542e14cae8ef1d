/*
 * Lists the quests, each with its code, period, deed, goal and reward. QuestBook goes through the
 * whole list for every deed, so one deed can move several quests: a round won at game "01"
 * advances the daily, weekly and one-time quests for rounds, those for wins and the one for time.
 * Nothing here changes as players progress, since their progress lies in their accounts.
 */
namespace Pelanware.StandIn.Rewards;

/// <summary>The quests on offer.</summary>
public static class QuestCatalogue
{
    /// <summary>
    /// The code is the key of a player's stored progress, so it must be unique, and changing it
    /// starts that quest at zero for everybody. Goals are in the unit that the deed is counted in,
    /// so SecondAtTable needs 3,600 for 60 minutes. The state is worked out from the stored value:
    /// lowering a goal from 10 to 5 makes a quest that stands at 6 claimable at once. Quests in the
    /// same state are shown in the order of this list, because the sorting in QuestBook is stable.
    /// </summary>
    public static readonly IReadOnlyList<Quest> All =
    [
        new("visit", QuestPeriod.Daily, Deed.Visit, 1, 10_000)
        {
            // Titles and hints are fixed texts that do not follow the goal. Where they name a
            // number, as "Play 10 rounds" does, a new goal means changing it in both languages.
            Title = ("Come and visit", "လာရောက်လည်ပတ်ပါ"),
            Hint = ("Log in once a day.", "တစ်နေ့တစ်ကြိမ် အကောင့်ဝင်ပါ။"),
        },
        new("play-10", QuestPeriod.Daily, Deed.Round, 10, 20_000)
        {
            Title = ("Play 10 rounds", "၁၀ ပွဲ ကစားပါ"),
            Hint = ("Every game and every stake counts.", "မည်သည့်ဂိမ်းမဆို အကျုံးဝင်သည်။"),
        },
        new("win-3", QuestPeriod.Daily, Deed.Win, 3, 35_000)
        {
            Title = ("Win 3 rounds", "၃ ပွဲ နိုင်အောင်ကစားပါ"),
            Hint = ("End a round with more gold than before.", "ပွဲပြီးချိန်တွင် ရွှေတိုးရမည်။"),
        },
        new("free-gold", QuestPeriod.Daily, Deed.FreeGold, 1, 5_000)
        {
            Title = ("Open a lucky box", "ကံစမ်းသေတ္တာ ဖွင့်ပါ"),
            Hint = ("It waits under Free gold.", "အခမဲ့ရွှေတွင် ရှိသည်။"),
        },
        new("message", QuestPeriod.Daily, Deed.Message, 1, 5_000)
        {
            Title = ("Send a friend a message", "သူငယ်ချင်းထံ စာပို့ပါ"),
            Hint = ("Write from a player's profile.", "ကစားသမား၏ ပရိုဖိုင်မှ ပို့ပါ။"),
        },
        new("time-60", QuestPeriod.Daily, Deed.SecondAtTable, 3_600, 60_000)
        {
            Title = ("Play for 60 minutes", "မိနစ် ၆၀ ကစားပါ"),
            Hint = ("Only the time in rounds counts.", "ပွဲအတွင်း ကြာချိန်ကိုသာ တွက်သည်။"),
        },
        new("shan-50", QuestPeriod.Weekly, Deed.Round, 50, 200_000)
        {
            Title = ("Play 50 rounds of Shan", "ရှမ်းကိုးမီး ပွဲ ၅၀ ကစားပါ"),
            Hint = ("The festival of lights doubles this reward.", "မီးထွန်းပွဲတော်အတွက် ဆုနှစ်ဆ။"),
            GameCode = "01",
            IsEvent = true,
        },
        new("boogyi-20", QuestPeriod.Weekly, Deed.Round, 20, 50_000)
        {
            Title = ("Play 20 rounds of Boogyi", "ဘူကြီး ပွဲ ၂၀ ကစားပါ"),
            Hint = ("At any stake.", "မည်သည့်လောင်းကြေးမဆို ရသည်။"),
            GameCode = "06",
        },
        new("win-30", QuestPeriod.Weekly, Deed.Win, 30, 150_000)
        {
            Title = ("Win 30 rounds", "ပွဲ ၃၀ နိုင်အောင်ကစားပါ"),
            Hint = ("Every game and every stake counts.", "မည်သည့်ဂိမ်းမဆို အကျုံးဝင်သည်။"),
        },
        new("visit-5", QuestPeriod.Weekly, Deed.Visit, 5, 80_000)
        {
            Title = ("Visit on 5 days", "၅ ရက် လာရောက်ပါ"),
            Hint = ("A new week begins on Monday.", "တနင်္လာနေ့တွင် အပတ်သစ် စသည်။"),
        },
        new("first-round", QuestPeriod.Once, Deed.Round, 1, 25_000)
        {
            Title = ("Play your first round", "ပထမဆုံးပွဲ ကစားပါ"),
            Hint = ("Pick a game and take a seat.", "ဂိမ်းရွေးပြီး ဝိုင်းထဲဝင်ပါ။"),
        },
        new("deposit", QuestPeriod.Once, Deed.Deposit, 1, 10_000)
        {
            Title = ("Put gold in the safe", "မီးခံသေတ္တာထဲ ရွှေအပ်ပါ"),
            Hint = ("What lies there stays off the table.", "အပ်ထားသောရွှေကို ဝိုင်းထဲ မယူပါ။"),
        },
        new("like-3", QuestPeriod.Once, Deed.Like, 3, 15_000)
        {
            Title = ("Like 3 players", "၃ ဦးကို နှစ်သက်ကြောင်းပြပါ"),
            Hint = ("Tap the heart in a profile.", "ပရိုဖိုင်ရှိ နှလုံးပုံကို နှိပ်ပါ။"),
        },
        new("send-gold", QuestPeriod.Once, Deed.SendGold, 1, 10_000)
        {
            Title = ("Send somebody gold", "တစ်ဦးဦးထံ ရွှေပို့ပါ"),
            Hint = ("Send it from their profile.", "သူတို့၏ ပရိုဖိုင်မှ ပို့ပါ။"),
        },
        new("play-500", QuestPeriod.Once, Deed.Round, 500, 1_000_000)
        {
            Title = ("Play 500 rounds", "ပွဲ ၅၀၀ ကစားပါ"),
            Hint = ("For the regulars of the house.", "အမြဲကစားသူများအတွက်။"),
        },
    ];
}
