/*
 * Plays whole journeys through the running game to check a failed return to the lobby, the
 * mobile-data question, a downloaded theme and the older lobby pieces. Each test acts through
 * named nodes or screen points, and uses the game's statics to set up a condition or read its
 * result.
 */
using System.IO.Compression;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys.Lobby;

public sealed class MainSceneJourneys
{
    [Fact]
    public void Coming_back_without_a_connection_offers_a_retry_that_shows_the_lobby_again() => Journey.Run(game =>
    {
        game.OfferShan().LogInAsGuest().EnterLobby();
        GameSocket.End();
        // The connection is ended first, so that the later load of the lobby starts without one.
        game.Do(() => cSceneManager.LoadLevel("Developer")).WaitForScene("Developer").Run(1);

        // Set before the lobby loads, or the request could be answered; AbsolutePath drops the
        // host and the query, leaving just the path to match.
        game.StandIn.Web.Script.Stall(new Uri(cWWWManager.Get_UrlStatic(WEBURL.REQ_CONNECT_INFO)).AbsolutePath);
        cSceneManager.LoadLevel("Lobby");
        game.ExpectTextContaining("MessagePopup", "(Error_3)").Tap("MessagePopup/Yes");
        game.WaitUntilUsable("Stake[0]").ExpectText("Title/Name", "Shan Koe Mee").Shot("lobby-again");
    });

    [Fact]
    public void Mobile_data_brings_the_question_about_photos_once() => Journey.Run(
        game =>
        {
            Device.Reachability = Reachability.CarrierData;
            // Tapping Yes after Back proves that Back leaves the question open.
            game.LogInAsGuest().WaitUntilUsable("Confirm/No").Back().Tap("Confirm/Yes").WaitUntilGone("Confirm");
            Assert.Equal(0, Config.getInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE));
        },
        game =>
        {
            // The connection is mobile again, so the question's absence must come from the answer
            // given in the first run; the two seconds give it time to appear.
            Device.Reachability = Reachability.CarrierData;
            game.LogInAsGuest().Run(2).ExpectAbsent("Confirm");
        });

    [Fact]
    public void A_downloaded_theme_replaces_the_scenery_and_the_hostess() => Journey.Run(game =>
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Pack(zip, "face.png", Portraits.Draw("woman1.png", 240)!);
            Pack(zip, "ReplaceBundle.json", """
                {"spineDatas": [{"id": "BACK_SPINE", "picture": "face.png"}, {"id": "HOSTESS", "picture": "face.png", "bob": 4}]}
                """u8.ToArray());
        }
        var site = game.AsReturningPlayer().StandIn.Get<WebSite>();
        // The archive is disposed by now, which is what writes its directory; read earlier, the
        // bytes would be no valid zip.
        BundleCache.Store(site.BundleAddress("main"), site.Bundles.Find("main")!.Version, bytes.ToArray());

        game.Tap("Buttons/Guest").Tap("GuestNotice/Play").Fill("Nickname/Name", "Thida77").Tap("Nickname/OK");
        game.Tap("Hostess").Run(1).WaitFor("Hostess/Picture").ExpectAbsent("Hostess/Parasol");
        Assert.True(game.BoundsOf("Scenery/Picture").Size.X >= 1280);

        static void Pack(ZipArchive zip, string name, byte[] content)
        {
            // Closed on return, because an archive being created allows one open entry at a time.
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(content);
        }
    });

    [Fact]
    public void The_older_pieces_unfold_and_mask_taps() => Journey.Run(new JourneyOptions { Scene = "Developer" }, game =>
    {
        game.OpenPage("Older lobby").Tap("Channels/Current").ExpectText("Slot[1]", "#2").Shot("older-lobby");
        Assert.Equal(120, game.Find("Slot[1]").AnchoredPosition.Y);
        Assert.Equal(100, game.Find("Column/Domino").LocalPosition.Y);
        game.Tap("Slot[0]").ExpectAbsent("Slot").ExpectAbsent("OtherGames");
        game.Tap("CoinEvent").WaitUntil(() => WebViewManager.Instance.isOpen).Tap("WebView/Close");
        Assert.Equal("help.html", WebViewManager.Instance.Url);

        var taps = 0;
        game.Find("Masked").Require<Button>().Clicked += () => taps++;
        // The two points lie one unit apart across the mask's edge: a button that ignored the mask
        // would count 2, one wholly covered 0.
        game.Tap(new Vector2(60, 0)).Tap(new Vector2(61, 0));
        Assert.Equal(1, taps);
    });
}
