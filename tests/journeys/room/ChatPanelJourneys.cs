/*
 * Opens the chat panel at a table of nine and checks what it may cover and when it steps back. One
 * journey measures the panel against the seats and the middle notice, in several window sizes and
 * both languages; the other follows ChatPanelGiveWay through a deal, a still table and typing.
 * Each drives a single game from start to end, so every check leans on the state that the steps
 * before it left.
 */
using static Pelanware.Tests.Journeys.Room.TalkJourneys;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The open chat panel beside the seats, the round's notice and a table at play.</summary>
public sealed class ChatPanelJourneys
{
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "my")]
    [InlineData(1024, 768, "en")]
    [InlineData(1024, 768, "my")]
    [InlineData(2560, 1080, "en")]
    [InlineData(2560, 1080, "my")]
    public void The_chat_panel_leaves_every_seat_and_the_rounds_notice_in_sight(int width, int height, string language) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            Sit(game, seats: 9);
            game.Tap("OpenChat").Run(0.3).Shot("room-chat-open");
            AssertNoSeatUnder(game, "ChatPanel");
            game.Tap("Faces").Run(0.3).Shot("room-chat-faces");
            AssertNoSeatUnder(game, "ChatPanel");

            // The notice in the middle asks for the bets while the table is still.
            game.WaitFor("Timer/Plate/Text", 30).Run(0.4).Shot("room-chat-notice");
            var (panel, notice) = (game.BoundsOf("ChatPanel"), game.BoundsOf("Timer/Plate/Text"));
            // A panel faded to ChatPanelGiveWay.Faded or below may overlap the notice, since that
            // shows through; a more opaque one must not touch it at all.
            var faded = Stage.Find<ChatPanelGiveWay>()!.group.Alpha <= ChatPanelGiveWay.Faded;
            Assert.True(faded || panel.Intersect(notice).IsEmpty, $"The chat panel {panel} covers the notice {notice}.");
        });

    [Fact]
    public void The_open_chat_panel_gives_way_while_the_table_plays_and_stays_while_the_player_types() => Journey.Run(game =>
    {
        Sit(game, seats: 9);
        game.Tap("OpenChat");
        var giving = Stage.Find<ChatPanelGiveWay>()!;
        // IsGivingWay turns first and the alpha follows, so 0.4 s are run before the alpha is
        // compared for exact equality.
        game.WaitUntil(() => giving.IsGivingWay, 30, "the deal").Run(0.4).Shot("room-chat-giving-way");
        Assert.Equal(ChatPanelGiveWay.Faded, giving.group.Alpha);
        // Fading is not enough: the faded panel must also stop taking taps, and take them again
        // once it is back.
        Assert.False(game.CanTap("ChatPanel/Close"));
        game.WaitUntil(() => !giving.IsGivingWay, 30, "a still table").Run(0.4);
        Assert.True(game.CanTap("ChatPanel/Close"));
        Assert.Equal(1, giving.group.Alpha);

        // Waiting until ActionPlayer is busy gives the next check its meaning: on a still table
        // the panel would stay even with nobody typing.
        game.Tap("Entry/Field").WaitUntil(() => !ActionPlayer.Instance.IsIdle, 30, "the next action").Run(0.4);
        Assert.Equal((false, 1f), (giving.IsGivingWay, giving.group.Alpha));
    });
}
