using Pelanware.Games.M13;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Ui;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Tests.Journeys.M13;

public class M13TimerJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_players_own_turn_counts_down_above_the_points_and_warns_in_its_last_five_seconds(string language) =>
        Journey.Run(new JourneyOptions { Language = language }, game =>
        {
            game.JoinM13(2);
            var timer = GameManager_M13.MyTimer;
            var ears = Ears.Listen();
            game.WaitUntil(() => timer.timerSpine.ActiveInHierarchy, 60, "the player's countdown").Run(0.1);
            Assert.Equal(IS_TURN_REC_CARD_WAIT, (EM13Step)GameStepHandler.CurrentStep);
            Assert.Contains("E_MYTURN", ears.Heard);
            // Whole seconds, rounded up: a turn of fifteen shows 15 until a whole second has gone.
            Assert.Equal(("15", 0), (timer.timerCount.Text, timer.state));
            Assert.Equal("start", timer.effects.Current()?.Clip.Name);
            game.Run(1.2);
            Assert.Equal("14", timer.timerCount.Text);

            game.WaitUntil(() => timer.state == 1, 10, "ten seconds left");
            Assert.Equal(("10", "10s"), (timer.timerCount.Text, timer.effects.Current()?.Clip.Name));
            Assert.Equal(Palette.Amber, timer.ring.Tint);
            Assert.DoesNotContain("E_TIMERCOUNTDOWN", ears.Heard);

            game.WaitUntil(() => timer.state == 2, 10, "five seconds left");
            Assert.Equal("5", timer.timerCount.Text);
            // The ring turns from amber to the warning red.
            Assert.NotEqual(Palette.Amber, timer.ring.Tint);
            Assert.True(timer.ring.Tint.R > timer.ring.Tint.G * 2, $"the ring is {timer.ring.Tint}");
            Assert.Contains("E_TIMERCOUNTDOWN", ears.Heard);
            game.Run(0.6).Shot("m13-my-countdown", after: 0);
            Assert.Equal(("5s", true), (timer.effects.Current()?.Clip.Name, timer.effects.Current()?.Loops));
            // The ticks come two seconds apart: none in the second after the first, one in the second after that.
            var gap = Ears.Listen();
            game.Run(1);
            Assert.DoesNotContain("E_TIMERCOUNTDOWN", gap.Heard);
            game.Run(1);
            Assert.Contains("E_TIMERCOUNTDOWN", gap.Heard);

            // The server draws for the idle player; the countdown goes with the turn and is not shown in another's.
            game.WaitForStep(IS_TURN_REC_CARD_END).Run(0.1);
            Assert.False(timer.timerSpine.ActiveInHierarchy);
            game.WaitUntil(() => timer.timerSpine.ActiveInHierarchy, 10, "the drop turn's countdown").Run(0.1);
            Assert.Equal(IS_TURN_DROP_CARD_WAIT, (EM13Step)GameStepHandler.CurrentStep);
            Assert.Equal(("15", 0), (timer.timerCount.Text, timer.state));
            game.WaitUntil(() => game.M13().Turn is { } turn && turn != game.MyM13Hand(), 30, "the guest's turn")
                .WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.3);
            Assert.False(timer.timerSpine.ActiveInHierarchy);
        });
}
