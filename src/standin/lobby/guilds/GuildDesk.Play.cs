namespace Pelanware.StandIn.Lobby.Guilds;

// Play earns a member's guild a score, and the member as many guild points: more once the day's play passes two hours.
public sealed partial class GuildDesk
{
    public const double LongPlaySeconds = 2 * 60 * 60;
    public const long RoundScore = 1, LongRoundScore = 2;

    readonly Dictionary<Rooms.GameTable, DateTimeOffset> _roundStarts = [];

    /// <summary>Seconds of play today, by account id; the day is kept with them.</summary>
    readonly Dictionary<string, (string Day, double Seconds)> _played = [];

    void InstallPlay()
    {
        var rooms = Get<Rooms.RoomServer>();
        rooms.RoundStarted += table => _roundStarts[table] = Now;
        rooms.RoundFinished += table =>
        {
            var seconds = _roundStarts.Remove(table, out var start) ? (Now - start).TotalSeconds : 0;
            foreach (var seat in table.Playing)
            {
                var account = seat.Account;
                var played = _played.TryGetValue(account.Id, out var kept) && kept.Day == TodayText ? kept.Seconds : 0;
                var score = played >= LongPlaySeconds ? LongRoundScore : RoundScore;
                _played[account.Id] = (TodayText, played + seconds);
                Earn(account, score, score);
            }
        };
    }
}
