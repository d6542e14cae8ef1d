/*
 * Drives the tutorial pop-up and the support page from the lobby, with most of the weight on what
 * goes wrong: a picture that stalls, an address that is no web address, a browser that does not
 * open. The tutorial's outcome is read through HelpSteps.TutorialPagesArrived, one flag per page;
 * the support page's through the addresses handed to the browser and the ticker's text.
 */
using Pelanware.Lobby.Help;
using Pelanware.Lobby.Main;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The tutorials and the support page.</summary>
public class HelpJourneys
{
    [Fact]
    public void A_page_that_never_comes_is_shown_as_failed_and_only_web_addresses_are_fetched() => Journey.Run(game =>
    {
        // The stall must be set before the tutorial opens and asks for its pictures. It holds back
        // the second page only, hence true, false, true below.
        game.LogInAsGuest().EnterLobby().StandIn.Web.Script.Stall("/tutorials/en/01_2.png");
        game.Tap("LobbyView/Tutorial").Tap("Popups/Next").Run(1).WaitFor("Popups/Spinner", 0).WaitUntilGone("Popups/Spinner", 5);
        Assert.Equal([true, false, true], HelpSteps.TutorialPagesArrived());

        game.Tap("Popups/Close").WaitUntilGone("Popups/Pages");
        // The file address makes one page, so there is no Next; its picture is not fetched, so
        // there is no spinner and the single flag is false.
        PopupManager.Instance.Open("Tutorial", "file:///etc/hostname");
        game.WaitFor("Popups/Pages").ExpectAbsent("Popups/Spinner").ExpectAbsent("Popups/Next");
        Assert.Equal([false], HelpSteps.TutorialPagesArrived());
    });

    /// <summary>
    /// The last value counts the addresses handed to the browser, not those that opened: it is 1
    /// even where the browser fails, and 0 for the file address though the browser works.
    /// </summary>
    [Theory]
    [InlineData("en", "https://example.org/help", true, 1)]
    [InlineData("en", "https://example.org/help", false, 1)]
    [InlineData("my", "file:///bin/sh", true, 0)]
    public void Support_shows_the_help_page_and_opens_only_a_web_address(
        string language, string address, bool browserWorks, int opened) => Journey.Run(language, game =>
        {
            game.LogInAsGuest().WaitForMainMenu();
            SupportMainButton.Instance.SetURL(address);
            game.BrowserWorks = browserWorks;

            // The page's texts are painted behind the spinner, before the frame that shows them.
            var frames = game.Tap("Profile/Support").TextsPaintedTillSeen(() => game.Sees("Page/Text"));
            Assert.Equal(0, frames.First(frame => frame.Seen).Painted);
            game.WaitUntil(() => WebViewManager.Instance.isOpen).Shot("support", after: 1).Tap("Contact");
            Assert.Equal(opened, game.OpenedUrls.Count);
            var told = STM.Get("T_LINK_NOT_OPENED");
            // Silence is right only when the address was handed over and the browser worked; a
            // refused address and a failed browser both end in the same notice. The second that is
            // run first gives a wrong notice time to appear.
            if (browserWorks && opened == 1)
                game.Run(1).ExpectAbsent($"Ticker/Text:{told}");
            else
                game.WaitFor($"Ticker/Text:{told}").Shot($"support-not-opened-{language}");

            game.Tap("Support/Close").WaitUntil(() => !WebViewManager.Instance.isOpen);
        });

    [Fact]
    public void A_notice_over_the_support_page_can_be_answered_and_a_views_entrance_leaves_the_veil() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().Tap("Profile/Support").WaitFor("Page/Picture");
        PelanSceneManager.Instance.PlayDisableAnimation();
        game.StandIn.Lobby.Send(new R_00_SHOW_NOTICEMSG01 { szMESSAGE = "Back at noon." }, new R_00_SHOW_INCOMINGUI());
        game.Run(2).Shot("support-notice").ExpectAbsent("Page/Picture").ExpectUnusable("Support/Close", 0);
        // The veil behind the notice must still stand at the full fadeValue after the view's
        // animation has run beside it for two seconds.
        Assert.Equal(PopupManager.Instance.fadeValue, MonoFade.Instance.Alpha, 0.001f);
        game.Tap("MessagePopup/OK").WaitFor("Page/Picture").Tap("Support/Close").WaitUntilUsable("MainView/Shop");
    });
}
