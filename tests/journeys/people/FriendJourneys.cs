using Pelanware.App.Notices;
using Pelanware.Desktop.Driving;
using Pelanware.Lobby;
using Pelanware.Lobby.Panels.Friends;
using Pelanware.Lobby.Panels.Friends.MainRenewal;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.People;
using Pelanware.Tests.Journeys.App;

namespace Pelanware.Tests.Journeys.People;

public sealed class FriendJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Friends_are_removed_and_blocked_and_a_block_is_lifted(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().OpenFriends().ExpectText("Friend:AungKo/Game", Readout.AsWritten(STM.Get("T_GAME_NAME_01")));
        // The lamp is lit for a friend at a table or in the lobby, and dark for one who is away.
        var book = game.StandIn.Get<AccountStore>().Book;
        // The test looks up who is away rather than naming a friend. Ids without an account are
        // dropped, and First throws if nobody is away.
        var away = game.Account().Friends.Select(book.Find).OfType<PlayerAccount>()
            .First(friend => game.StandIn.Get<FriendLists>().Whereabouts(friend).Location == 0).Nick;
        ExpectLamp(ExpectPhoto(game, "List/Friend:AungKo/Portrait").Shot("friends"), "AungKo", lit: true)
            .ScrollTo($"List/Friend:{away}", "List");
        ExpectLamp(game, away, lit: false).ScrollTo("List/Friend:AungKo", "List")
            .Tap("List/Friend:AungKo/Delete").WaitUntilGone("List/Friend:AungKo")
            .TapToOpen("List/Friend:MayThu/Portrait", "UserInfo").Tap("Others/Block").Tap("UserInfo/Close")
            .ExpectAbsent("List/Friend:MayThu");
        // The deleted friend and the blocked one have both left the stored list, not just the rows
        // on screen.
        Assert.Equal(6, game.Account().Friends.Count);

        ExpectPhoto(game.Tap("Tabs/Blocked"), "List/Blocked:MayThu/Portrait").Shot("blocked")
            .Tap("List/Blocked:MayThu/Unblock").WaitUntilGone("List/Blocked:MayThu");
        // An answer to a message leaves the block; a message from the profile lifts it.
        PopupManager.Instance.Open("WriteMessage", new Pelanware.Lobby.Panels.Messages.WriteMessageInfo("ThuzarLin", 0));
        // Tapping ThuzarLin's row in the blocked list after the first message is itself the check
        // that the answer left the block in place.
        game.Fill("WriteMessage/Text", "No").Tap("WriteMessage/OK").TapToOpen("List/Blocked:ThuzarLin/Portrait", "UserInfo")
            .Tap("Others/Message").Tap("MessagePopup/Yes").Fill("WriteMessage/Text", "Sorry").Tap("WriteMessage/OK")
            .Tap("UserInfo/Close").WaitFor("BlockView/Empty").Shot("blocked-empty");
        Assert.Empty(game.Account().Blocked);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Messages_are_read_answered_and_deleted(string language) => Journey.Run(language, game =>
    {
        // Quorvo's message has no profile behind its portrait and no answer button, unlike
        // SuSuHlaing's. The half second gives a profile time to open before its absence is
        // checked.
        game.LogInAsGuest().ExpectText("MainView/Friends/Badge", "3").OpenFriends().Tap("Tabs/Messages")
            .ExpectTextContaining("MessageView/Count", "3").Shot("messages")
            .Tap("Message:Quorvo/Portrait").Run(0.5).ExpectAbsent("UserInfo")
            .Tap("Message:Quorvo/Open").WaitFor("MessageRead").ExpectAbsent("MessageRead/Answer").Tap("MessageRead/Close")
            .Tap("Message:SuSuHlaing/Open").Shot("message-read").Tap("MessageRead/Answer")
            .Fill("WriteMessage/Text", "Yes, at eight!").Tap("WriteMessage/OK").Tap("MessageRead/Close")
            .Tap("Message:SuSuHlaing/Delete").WaitUntilGone("Message:SuSuHlaing");
        // Single also fails if the answer was delivered twice.
        Assert.Equal("Yes, at eight!", game.Player("SuSuHlaing").Letters.Single().Text.English);
        Assert.Equal([false, false], game.Account().Letters.Select(letter => letter.IsNew));

        game.Tap("DeleteAll").WaitFor("MessageView/Empty").ExpectUnusable("DeleteAll");
        Assert.Empty(game.Account().Letters);
    });

    [Fact]
    public void A_late_photo_does_not_land_on_a_row_that_shows_somebody_else() => Journey.Run(game =>
    {
        game.LogInAsGuest().OpenFriends();
        // One face is given two people in a row with no frame between, so the first photo is still
        // on its way when the second call is made.
        var face = game.Find("List/Friend[0]/Portrait").Require<PlayerFace>();
        face.Show(game.Player("ThuzarLin").PhotoRecord(), 1);
        face.ShowSender(Post.ServiceNick, new(), 0);
        game.Run(2);
        // After 2 seconds the late photo has had time to arrive, and the logo must still be there.
        // Same compares the picture object itself.
        Assert.Same(DBManager.Instance.logo, face.Photo.Picture);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void An_invitation_follows_a_login_and_tells_how_it_ended(string language) => Journey.Run(language, game =>
    {
        // A line of the service comes while the dialog stands over the friends. Once the dialog goes, it stands clear of their
        // title, as does each outcome.
        game.LogInAsGuest().OpenFriends().Tap("FriendView/Invite").Tap("SignIn/User[0]/Continue").Shot("invite")
            .Do(() => MessageScroll.PushMessage("Daw Hla won 12,500,000 gold at Shan Koe Mee!", 4))
            .WaitUntil(() => game.Sees("Ticker/Text")).Run(0.6).Tap("SignIn/Fail").Run(0.8).Shot("invite-ticker", after: 0);
        TickerJourneys.ExpectStandsClear(game, "Friend/Plaque/Title", "Friend/Close");
        // The failure is announced only now, after the pushed line, so the place of each is
        // checked on its own.
        game.ExpectTicker("FB_INVITE_FAIL").Run(0.8).Shot("invite-failed", after: 0);
        TickerJourneys.ExpectStandsClear(game, "Friend/Plaque/Title", "Friend/Close");
        game.Tap("FriendView/Invite").Tap("SignIn/Continue").ExpectTicker("FB_INVITE_SUCCESS").Run(0.8)
            .Shot("invite-sent", after: 0);
        TickerJourneys.ExpectStandsClear(game, "Friend/Plaque/Title", "Friend/Close");
        // A cancelled invitation has no outcome to announce, hence null. Empty text, an array and
        // an error object all count as failures.
        Assert.Null(FacebookInvitation.OutcomeOf(new(RawResult: """{"cancelled":true}""")));
        Assert.All(["", "[]", """{"error":"no"}"""], raw =>
            Assert.Equal("FB_INVITE_FAIL", FacebookInvitation.OutcomeOf(new(RawResult: raw))));
    });

    [Fact]
    public void The_way_to_a_table_forgets_the_lobbys_photos_and_the_way_back_keeps_the_tables() => Journey.Run(game =>
    {
        var cache = PelanImageCache.Instance;
        game.QuietBots().LogInAsGuest().OpenFriends().Run(2).Tap("Friend/Close");
        var friends = game.Account().Friends.Select(id => KeyOf(game.StandIn.Get<AccountStore>().Book.Find(id)!.Photo));
        // Only photos that were really loaded are followed; otherwise a friend whose photo never
        // came would pass as forgotten.
        var shownFriends = cache.Kept().Intersect(friends).ToList();
        Assert.NotEmpty(shownFriends);

        game.JoinTable("01", seats: 9).Run(2);
        var table = cache.Kept().ToList();
        // Friends who do not sit at the table are no longer kept.
        Assert.NotEmpty(table);
        // One forgotten photo is enough, because a friend may be sitting at the table and keep
        // theirs.
        Assert.NotEmpty(shownFriends.Except(table));

        game.LeaveTable();
        // Returning must drop none of the table's photos, though the lobby may add its own.
        Assert.All(table, key => Assert.Contains(key, cache.Kept()));

        // Builds the key by the cache's own two steps, from photo to address to key, so that it
        // can be compared with Kept.
        static string KeyOf(string photo) =>
            PelanImageCache.KeyOf(PelanImageCache.AddressOf(photo, PelanImageCache.EPhotoType.Profile));
    });

    // A row shows the photo of whom it names, not the default face.
    static Game ExpectLamp(Game game, string nick, bool lit)
    {
        // The lamp is compared by reference with the row's own two pictures, so an equal copy
        // would fail.
        var cell = game.Find($"List/Friend:{nick}").Require<ItemFriend>();
        Assert.Same(lit ? cell.lightOn : cell.lightOff, cell.onlineLamp.Picture);
        return game;
    }

    /// <summary>
    /// Photos arrive some time after the row, so this waits up to 5 seconds for a bitmap instead of
    /// checking at once.
    /// </summary>
    static Game ExpectPhoto(Game game, string portrait) => game.WaitFor(portrait).WaitUntil(
        () => game.Find(portrait).Require<PlayerFace>().Photo.Picture is BitmapPicture, 5, $"the photo on {portrait}");
}
