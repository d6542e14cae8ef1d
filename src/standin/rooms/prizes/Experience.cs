/*
 * Hooks the end of a round and adds points to the account of each seat that played, bots included.
 * The seat hears of its own gauge at once, while rises in level are gathered and go to the whole
 * table in one message after the loop. Gold for a rise goes through TableRewards into the gift
 * box.
 */
using Pelanware.StandIn.People;
using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Rooms.Prizes;

/// <summary>Gives points for every round, and tells the table who has reached a new level.</summary>
public sealed class Experience : Feature
{
    const long ForPlaying = 15, ForWinning = 15;

    public static stLEVEL LevelOf(PlayerAccount account, bool isNew = false) => new()
    {
        nLEVEL = account.Level,
        stPOINT = account.Points,
        stMIN_POINT = PlayerAccount.PointsAt(account.Level),
        stMAX_POINT = PlayerAccount.PointsAt(account.Level + 1),
        nISLEVELUP = isNew ? 1 : 0,
    };

    protected override void Install() => Get<RoomServer>().RoundFinished += Award;

    void Award(GameTable table)
    {
        List<stLEVELUP> risen = [];
        foreach (var seat in table.Playing)
        {
            // The old level has to be read before the points go on, since a rise shows only as a
            // difference between the two readings.
            var (account, before) = (seat.Account, seat.Account.Level);
            // A round with a gain is worth 30 points, any other 15.
            account.Points += ForPlaying + (seat.RoundGain > 0 ? ForWinning : 0);
            var level = LevelOf(account, account.Level > before);
            seat.Send(new R_97_LEVELGAGE { stUSER = seat.User, stLV = level });
            if (account.Level == before)
                continue;
            var gift = VipGrade.Of(account).LevelUpGold;
            risen.Add(new stLEVELUP { stUSER = seat.User, stLV = level, stBONUSMONEY = gift });
            // A bot's rise is still announced with its bonus, but no gift is delivered.
            if (!seat.IsBot)
                Get<TableRewards>().Present(
                    seat, gift, new Wording($"Level {account.Level}!", $"အဆင့် {account.Level} ရောက်ပါပြီ။"));
        }

        if (risen.Count > 0)
            table.Send(new R_97_LEVELUP { lUSERS = risen });
    }
}
