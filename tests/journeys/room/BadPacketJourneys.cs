using System.Buffers.Binary;
using Pelanware.Games.Boogyi;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;
using Pelanware.StandIn.Hosting;
using Pelanware.Tests.Journeys.Endurance;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>What a hostile or broken room server sends: each packet is dropped with a warning, and the table plays on.</summary>
public class BadPacketJourneys
{
    [Theory]
    [InlineData("01")]
    [InlineData("06")]
    public void A_packet_that_cannot_be_read_or_names_no_chair_is_dropped_with_one_warning(string code) => Journey.Run(game =>
    {
        game.JoinTable(code, code == "06" ? 7 : 5).Run(1).ExpectSeatsAsOnServer();
        var (rooms, me) = (game.StandIn.Rooms, game.MySeat());
        (string What, int Number, byte[] Body)[] cases =
        [
            ("a negative text length", R_97_CHAT.PacketNumber, [0xFF, 0xFF, 0, 0]),
            ("a list longer than its bytes", R_97_INGAMEUSER.PacketNumber, CountOnly(new R_97_INGAMEUSER(), 1_000)),
            .. code == "06" ? [("a chair table of -1 chairs", R_97_CHAIRSTATE.PacketNumber, CountOnly(new R_97_CHAIRSTATE(), -1))]
                : Array.Empty<(string, int, byte[])>(),
            ("a leaver in chair 254", R_97_EXITBOOKING.PacketNumber,
                new R_97_EXITBOOKING { stUSER = new() { nSERIAL = 254 }, nEXIT = 1 }.ToBytes()),
            // Shan reads only the first chair table of a stay, and ignores the others without a word.
            .. code == "06"
                ? GameCases(new R_97_CHAIRSTATE(), new R_97_CHAIRSTATE { lCHAIRS = [.. Enumerable.Repeat(new stCHAIR(), 14)] },
                    new R_06_DEAL_INFO { stUSER = new() { nSERIAL = 254 }, nMULTI = 2 },
                    new R_06_DEALER_CARDOPEN { stUSER = new() { stUSER = new() { nSERIAL = 254 } } },
                    new R_06_MODEND_CANCEL { stUSER = new() { nSERIAL = 200 } })
                : GameCases(new R_97_CHAIRMOD { stFROM = new() { stUSER = new() { nSERIAL = 254 } } }),
        ];
        foreach (var (what, number, body) in cases)
        {
            var known = game.Logged.Count;
            game.Do(() => rooms.SendPacket(number, body)).Run(0.5);
            var warnings = game.Logged.Skip(known).Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text);
            Assert.True(warnings.Count(text => text.StartsWith($"Packet {number} is dropped")) == 1, $"{what}: {string.Join('\n', warnings)}");
            game.ExpectSeatsAsOnServer();
        }
        Assert.Equal(game.Table().Seats.Count, ResourcePool.GetAll<GamePlayer>(player => player.Nick != "").Count());
        game.PlayRounds(1).ExpectSeatsAsOnServer();
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("pool"));

        static (string, int, byte[])[] GameCases(params ServerMessage[] messages) =>
            [.. messages.Select(message => ($"{message.GetType().Name} for no chair", message.Number, message.ToBytes()))];
    });

    // Each chair, empty or not, takes an avatar: a table that took more for a table sent again would find the pool spent.
    [Theory]
    [InlineData("01", 5, 5)]
    [InlineData("06", 7, 7)]
    [InlineData("04", 5, 3)]
    public void A_chair_table_sent_again_reseats_the_same_avatars(string code, int seats, int players) => Journey.Run(game =>
    {
        game.JoinTable(code, seats, players: players).Run(1).ExpectSeatsAsOnServer();
        var table = game.StandIn.Rooms.Script.Sent<R_97_CHAIRSTATE>()[^1];
        for (var i = 0; i < 60; i++)
            game.Do(() => game.MySeat().Send(table)).RunFrames(2);
        game.ExpectSeatsAsOnServer();
        Assert.Equal(game.Table().Seats.Count, ResourcePool.GetAll<GamePlayer>(player => player.Nick != "").Count());
        // One avatar out of the pool for each chair, and none spent on a second copy of a seat.
        Assert.Equal(seats, ResourcePool.Out<GamePlayer>());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("pool"));
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_deal_to_5000_players_deals_each_seat_once() => Journey.Run(game =>
    {
        game.JoinTable("06", 7).WaitForStep((int)EBoogyiStep.IS_DIVIDE);
        var seats = game.Table().Seats;
        var deal = new R_06_DIVIDE
        {
            lUSERS = [.. Enumerable.Range(0, 5_000).Select(i => new st06_DIVIDEDATA { stUSER = seats[i % seats.Count].User })],
        };
        game.Do(() => game.MySeat().Send(deal)).Run(3);
        Assert.Equal(seats.Count * BooG.HandSize, ResourcePool.GetAll<GameCard>().Count());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("pool"));
    });

    // A body whose list claims a count that its bytes do not hold.
    static byte[] CountOnly(ServerMessage empty, int count)
    {
        var body = empty.ToBytes();
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(body.Length - sizeof(int)), count);
        return body;
    }
}
