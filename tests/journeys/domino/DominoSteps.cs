using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at a domino table.</summary>
public static class DominoSteps
{
    public static DominoTable Domino(this Game game) => (DominoTable)game.Table();

    /// <param name="rule">1 draw, 2 block, 3 draw with a mission, 4 block with the pass penalty.</param>
    /// <param name="bones">The set in the order that it is dealt, from the leader's hand on; shuffled when not given.</param>
    /// <param name="players">How many chairs are taken, the player's included; all of them unless given.</param>
    public static Game JoinDomino(this Game game, int seats = 4, int rule = 1, string? bones = null, int? players = null) =>
        game.JoinTable("07", seats, players: players, option: rule, prepare: table =>
        {
            if (bones is not null)
                ((DominoTable)table).Stacked = [.. bones.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Bones.Parse)];
        });

    public static Game WaitForStep(this Game game, GAME_STEP_37 step, double seconds = 150) => game.WaitForStep((int)step, seconds);

    /// <summary>Waits until it is the local player's turn and a bone of the hand is marked as playable.</summary>
    public static Game WaitForMyTurn(this Game game, double seconds = 150) =>
        game.WaitUntil(() => Domino_GameMain.Board.IsMyTurn && MyHand().Exists(card => card.IsMarked), seconds, "the player's turn");

    public static List<Domino_Card> MyHand() => Domino_GameMain.Seat(0).cardList;

    /// <summary>The screen point of a bone of the local hand.</summary>
    public static Vector2 PointOf(this Game game, Domino_Card card) => Camera.Main.WorldToView(card.Owner.Position);

    /// <summary>The screen point of the board's centre, offset in design pixels.</summary>
    public static Vector2 BoardPoint(this Game game, float dx = 0, float dy = 0) =>
        Camera.Main.WorldToView(Domino_GameMain.Board.Owner.ToWorld(new Vector3(dx, dy, 0)));

    /// <summary>Waits until every seat holds as many bones as the server deals it, and the chain is the server's.</summary>
    public static Game ExpectBonesAsOnServer(this Game game)
    {
        var table = game.Domino();
        return game.WaitUntil(() =>
            table.Hands.TrueForAll(hand =>
                Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).cardList.Count == hand.Bones.Count)
            && Domino_GameMain.Board.Chain.cardList.Select(bone => bone.info.nIDX).SequenceEqual(table.Chain.Played.Select(bone => bone.nIDX)),
            5, "the hands and the chain as on the server");
    }

    /// <summary>The screen point of a lit open end of the chain that a bone fits; null on an empty chain.</summary>
    public static Vector2? OpenEndPoint(this Game game, Domino_Card bone)
    {
        bool Fits(int pips) => bone.info.nFIRST == pips || bone.info.nSECOND == pips;
        foreach (var laid in Domino_GameMain.Board.cardList)
        {
            if (laid.firstLight.Owner.ActiveSelf && Fits(laid.info.nFIRST))
                return Camera.Main.WorldToView(laid.firstLight.Owner.Position);
            if (laid.secondLight.Owner.ActiveSelf && Fits(laid.info.nSECOND))
                return Camera.Main.WorldToView(laid.secondLight.Owner.Position);
        }
        return null;
    }

    /// <summary>Waits until every hand lies on its pad, and no pad shows without a hand.</summary>
    public static Game ExpectPadsRoundHands(this Game game) =>
        game.WaitUntil(() => Domino_GameMain.Seats.Where(seat => seat.IsShown).All(seat => seat.cardList.Count == 0
            ? seat.pad.Alpha == 0
            : seat.pad.Alpha == 1 && seat.cardList.TrueForAll(card => seat.pad.ViewBounds.Contains(game.PointOf(card)))),
            3, "every hand on its pad and no pad without one");

    /// <summary>
    /// Waits for the stop between two rounds: every bone back in its pool, the board bare, and every seat's gold the
    /// server's.
    /// </summary>
    public static Game ExpectBareDominoTable(this Game game)
    {
        game.WaitForStep(GAME_STEP_37.IS_START_WAIT).Run(0.3);
        Assert.Empty(ResourcePool.GetAll<Domino_Card>());
        // A bone back in its pool keeps nothing of the round's chain.
        Assert.Null(ResourcePool.Find<Domino_Card>(card => card.Link is not null));
        Assert.Empty(Domino_GameMain.Board.cardList);
        Assert.All(Domino_GameMain.Seats, seat =>
        {
            Assert.Empty(seat.cardList);
            Assert.False(seat.padWarning.Owner.ActiveSelf || seat.padOver.Owner.ActiveSelf, $"seat {seat.index}'s pad lit on a bare table");
            // The last result's risen score is back in its place and size for the next.
            Assert.Equal((Vector3.One, Vector3.Zero), (seat.scoreText.Owner.LocalScale, seat.scoreText.Owner.LocalPosition));
            // Nothing of the last result stays up: no call, count or amount, and no capsule under one.
            Assert.False(seat.m_DominoAni.ActiveSelf || seat.scoreText.Owner.ActiveSelf || seat.moneyText.Owner.ActiveSelf, $"seat {seat.index} still shows its result");
            // Nor a pass of the last round.
            Assert.False(seat.m_SpinePass.ActiveSelf, $"seat {seat.index}'s pass sign left up on a bare table");
        });
        game.Run(0.05);
        // The winner's celebration has faded with the round.
        Assert.All(Domino_GameMain.Seats, seat => Assert.False(ResourceContainer.Get<WinEff>(seat.index) is { } win &&
            (win.bPlayed || win.frontSpine.Owner.ActiveSelf), $"seat {seat.index}'s win effect left playing on a bare table"));
        Assert.All(Domino_GameMain.Seats, seat =>
            Assert.False(seat.scorePlate.Owner.ActiveSelf || seat.moneyPlate.Owner.ActiveSelf, $"seat {seat.index}'s capsule left on a bare table"));
        Assert.False(Domino_GameMain.Mission.Owner.ActiveSelf);
        // The draw for the lead lies in its row again, each bone back from the seat it went to.
        var picks = Domino_GameMain.SunPanel.cards;
        Assert.All(picks, card => Assert.Equal(picks[0].Owner.Position.Y, card.Owner.Position.Y));
        Assert.All(picks.Skip(1).Zip(picks), pair => Assert.Equal(
            picks[1].Owner.Position.X - picks[0].Owner.Position.X, pair.First.Owner.Position.X - pair.Second.Owner.Position.X, 2));
        Assert.Equal(0, game.Table().Held);
        return game.ExpectSeatsAsOnServer();
    }
}
