using Pelanware.Desktop.Driving;
using Pelanware.Games.Boogyi;
using Pelanware.Games.Domino;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Company;
using static Pelanware.Tests.Journeys.Room.BalloonPlacementJourneys;
using static Pelanware.Tests.Journeys.Room.TalkJourneys;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The balloons of what the seats say give way to the bets and the bones once these come.</summary>
public sealed class BalloonGivingWayJourneys
{
    // Lines said while no bet can be made stand where the bar of bets comes up; once it has, none covers a bet to press.
    [Theory]
    [InlineData("04", 5, "en", 1280, 720)]
    [InlineData("04", 5, "my", 1024, 768)]
    [InlineData("04", 2, "en", 1024, 768)]
    [InlineData("06", 7, "my", 1280, 720)]
    [InlineData("06", 7, "en", 1280, 720)]
    [InlineData("06", 7, "en", 2560, 1080)]
    [InlineData("06", 7, "my", 1680, 720)]
    public void The_balloons_give_way_to_the_bets_once_they_can_be_made(string code, int seats, string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            var bots = Sit(game, seats, code);
            List<Button> Bets() => code == "04"
                ? [.. Show_GameUi.Instance.btnList.Where(bet => bet.Owner.ActiveInHierarchy).Select(bet => bet.button)]
                : [.. BooG.Timer.bettingButtonList.Where(bet => bet.Owner.ActiveInHierarchy)];
            if (code == "06")
                game.LetBotCall(3).Tap("Call1", 30).WaitUntil(() => !Bets().Exists(bet => bet.Interactable));
            // The seats talk on until the bets come, so that lines stand where they do while there are none.
            for (var step = 0; !Bets().Exists(bet => bet.Interactable); step++)
            {
                Assert.True(step < 400, "The bets did not come.");
                if (step % 15 == 0)
                {
                    foreach (var bot in bots)
                        TableTalk.Say(bot, $"{bot.Account.Nick} {Said[0]}", $"{bot.Account.Nick} {Said[1]}");
                    TableTalk.Say(game.MySeat(), Said[0], Said[1]);
                }
                game.Run(0.1);
            }
            game.Run(0.2).Shot($"room-balloons-bets-{code}");
            var bets = Bets().Where(bet => bet.Interactable).Select(bet => (bet.Owner.Path, Box: game.BoundsOf(WidgetPath.Of(bet.Owner)))).ToList();
            var said = ResourcePool.GetAll<GameChatItem>().Where(item => item.back.Alpha > 0).ToList();
            Assert.NotEmpty(said);
            foreach (var item in said)
                Assert.All(bets, bet => Assert.True(game.BoundsOf($"{item.Owner.Name}/Balloon").Intersect(bet.Box).IsEmpty,
                    $"\"{item.lbText.Text}\" over {bet.Path} {bet.Box}"));
        });


    // Lines said while the bones still lie in their box stand where the deal lays them out; once they are dealt, none covers a bone.
    [Theory]
    [InlineData(4, "en", 1280, 720)]
    [InlineData(4, "my", 1024, 768)]
    [InlineData(4, "my", 1680, 720)]
    [InlineData(2, "en", 1280, 720)]
    [InlineData(2, "my", 1024, 768)]
    [InlineData(3, "en", 2560, 1080)]
    public void The_balloons_give_way_to_the_bones_once_they_are_dealt(int seats, string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            var bots = Sit(game, seats, "07");
            game.Account().Blocked.Clear();
            static List<Domino_Card> Dealt() => [.. Domino_GameMain.Seats.SelectMany(seat => seat.cardList)];
            void Talk()
            {
                foreach (var bot in bots)
                    TableTalk.Say(bot, $"{bot.Account.Nick} {Said[0]}", $"{bot.Account.Nick} {Said[1]}");
                TableTalk.Say(game.MySeat(), Said[0], Said[1]);
            }
            // The seats and the player talk on until the deal, so that lines stand where they do while no bone is dealt; and
            // once more as the deal begins, so that those lines still show when it is done.
            for (var step = 0; GameStepHandler.CurrentStep < (int)GAME_STEP_37.IS_DIVIDE; step++)
            {
                Assert.True(step < 600, "The deal did not come.");
                if (step % 15 == 0)
                    Talk();
                game.Run(0.1);
            }
            Talk();
            game.WaitUntil(() => Dealt().Count > 0 && ActionPlayer.Instance.IsIdle, 20, "the bones dealt").RunFrames(3)
                .Shot($"room-balloons-bones-{seats}");
            var sight = new Sight();
            var bones = Dealt().Select(bone => (Bone: bone, Box: sight.BoundsOf(bone.Owner))).Where(bone => bone.Box is not null).ToList();
            Assert.NotEmpty(bones);
            var said = ResourcePool.GetAll<GameChatItem>().Where(item => item.back.Alpha > 0).ToList();
            Assert.NotEmpty(said);
            foreach (var item in said)
                Assert.All(bones, bone => Assert.True(game.BoundsOf($"{item.Owner.Name}/Balloon").Intersect(bone.Box!.Value).IsEmpty,
                    $"\"{item.lbText.Text}\" over the bone {bone.Bone.Owner.Path} {bone.Box}"));
        });

}
