namespace Pelanware.Tests.Journeys.Rewards;

static class RewardSteps
{
    /// <summary>The top bar, the client's record and the service all have this much.</summary>
    public static Game ExpectGold(this Game game, long gold)
    {
        game.ExpectText("Profile/Gold", gold.ToNumberString());
        Assert.Equal((gold, gold), (cGlobalInfos._g_pacMainMyInfo!.nMYMONEY, game.Account().Gold));
        return game;
    }
}
