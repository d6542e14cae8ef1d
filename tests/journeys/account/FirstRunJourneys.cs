namespace Pelanware.Tests.Journeys;

public sealed class FirstRunJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_first_run_leads_from_the_logo_to_the_lobby(string language) => Journey.Run(language,
        game =>
        {
            game.WaitForScene("Login").Shot("login-logo", after: 2.2).WaitFor("Terms/Page/Text").ExpectUnusable("Terms/Play");
            game.Shot("login-terms").Tap("Terms/SelectAll").ExpectUnusable("Terms/SelectAll").Tap("Terms/Play");
            game.ExpectTextContaining("Message/Text", "Size : 0.").Shot("login-size").Tap("Message/Yes");
            game.WaitFor("Buttons/Guest").Shot("login-buttons", after: 1.5).Tap("Buttons/Guest").Shot("login-guest").Tap("GuestNotice/Play");
            game.WaitUntil(() => cGlobalInfos._g_bLogin);
        });
}
