using Pelanware.Minigames.HighLow;

namespace Pelanware.Tests.Journeys.HighLow;

/// <summary>The lobby's side of the game: its button's states, the unlocking, chat, the level-up banner and the music.</summary>
public class HighLowLobbyJourneys
{
    [Fact]
    public void A_locked_game_names_its_level_and_opens_with_the_unlocking_once_reached() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.LimitLevel = 3;
        game.LogInAsGuest().WaitForMainMenu().WaitFor("SideButtons/HighLow/Lock/Lock").Shot("highlow-locked", 0.2);
        game.Tap("SideButtons/HighLow").ExpectTextContaining("Ticker/Text", "level 3").Run(1.2);
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_OPENMINIGAME>());
        // Past the button's checks, the request goes even while the press lock holds, and the server keeps the game shut.
        game.Tap("SideButtons/HighLow").Call("HighLowButton.OpenForce").WaitUntilGone("Ticker/Text", 5)
            .ExpectTextContaining("Ticker/Text", "level 3", 3).ExpectAbsent("HighLow/Board");
        Assert.Equal(["51"], game.StandIn.Lobby.Script.Received<S_00_REQ_OPENMINIGAME>().Select(request => request.szGAMECODE));
        Assert.False(table.IsOpenFor(game.Account()));
        game.WaitUntilGone("Loading", 11);

        game.Do(() => game.Account().Level = 3).WaitForNextRound().WaitFor("HighLowLock").WaitUntilUsable("HighLowLock/OK", 6)
            .ExpectAbsent("SideButtons/HighLow/Lock").Shot("highlow-unlocked").Tap("HighLowLock/OK").WaitFor("HighLow/Board");
        Assert.True(table.IsOpenFor(game.Account()));
    });

    [Fact]
    public void Maintenance_silences_the_button_and_closes_the_game() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        game.LogInAsGuest().WaitForMainMenu().WaitForBetting().OpenHighLow();
        game.DeveloperPage("/developer/highlow/maintenance", "closed for maintenance").WaitUntilGone("HighLow/Board")
            .WaitFor("SideButtons/HighLow/Maintenance").Run(2).ExpectAbsent("SideButtons/HighLow/Counter/Number")
            .Shot("highlow-maintenance", 0);
        Assert.True(table.Maintenance);
        var face = HighLowButton.Instance.face;
        Assert.NotEqual(Color.White, face.Tint);

        // Once open again, the button counts the round's seconds down as before.
        game.DeveloperPage("/developer/highlow/maintenance?on=0", "open again").WaitForNextRound()
            .ExpectAbsent("SideButtons/HighLow/Maintenance");
        var number = game.Find("SideButtons/HighLow/Counter/Number").Require<Label>();
        game.WaitUntil(() => number.Alpha == 1 && int.TryParse(number.Text, out var seconds) && seconds > 0, 5);
        Assert.Equal(Color.White, face.Tint);

        // The button's own way in and out of maintenance, which the service never asks for, stops the count and starts it
        // again within a second.
        var button = HighLowButton.Instance;
        game.Do(button.DisplayMaintenance).WaitFor("SideButtons/HighLow/Maintenance").Run(1.5);
        Assert.Equal(0, number.Alpha);
        game.Do(button.StopDisplayMaintenance).ExpectAbsent("SideButtons/HighLow/Maintenance")
            .WaitUntil(() => number.Alpha == 1, 1.5);
    });

    [Fact]
    public void The_developer_lock_closes_the_button_at_once_and_lowered_again_shows_the_unlocking() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().ExpectAbsent("SideButtons/HighLow/Lock")
            .DeveloperPage("/developer/highlow/lock?level=7", "opens at level 7")
            .WaitFor("SideButtons/HighLow/Lock/Lock").Tap("SideButtons/HighLow").ExpectTextContaining("Ticker/Text", "level 7");
        Assert.False(game.DiceTable().IsOpenFor(game.Account()));

        game.DeveloperPage("/developer/highlow/lock?level=1", "opens at level 1").WaitFor("HighLowLock")
            .WaitUntilUsable("HighLowLock/OK", 6).ExpectAbsent("SideButtons/HighLow/Lock").Tap("HighLowLock/OK")
            .WaitFor("HighLow/Board");
        Assert.True(game.DiceTable().IsOpenFor(game.Account()));
    });

    [Fact]
    public void A_lost_lobby_rests_the_button_and_closes_the_game() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().WaitForBetting().OpenHighLow();
        game.Do(game.StandIn.Lobby.Stop)
            .WaitUntilGone("HighLow/Board").WaitFor("SideButtons/HighLow/Rest")
            // The screen dims for the question why, which follows within moments: it is never left dim with no word.
            .WaitFor("MessagePopup/Yes", 2).ExpectText("MessagePopup/Message", STM.Get("M_CAN_NOT_JOIN_SERVER") + "\n(Type_2)")
            .Shot("highlow-rest", 0.5);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Chat_the_level_up_banner_and_the_games_own_music(string language) => Journey.Run(language, game =>
    {
        var table = game.DiceTable();
        game.LogInAsGuest(nick: "Chatter01").WaitForMainMenu().WaitForBetting().OpenHighLow();
        var pad = HighLowMainPad.Instance;
        game.WaitUntil(() => pad.audioBG.IsPlaying && pad.audioBG.LastClip?.Name == "HL_BGM" && pad.audioBG.Volume == 0.5f, 3)
            .WaitUntil(() => SoundManager.Instance.bgmSource.Volume == 0, 3);

        game.Tap("Windows/Tabs/Chat").Fill("Chat/Line", "Low again?").Tap("Chat/Send")
            .ExpectTextContaining("Chat/Lines", "Low again?");
        Assert.Equal("Low again?", Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_MINI_CHAT>()).szMESSAGE);

        var bot = game.Bot(3);
        game.Do(() => table.LevelUp(bot)).WaitFor("Levelup").ExpectText("Levelup/Nick", bot.Nick).Shot("highlow-levelup", 0.4);
        // The banner and its shine stand clear of the countdown, where the round's sum shows too, and the banner of the sides.
        foreach (var (part, other) in new[]
            { ("Levelup", "Board/Countdown"), ("Levelup/Shine", "Board/Countdown"), ("Levelup", "Board/Low"), ("Levelup", "Board/High") })
        {
            var (box, under) = (game.BoundsOf(part), game.BoundsOf(other));
            Assert.True(box.Intersect(under).IsEmpty, $"{part} {box} covers {other} {under}.");
        }
        game.WaitUntil(() => pad.levelup.nickPanel.Alpha == 0, 3);
        // While the dice fly the game's music falls to a murmur, and the next round brings it back.
        game.WaitUntil(() => table.Step >= (int)EHighLowStep.IS_DICE_RESULT, 60)
            .WaitUntil(() => Math.Abs(pad.audioBG.Volume - 0.1f) < 0.01f, 2).WaitForNextRound()
            .WaitUntil(() => pad.audioBG.Volume == 0.5f, 2);
        game.Tap("HighLow/Close").WaitUntilGone("HighLow/Board").WaitUntil(() => SoundManager.Instance.bgmSource.Volume == 1, 3);
    });
}
