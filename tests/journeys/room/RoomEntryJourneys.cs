/*
 * Plays the way from the lobby to a table, disturbed by a refused room, a back key and a content
 * bundle that is gone. Each journey ends by tapping the same stake again and waiting to be seated
 * at table 01, so anything the failed try left behind would show as a player who can't sit down.
 */
namespace Pelanware.Tests.Journeys.Room;

/// <summary>Ways to a table that end in the lobby, from where the next try must work.</summary>
public class RoomEntryJourneys
{
    const string Code = "01";

    [Fact]
    public void A_refused_player_can_choose_again_at_once() => Journey.Run(game =>
    {
        game.LogInAsGuest().EnterLobby();
        game.StandIn.Lobby.Script.Replace<R_00_RECON_GAMECHANNEL01>(address =>
        {
            address.nROOMNO = -1;
            return address;
        });
        game.Tap("Stake[0]").ExpectText("Ticker/Back", "That table has closed.").Shot("room-refused");
        game.Tap("Stake[0]", seconds: 0).WaitUntilSeated(Code);
    });

    [Fact]
    public void The_back_key_on_the_way_in_is_ignored_and_a_forced_way_out_frees_the_next_try() => Journey.Run(game =>
    {
        // Back is pressed only once GameSocket is inactive, so it lands between the lobby and the
        // table.
        game.LogInAsGuest().EnterLobby().Tap("Stake[0]").WaitUntil(() => !GameSocket.isActive).Back();
        game.WaitUntilSeated(Code).Run(3).WaitForScene("Game" + Code, 0);
        Assert.False(GameSocket.isActive);

        cSceneManager.LoadLevel(cGlobalInfos._g_strLobbySceneName);
        game.WaitForScene("Main").Tap("Stake[0]").WaitUntilSeated(Code);
    });

    [Fact]
    public void A_table_whose_content_is_missing_says_so_and_gives_the_connection_up() => Journey.Run(game =>
    {
        game.LogInAsGuest().EnterLobby();
        AssetBundleManager.Instance.UnloadAsset();
        Assert.True(AssetBundleManager.bundleLoadInfoList.Remove("Game" + Code));
        game.ExpectError("there isn't bundle info").ExpectError("is missing").Tap("Stake[0]");
        game.ExpectTextContaining("MessagePopup", "The download failed").Tap("MessagePopup/OK");
        Assert.False(SubGameSocket.isActive);

        // CacheGames has to come before the tap, since the bundle's entry was removed above and
        // the table would be missing again.
        game.CacheGames().Tap("Stake[0]", seconds: 1).WaitUntilSeated(Code);
    });
}
