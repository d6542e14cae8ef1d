using Pelanware.Lobby.Chat;

namespace Pelanware.Tests.Client.Lobby;

/// <summary>A crowd's balloon fades in the steps of mood motion; a player's balloon fades with every frame.</summary>
public sealed class ChatBalloonTests : StageTest
{
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 60)]
    public void A_fade_changes_as_often_as_its_clock_steps_and_ends_shown(bool isAmbient, int changesPerSecond)
    {
        Ambient.Rate = 15;
        Stage.Instantiate(ChatBalloon.Create(out var balloon, maxWidth: 176, isAmbient));
        var look = balloon.Owner.Require<AlphaGroup>();
        balloon.Chat("Mingalaba", time: 2);

        List<float> seen = [];
        for (var i = 0; i < 90; i++)
        {
            RunFrames();
            seen.Add(look.Alpha);
        }

        // A second of fading, after a tenth of a second's pause.
        var changes = seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, changesPerSecond - 3, changesPerSecond + 1);
        Assert.Equal(1, seen[^1]);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crowds_balloon_that_waits_for_a_clear_place_looks_again_only_in_the_ambient_steps(bool isAmbient)
    {
        // As the crowd's bobbing asks for every step.
        Ambient.Rate = 5;
        Spawn(new Bobbing());
        Stage.Instantiate(ChatBalloon.Create(out var balloon, maxWidth: 176, isAmbient));
        var looks = 0;
        balloon.Chat("Mingalaba", time: 2, stand: () =>
        {
            looks++;
            return false;
        });

        // As a window that sleeps runs them, for three seconds.
        var frames = 0;
        for (var end = Clock.UnscaledTime + 3; Clock.UnscaledTime < end; frames++)
        {
            Time.Advance(TimeSpan.FromSeconds(Math.Max(Rest.Sleep, 1.0 / Stage.FramesPerSecond)));
            Stage.RunFrame();
        }

        // Fifteen steps, in every other of which it looks again; a player's balloon wakes a dozen frames more to look four
        // times a second.
        Assert.InRange(frames, isAmbient ? 15 : 26, isAmbient ? 17 : 30);
        Assert.InRange(looks, isAmbient ? 7 : 11, isAmbient ? 8 : 13);
        Assert.False(balloon.Stands);
    }

    sealed class Bobbing : Component
    {
        protected internal override void OnUpdate() => _ = Ambient.Time;
    }
}
