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
}
