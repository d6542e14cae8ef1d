/*
 * Counts finished rounds per game and day on the player's account, and turns to counting wins as
 * coins once a game's last stage is reached. RoundFinished drives the counting; a gift goes out
 * through TableRewards when a stage or a set of coins is complete, and the player then gets the
 * refreshed event list. The lobby has its own list, built from the same counts, which leaves out
 * finished games and the coins.
 */
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.People;

namespace Pelanware.StandIn.Rooms.Prizes;

/// <summary>
/// Each game's daily event, whose stages count rounds, and the coin event that follows it, in which every win earns a coin.
/// The prizes go to the gift box.
/// </summary>
public sealed class PlayEvents : Feature
{
    /// <summary>
    /// Shares the EventCounts dictionary with the game codes, so coins won at different games add
    /// up under this one key.
    /// </summary>
    const string CoinEvent = "CO";
    const int CoinsForGift = 10;
    const long CoinGift = 10_000;

    /// <summary>
    /// Only To decides when gold is due; From just draws the gauge. The stages must stay in rising
    /// order, because Goal reads the last one.
    /// </summary>
    static readonly (int From, int To, long Gold)[] _stages = [(1, 5, 5_000), (6, 15, 10_000), (16, 30, 30_000)];
    static readonly Wording _prize = new("Your event prize!", "ပွဲတော်ဆု ရရှိပါသည်။");

    static int Goal => _stages[^1].To;

    /// <summary>Today's rounds of a game, or coins for "CO".</summary>
    public int CountOf(PlayerAccount account, string code) =>
        account.EventCounts.GetValueOrDefault(code) is { } kept && kept.Day == Now.LocalDay() ? kept.Count : 0;

    /// <summary>
    /// The day stored here is what CountOf checks, so a count from another day reads as zero and
    /// needs no reset.
    /// </summary>
    public void SetCount(PlayerAccount account, string code, int count) => account.EventCounts[code] = new(Now.LocalDay(), count);

    protected override void Install()
    {
        var (rooms, lobby) = (Get<RoomServer>(), Get<LobbyServer>());
        // Someone who joins with all 30 rounds played sees the coin event alone.
        rooms.Joined += seat => Show(seat, CountOf(seat.Account, seat.Table.Room.Game.Code) < Goal);
        rooms.RoundFinished += table =>
        {
            foreach (var seat in table.Playing.Where(seat => !seat.IsBot))
                Count(seat);
        };
        lobby.MainShowing += ShowInLobby;
        lobby.On<S_00_REQ_EVENTLIST>((player, _) => ShowInLobby(player));
    }

    /// <summary>
    /// In a verbatim string this separator is a backslash and the letter n, two characters and not
    /// a line break.
    /// </summary>
    static string Guide(__LANGCODE language) => string.Join(@"\n",
    [
        language.Text("Play today, and gifts are yours:", "ယနေ့ ကစားပြီး လက်ဆောင်ယူပါ"),
        .. _stages.Select(stage =>
            language.Text($"{stage.To} rounds: {stage.Gold:N0} gold", $"{stage.To} ပွဲ - ရွှေ {stage.Gold:N0}")),
    ]);

    void Count(Seat seat)
    {
        var (account, code) = (seat.Account, seat.Table.Room.Game.Code);
        // The count stops at Goal: after 30 rounds this gives 31 each time, which is not stored,
        // and the round falls through to the coins. A win in round 30 itself still counts as a
        // round and earns no coin.
        var rounds = CountOf(account, code) + 1;
        if (rounds <= Goal)
        {
            SetCount(account, code, rounds);
            // Equality pays a stage once, at rounds 5, 15 and 30, as the count passes each number
            // once a day.
            foreach (var stage in _stages.Where(stage => stage.To == rounds))
                Award(seat, stage.Gold);
        }
        else if (seat.RoundGain > 0)
        {
            SetCount(account, CoinEvent, CountOf(account, CoinEvent) + 1);
            // Tested only just after a coin is added, so zero never pays; coins 10, 20 and so on
            // do.
            if (CountOf(account, CoinEvent) % CoinsForGift == 0)
                Award(seat, CoinGift);
        }

        // Round 30 still shows the stages, with a full gauge; they go from the list after the next
        // round.
        Show(seat, rounds <= Goal);
    }

    void Award(Seat seat, long gold)
    {
        Get<TableRewards>().Present(seat, gold, _prize);
        seat.Ticker(
            $"An event prize of {gold:N0} gold waits among your gifts.", $"ပွဲတော်ဆု ရွှေ {gold:N0} လက်ဆောင်ထဲ ရောက်နေပါပြီ။");
    }

    void Show(Seat seat, bool stagesRun)
    {
        var code = seat.Table.Room.Game.Code;
        var stages = new st97_EVENT_INFO
        {
            szGAMECODE = code,
            nGAUGE_MAX = Goal,
            lGAUGE = [.. _stages.Select((stage, order) =>
                new st97_GAUGE { nGAUGE_S = stage.From, nGAUGE_E = stage.To, nORDER = order })],
            nGAUGE_CUR = CountOf(seat.Account, code),
            szMSG = Guide(seat.Language),
            nORDER = 1,
        };
        var coins = new st97_EVENT_INFO
        {
            szGAMECODE = CoinEvent,
            nGAUGE_CUR = CountOf(seat.Account, CoinEvent),
            szMSG = seat.Text(
                $@"Every win earns a coin.\n{CoinsForGift} coins bring a gift of {CoinGift:N0} gold.",
                $@"နိုင်တိုင်း ဒင်္ဂါးတစ်ပြား ရမည်။\n{CoinsForGift} ပြားပြည့်လျှင် ရွှေ {CoinGift:N0} ရမည်။"),
            nORDER = 2,
        };
        seat.Send(new R_97_GAME_EVENT_LIST { stUSER = seat.User, lEVENT = stagesRun ? [stages, coins] : [coins] });
    }

    // The unfinished event that is nearest to its goal comes first.
    void ShowInLobby(LobbyPlayer player) => player.Send(new R_00_GAME_EVENT_LIST
    {
        lEVENT =
        [
            .. from game in Get<RoomDirectory>().Offers
               let rounds = CountOf(player.Account, game.Code)
               where rounds < Goal
               orderby game.Code
               select new st00_EVENT_INFO
               {
                   szGCODE = game.Code,
                   nGAUGE_MAX = Goal,
                   lGAUGE = [.. _stages.Select((stage, order) =>
                       new st00_GAUGE { nGAUGE_S = stage.From, nGAUGE_E = stage.To, nORDER = order })],
                   nGAUGE_CUR = rounds,
                   szHELPMSG = Guide(player.Language),
                   nORDER = Goal - rounds,
               },
        ],
    });
}

/// <summary>A player's count in one event on a day.</summary>
public sealed record EventCount(DateOnly Day, int Count);
