using Pelanware.Lobby.Crowd;

namespace Pelanware.Tests.Client.Lobby;

/// <summary>The lobby's crowd comes and goes all the while: its portraits fade in the steps of mood motion.</summary>
public sealed class CrowdFadeTests : StageTest
{
    [Fact]
    public void A_portrait_fades_in_and_out_as_often_as_the_ambient_clock_steps()
    {
        Ambient.Rate = 15;
        var crowd = Stage.Instantiate(CrowdLayout.Build()).Require<CrowManager>();
        var portrait = crowd.m_crowdList[0];
        portrait.Owner.SetActive(true);

        // As two trade places, and as one leaves.
        portrait.FadeOut(1);
        AssertFadedInSteps(portrait.Look);
        portrait.Look.Alpha = 1;
        portrait.Out(1);
        AssertFadedInSteps(portrait.Look);
        Assert.False(portrait.Owner.ActiveSelf);
    }

    // Fifteen steps in its second, and the end written once the timer is done.
    void AssertFadedInSteps(AlphaGroup look)
    {
        var (changes, last) = ChangesInASecond(look);
        Assert.InRange(changes, 14, 17);
        Assert.Equal(0, last);
    }

    (int Changes, float Last) ChangesInASecond(AlphaGroup look)
    {
        var changes = 0;
        for (var i = 0; i < 75; i++)
        {
            var was = look.Alpha;
            RunFrames();
            changes += look.Alpha == was ? 0 : 1;
        }
        return (changes, look.Alpha);
    }
}
