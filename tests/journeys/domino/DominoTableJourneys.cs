using Pelanware.Desktop.Driving;
using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.Room.Menus;

namespace Pelanware.Tests.Journeys.Domino;

public class DominoTableJourneys
{
    [Fact]
    public void A_refused_bone_slides_back_to_its_slot() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        var (table, script) = (game.Domino(), game.StandIn.Rooms.Script);
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).Tap("Pick0");
        // Both sides must have reached the turn: the client to let the bone be dragged, the server
        // because IsAsked is cleared next and would mean nothing if it had not been set yet.
        game.WaitUntil(() => Domino_GameMain.Board.IsMyTurn && table.Turn?.Seat == game.MySeat() && game.MySeat().IsAsked
            && DominoSteps.MyHand().Exists(card => card.IsMarked), 150, "the player's turn").Run(0.4);

        // The server has stopped asking, as when the time ran out on its side.
        game.Do(() => game.MySeat().IsAsked = false);
        var bone = DominoSteps.MyHand().First(card => card.IsMarked);
        var slot = bone.Owner.LocalPosition;
        game.Drag(game.PointOf(bone), game.BoardPoint(0, 40)).Run(0.5);
        // Without proof that the bone was sent and refused, a drag that never took hold would pass
        // too, as it also leaves the bone in its slot.
        Assert.Single(script.Received<S_07_BONEREG>());
        Assert.NotEmpty(script.Sent<R_07_BONEREGERROR>());
        Assert.Equal(slot, bone.Owner.LocalPosition);
        Assert.Contains(bone, DominoSteps.MyHand());
        Assert.DoesNotContain(bone, Domino_GameMain.Board.cardList);
    });

    [Fact]
    public void A_pass_in_the_players_turn_leaves_the_hand_untouchable() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2).WaitForMyTurn(150);
        var table = game.Domino();
        // The pass is sent by hand in the player's own name while bones are still marked, so the
        // client has to take the marks back by itself.
        game.Do(table.Hold).Do(() => table.Send(new R_07_BONEPASS { nSTEP = (int)GAME_STEP_37.IS_PASS_BONE, stUSER = game.MySeat().User }));
        game.WaitFor("DominoSeat0/Pass").Run(0.5);
        Assert.DoesNotContain(DominoSteps.MyHand(), card => card.IsMarked);

        var bone = DominoSteps.MyHand()[0];
        var slot = bone.Owner.LocalPosition;
        var (from, to) = (game.PointOf(bone), game.BoardPoint(0, 40));
        // Pressing and moving by hand, not through Drag, leaves the pointer down for the check
        // that follows. A bone that followed the pointer and slid back on release would otherwise
        // go unnoticed. The moves cover a sixth of the way at a time, so step 3 is halfway and
        // step 6 exactly on the target.
        game.Do(() =>
        {
            game.Driver.Press(from);
            for (var step = 1; step <= 6; step++)
                game.Driver.Move(Vector2.Lerp(from, to, step / 6f));
        }).RunFrames(2);
        Assert.Equal(slot, bone.Owner.LocalPosition);
        game.Do(() => game.Driver.Release(to)).Run(0.3);
        Assert.Empty(game.StandIn.Rooms.Script.Received<S_07_BONEREG>());
        Assert.Equal(slot, bone.Owner.LocalPosition);
    });

    // The colour kept from an earlier visit is the one the table opens with.
    [Theory]
    [InlineData("en", 1)]
    [InlineData("my", 0)]
    public void The_colour_switch_repaints_every_face_but_no_back_and_is_remembered(string language, int kept) =>
        Journey.Run(language, game =>
    {
        game.LogInAsGuest(gold: 2_000_000).Do(() => Config.setInt(CONFIGIDX.BONE_COLOR, kept));
        game.JoinDomino(seats: 4).Tap("AutoSet").WaitFor("AutoRelease");
        game.WaitUntil(() => Domino_GameMain.Board.cardList.Count >= 2, 150, "a chain");
        // Looked up anew at each call, since automatic play goes on laying and drawing bones
        // between the checks. Assert.All passes on an empty list, which is why a chain is awaited
        // first.
        var faces = () => ResourcePool.GetAll<Domino_Card>(card => card.Owner.ActiveInHierarchy && !card.IsBack).ToList();
        Assert.All(faces(), card => Assert.Equal(DominoArt.GetCardImage(card.info, kept), card.spr.Picture?.Name));

        // The switch lies in the sliding menu, which slides open to it and closes behind a switch.
        var menu = ResourceContainer.Get<MenuManager>()!;
        var colour = () => game.Find("Menu/Colour").Require<MenuButtonState>();
        // Switches there and back: with 1 kept, the passes are (1, 0) and then (0, 1), so both
        // directions are tried.
        foreach (var (shown, next) in (ReadOnlySpan<(int, int)>)[(kept, 1 - kept), (1 - kept, kept)])
        {
            game.Tap("Menu/Toggle").WaitFor("Menu/Colour", 0.1).Run(0.3).Shot($"domino-menu-{shown}", after: 0);
            Assert.True(menu.IsOpen);
            // A ground lies under the whole open row, from the toggle to the switch at its end.
            var (track, sight) = (game.BoundsOf("Menu/Track"), new Sight());
            foreach (var button in menu.Mbuttons.Select(button => button.Owner).Append(menu.MenuBtn.Owner))
            {
                var box = sight.BoundsOf(button)!.Value;
                // Sideways the track may fall short by one unit, so a button from 10 to 50 needs a
                // track from 11 or less to 49 or more. In height it need only reach the button's
                // centre.
                Assert.True(track.Min.X <= box.Min.X + 1 && track.Max.X >= box.Max.X - 1 && track.Min.Y <= box.Center.Y && track.Max.Y >= box.Center.Y,
                    $"the menu's ground {track} leaves {button.Name} at {box} bare");
            }
            Assert.Equal((shown == 0, DominoArt.Sample(shown)), (colour().IsChanged, colour().Target.Picture?.Name));
            game.Tap("Menu/Colour").WaitUntilGone("Menu/Colour", 0.5).Shot($"domino-bones-{next}", after: 0).ExpectAbsent("Menu/Track");
            Assert.Equal((false, next), (menu.IsOpen, Config.getInt(CONFIGIDX.BONE_COLOR)));
            Assert.All(faces(), card => Assert.Equal(DominoArt.GetCardImage(card.info, next), card.spr.Picture?.Name));
            // Seat 2 is an opponent's, whose bones must still lie face down after the repaint;
            // faces() leaves such bones out.
            Assert.All(Domino_GameMain.Seat(2).cardList, card => Assert.True(card.IsBack));
        }
    });

    [Fact]
    public void Automatic_play_takes_no_drag() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        var script = game.StandIn.Rooms.Script;
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).Tap("Pick1");
        game.WaitUntil(() => Domino_GameMain.Board.IsMyTurn && DominoSteps.MyHand().Exists(card => card.IsMarked), 150, "the player's turn");
        // Switched on only once a bone is marked in the player's turn, so that nothing but
        // automatic play can be what stops the drag.
        game.Tap("AutoSet").WaitFor("AutoRelease");
        var bone = DominoSteps.MyHand().First(card => card.IsMarked);
        var slot = bone.Owner.LocalPosition;
        game.Drag(game.PointOf(bone), game.BoardPoint(0, 40));
        Assert.Empty(script.Received<S_07_BONEREG>());
        // Automatic play may lay this very bone during the drag, so having left the hand is as
        // good as lying in its slot.
        Assert.True(!DominoSteps.MyHand().Contains(bone) || bone.Owner.LocalPosition == slot);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Ten_rounds_leave_every_pool_full_and_every_seat_the_servers_gold(int seats) => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 20_000_000).JoinDomino(seats: seats, rule: seats == 2 ? 3 : 4).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.Table();
        for (var round = 0; round < 10; round++)
        {
            var played = table.RoundsPlayed;
            // Whatever way the last chain turned them, the bones lie upright in the box.
            var crooked = 0;
            // The condition doubles as a probe: at each poll that finds the box full it counts the
            // turned bones and keeps the highest count, since the box may be emptied again before
            // the round counter rises.
            game.WaitUntil(() =>
            {
                if (Domino_GameMain.Box.cardList.Count == DominoArt.BoneCount)
                    crooked = Math.Max(crooked, Domino_GameMain.Box.cardList.Count(bone => bone.Owner.LocalEuler != Vector3.Zero));
                return table.RoundsPlayed > played;
            }, 300, $"round {round + 1}");
            Assert.Equal(0, crooked);
            game.ExpectBareDominoTable();
        }
        // Every draw and every pass came in its player's own turn, one that offered no bone.
        var record = game.StandIn.Rooms.Script.Sent<ServerMessage>();
        // The record is replayed in order, with the latest turn remembered. A draw or pass by
        // anyone else fails, and so does one before the first turn, where the serial compared with
        // is null.
        R_07_CURRENTTURN? turn = null;
        foreach (var message in record)
        {
            if (message is R_07_CURRENTTURN current)
                turn = current;
            if (message is R_07_GETBONEFROMDECK or R_07_BONEPASS)
            {
                var who = message is R_07_GETBONEFROMDECK draw ? draw.stUSER : ((R_07_BONEPASS)message).stUSER;
                Assert.Equal(who.nSERIAL, turn?.stUSER.nSERIAL);
            }
        }
        Assert.Contains(record, message => message is R_07_BONEPASS);
    });

    [Fact]
    public void A_burst_of_packets_ends_in_the_servers_state() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 4).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.Domino();
        for (var round = 0; round < 2; round++)
        {
            table.SkipTo((int)GAME_STEP_37.IS_DIVIDE);
            table.SkipTo((int)GAME_STEP_37.IS_START_WAIT);
        }
        table.SkipTo((int)GAME_STEP_37.IS_DIVIDE);
        // The && binds first, so the first bone is played even when no turn is set yet; after that
        // the loop ends at eight bones or as soon as there is no turn, as when the round is over.
        for (var bone = 0; bone < 8 && table.Turn is not null || bone == 0; bone++)
        {
            table.SkipTo((int)GAME_STEP_37.IS_NEXT_CHOICE);
            table.SkipTo((int)GAME_STEP_37.IS_REG_BONE);
        }
        // Held before the client catches up, so that the hands and the chain are compared with a
        // server state that stands still.
        table.Hold();
        game.Run(20).ExpectBonesAsOnServer().ExpectPadsRoundHands().ExpectSeatsAsOnServer().Shot("domino-after-burst", after: 0);
    });
}
