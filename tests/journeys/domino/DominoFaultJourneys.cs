using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Journeys.Domino;

/// <summary>What the table does with a long pause, an odd server and a round that nobody wins.</summary>
public class DominoFaultJourneys
{
    [Fact]
    public void Only_a_pause_of_more_than_fifteen_seconds_ends_the_room_and_each_pause_is_judged_once() => Journey.Run(game =>
    {
        game.LogInAsGuest().JoinDomino(seats: 2);
        var manager = PacketManager.Instance;
        // Ten seconds lie under the limit of fifteen. The focus follows the end of the pause, and
        // the half second gives the client time to act on both before the check.
        game.Do(() => Stage.NotifyPause(true)).Run(10).Do(() => Stage.NotifyPause(false)).Do(() => Stage.NotifyFocus(true)).Run(0.5);
        Assert.False(manager.isDisconnect);

        // A return after a long absence that began with no pause, and a second focus long after a short pause, keep it too.
        game.Run(20).Do(() => Stage.NotifyFocus(true)).Run(0.5);
        Assert.False(manager.isDisconnect);
        // Twenty seconds pass the limit, and this time inside a pause. The same twenty without
        // one, just above, kept the room.
        game.Do(() => Stage.NotifyPause(true)).Run(20).Do(() => Stage.NotifyPause(false)).Do(() => Stage.NotifyFocus(true)).Run(0.5);
        Assert.True(manager.isDisconnect);
        game.ExpectText("RoomPopups/Message/Window/Plaque/Title", STM.Get("T_DIS_TITLE"));
    });

    [Fact]
    public void Values_out_of_range_are_passed_over_and_a_result_without_winner_still_pays() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        var table = game.Domino();
        game.WaitForStep(GAME_STEP_37.IS_NEXT_CHOICE).Do(table.Hold).Run(1);
        var (me, other) = (game.MySeat(), table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()));
        // Each value lies outside what the game can hold: pick 200 of a set of 28 bones, 9 on a
        // die of six faces, 5000 bones left to draw. They go out in one batch, so a message that
        // broke the client would also spoil those after it.
        table.Send(
            new R_07_CHOICE_BONE { stUSER = other.User, nCHOICE = 200, stBONE = Bones.Parse("6-6") },
            new R_07_SETMISSION { nSTEP = (int)GAME_STEP_37.IS_MISSION_START, nMISSION_NUMBER = 9 },
            new R_07_MISSIONSTATE { stTO = other.User, nMULTI = 250 },
            new R_07_PASSPANALTY { stGET = me.User, stLOST = other.User, nMULTI = 40, stLAST_BONE = Bones.Parse("6-6"), stGET_PENALTY = 0 },
            new R_07_GAMESTATE { nSTEP = (int)GAME_STEP_37.IS_NEXT_CHOICE, nDECKCOUNT = 5000, stREG_BONE_INFO = new() },
            new R_97_BUTTONSET { lBTNS = [new() { nINDEX = 4, szMSG = "file:///bin/sh" }] },
            // A step's confirmation means nothing to the table, and is read and let go.
            new R_97_CHECKOK { nSTEP = (int)GAME_STEP_37.IS_NEXT_CHOICE, stUSER = other.User });
        game.Run(3);
        // A set up to double six has 7 * 8 / 2 = 28 bones, so no boneyard can hold more.
        Assert.InRange(Domino_GameMain.Boneyard.cardList.Count, 0, 28);
        // At a table for two the other player sits at index 2, so this is the heart that the
        // multiplier of 250 would have shown.
        Assert.False(Domino_GameMain.Seat(2).heart.IsShown);
        Assert.NotEqual("file:///bin/sh", DBManager.GetTutorialURL("07"));

        // With stRESULTMONEY at zero for both, no record marks a winner or a loser, though the
        // player's gap is -5,000.
        table.Send(new R_07_RESULT
        {
            nSTEP = (int)GAME_STEP_37.IS_RESULT,
            nMISSION_MULTI = 3,
            lUSER =
            [
                new() { stUSER = me.User, stHAVEMONEY = new() { stHAVEMONEY = 1_234_000, stGAPMONEY = -5_000 }, stRESULTMONEY = 0 },
                new() { stUSER = other.User, stHAVEMONEY = new() { stHAVEMONEY = 777_000, stGAPMONEY = 0 }, stRESULTMONEY = 0 },
            ],
        });
        game.Run(3);
        // The gold is taken as sent: the gap of -5,000 is not subtracted again, which would give
        // 1,229,000.
        Assert.Equal(1_234_000, GamePlayer.At(0)!.Have);
        Assert.Equal(777_000, GamePlayer.At(2)!.Have);
        Assert.Empty(Stage.FindAll<Coin>());
        // The amount shown follows stRESULTMONEY, not the gap.
        Assert.Equal("0", Domino_GameMain.Seat(0).moneyText.Text);
    });

    [Fact]
    public void A_throw_cut_short_still_rests_the_die_on_the_mission_number() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 2, rule: 3);
        var (table, mission) = (game.Domino(), Domino_GameMain.Mission);
        game.Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(GAME_STEP_37.IS_DIVIDE);
        // The die's face from before, which is not the one that it first shows, nor the number that this round throws.
        const int old = 4;
        game.Do(() => mission.SetDice(old));
        // Proves that the old face really shows, so that the last check can't pass without a
        // change of picture.
        Assert.Equal(DominoArt.Die(old), mission.dice.Picture?.Name);
        game.WaitForStep(GAME_STEP_37.IS_MISSION_START);
        // Were the round to throw the old number, a die that never changed would look right at the
        // end.
        Assert.NotEqual(old, table.MissionNumber);
        // Clearing the timer by its name drops the rest of the throw, so the face and the resting
        // place must come from elsewhere.
        game.Do(() => TimeContainer.Clear("SETMISSION_DICE_ANI")).Run(3);
        Assert.Equal(DominoArt.Die(table.MissionNumber), mission.dice.Picture?.Name);
        Assert.Equal(mission.restDiceTrans.Position, mission.dice.Owner.Position);
    });

    [Fact]
    public void A_stop_during_the_throw_or_a_hearts_flight_ends_it_and_leaves_nothing_behind() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 2, rule: 3);
        var (table, mission) = (game.Domino(), Domino_GameMain.Mission);
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Do(table.Hold).Run(4);
        var ears = Ears.Listen();
        table.Send(new R_07_SETMISSION { nSTEP = (int)GAME_STEP_37.IS_MISSION_START, nMISSION_NUMBER = 5 });
        // The stop has to land in mid-throw, so wait until a rolling frame is in sight.
        game.WaitUntil(() => mission.diceAni.Any(frame => frame.Owner.ActiveSelf), 3, "the die rolling");
        table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_STOP });
        game.Run(0.2);
        Assert.False(mission.Owner.ActiveSelf, "the die's group after the stop");
        // Forget the sounds made before the stop; only later ones would show that the throw went
        // on.
        ears.Heard.Clear();
        // Long enough for the whole throw: nothing of it comes back.
        game.Run(4);
        Assert.False(mission.Owner.ActiveSelf, "the die came back after the stop");
        Assert.Equal(0, mission.diceNum);
        Assert.DoesNotContain(ears.Heard, sound => sound.StartsWith("E_Dice") || sound == "E_JACKMARKCENTERMOVE");

        // A stop while the board's heart flies, shrunk, to a seat leaves it whole for the next flight.
        var (other, board) = (table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()), Domino_GameMain.Board);
        // The first multiplier puts a heart at the seat; the second, below, sends the board's
        // heart flying there.
        table.Send(new R_07_MISSIONSTATE { stTO = other.User, nMULTI = 2 });
        game.WaitUntil(() => Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(other.Serial)).heart.IsShown, 3, "the seat's heart").Run(1);
        table.Send(new R_07_MISSIONSTATE { stTO = other.User, nMULTI = 3 });
        // A scale under 0.9 shows that the shrinking has begun, so the stop must restore it to
        // one.
        game.WaitUntil(() => board.heart.Owner.ActiveSelf && board.heart.Owner.LocalScale.X < 0.9f, 3, "the board's heart flying");
        table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_STOP });
        game.Run(0.6);
        Assert.False(board.heart.Owner.ActiveSelf, "the board's heart after the stop");
        Assert.Equal(Vector3.One, board.heart.Owner.LocalScale);
    });

    [Fact]
    public void A_played_bone_missing_from_its_hand_is_laid_all_the_same() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2, rule: 2).WaitForMyTurn(150);
        var table = game.Domino();
        var laid = table.Chain.Played.Count;

        // The hand as a client that lost track of it would hold it.
        game.Do(() =>
        {
            var mine = Domino_GameMain.Seat(0);
            mine.cardList.ForEach(card => card.Back());
            mine.cardList.Clear();
        });
        // The server picks the bone from its own record of the hand, so the client is told to lay
        // one that its emptied list lacks.
        game.Tap("AutoSet").WaitUntil(() => table.Chain.Played.Count > laid, 30, "the server's play for the player").Run(2);
        // Compared in order, so a bone left out or laid out of turn fails too.
        Assert.Equal(table.Chain.Played.Select(bone => bone.nIDX), Domino_GameMain.Board.Chain.cardList.Select(bone => bone.info.nIDX));
        Assert.All(Domino_GameMain.Board.cardList, bone => Assert.False(bone.IsBack));
    });

    /// <summary>
    /// The address needs a web scheme of its own: another scheme fails, and so does a bare host
    /// with a path.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/domino", true)]
    [InlineData("http://example.org/domino", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org/domino", false)]
    public void Only_a_web_address_is_kept_as_the_tutorial(string url, bool kept) =>
        Assert.Equal(kept, Domino_ButtonSet.IsWebAddress(url));
}
