using Pelanware.StandIn.Lobby.Guilds;
using Pelanware.StandIn.People;

namespace Pelanware.Tests.Journeys.People;

public sealed class ProfileJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_found_player_is_liked_befriended_blocked_and_written_to(string language) => Journey.Run(language, game =>
    {
        // The OK button needs six letters: it is closed for an empty name and for "Nobod", and the
        // added "y" opens it. Nobody has that name, so a message comes up and the form stays for
        // the next try. The second search shows that case does not matter and that Enter works
        // like OK.
        game.LogInAsGuest().OpenFriends().Tap("FriendView/Find")
            .WaitUntilUsable("FindFriend/Name").ExpectUnusable("FindFriend/OK", 0)
            .Fill("FindFriend/Name", "Nobod").ExpectUnusable("FindFriend/OK").Type("y").Tap("FindFriend/OK")
            .Tap("MessagePopup/OK")
            .Fill("FindFriend/Name", "thirisan").Shot("find-friend").PressKey(Key.Enter)
            .ExpectText("Card/Nick", "ThiriSan").ExpectAbsent("Guild/Apply").ExpectAbsent("FindFriend").Shot("profile");
        var (me, her) = (game.Account(), game.Player("ThiriSan"));
        // Read before the tap, since the service's count moves with it and the card is compared
        // with the old count plus one.
        var likes = her.Likes;
        game.ExpectText("Card/Gold", her.Gold.ToNumberString())
            .ExpectTextContaining("Record[0]/Wins", $"{her.Records["01"].Wins:N0}")
            .Tap("Card/Like").ExpectText("Card/Likes", $"{likes + 1}").ExpectAbsent("Card/Like")
            .Tap("Card/Portrait").Shot("big-photo").Tap("BigPhoto/Dimmer")
            .Tap("Others/AddFriend").ExpectUnusable("Others/AddFriend");
        Assert.True(me.HasFriend(her));

        // Blocking has ended the friendship, so adding her again first asks whether to lift the
        // block. The half second after "No" gives a wrongly sent request time to arrive before the
        // state is checked.
        game.Tap("Others/Block").ExpectUnusable("Others/Block").Tap("Others/AddFriend").Shot("unblock-question")
            .Tap("MessagePopup/No").Run(0.5);
        Assert.True(me.HasBlocked(her) && !me.HasFriend(her));
        // "Yes" lifts the block and befriends in one go. Asking a blocked player for gold asks the
        // same kind of question, and its "Yes" must both lift the block and deliver the begging
        // letter.
        game.Tap("Others/AddFriend").Tap("MessagePopup/Yes").WaitUntil(() => me.HasFriend(her) && !me.HasBlocked(her))
            .Tap("Others/Block").ExpectUnusable("Others/Block").Tap("Others/AskGold").Tap("MessagePopup/Yes")
            .WaitUntil(() => her.Letters is [{ Type: __MSGTYPE.MSGTYPE__BEGGING }] && !me.HasBlocked(her));

        // An empty message cannot be sent, and 300 typed letters are cut to the 250 that fit. The
        // count of two letters is the begging letter plus this one.
        game.Tap("Others/Message").ExpectUnusable("WriteMessage/OK")
            .Fill("WriteMessage/Text", new string('a', 300)).ExpectText("WriteMessage/Limit", "250/250")
            .Fill("WriteMessage/Text", "နေကောင်းလား").Shot("write-message").Tap("WriteMessage/OK")
            .WaitUntil(() => her.Letters.Count == 2);
        // The newest letter comes first, so index 0 is the message and not the begging letter.
        Assert.Equal("နေကောင်းလား", her.Letters[0].Text.English);

        // Once she founds a guild and blocks the player, her guild takes an application, and she can be sent nothing. Between two
        // players with accounts, a closed button wears no guest's lock.
        game.Do(() =>
        {
            game.StandIn.Get<GuildDesk>().Found(her, "30303", "Herons");
            her.TryBlock(me);
            cGlobalInfos._g_pacMainMyInfo!.nACCOUNTTYPE = (int)E_ACCOUNTTYPE.ACCOUNTTYPE_NORMAL;
        });
        // The profile is closed and asked for again, so that it is filled from an answer given
        // after the guild and the block exist.
        game.Tap("UserInfo/Close").Do(() => MainReq.UserInfo(her.Nick)).WaitFor("UserInfo").ExpectTextContaining("Guild/Name", "Herons")
            .WaitUntilUsable("Guild/Apply").ExpectUnusable("Others/SendGold").ExpectUnusable("Others/Message").Run(0.3).ExpectAbsent("Others/Message/Mark")
            .Shot("profile-blocked-in-guild").Do(() => ExpectTickerClearOf(game, "UserInfo/Plaque/Title")).Tap("Guild/Apply").ExpectUnusable("Guild/Apply");
        game.WaitUntil(() => game.StandIn.Lobby.Script.Received<S_00_REQ_GD_JI_AC>().Exists(apply => apply.szGD_CODE == "30303"));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Gold_is_sent_with_its_fee_up_to_the_cap_and_shows_in_the_history(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(gold: 900_000_000).OpenFriends().TapToOpen("Friend:AungKo/Portrait", "UserInfo").Tap("Others/SendGold")
            .Run(0.5);
        // The cap, fee and presets are taken from the form the service sent, so the sums below
        // follow its settings.
        var form = game.StandIn.Lobby.Script.Sent<R_00_REF_SENDGIFTFORM01>().Single();
        // Taps once more than fits under the cap: with a cap of five presets it taps six times,
        // for taps 0 to 5. The amount must then stand at the cap.
        for (var taps = 0; taps * form.lITEMLIST[^1].nGAMEMONEY <= form.nMAXMONEY; taps++)
            game.Tap($"UserInfo/Preset[{form.lITEMLIST.Count - 1}]");
        // The fee is counted in 100,000ths and comes on top of the amount: at a rate of 2,000, a
        // gift of 5,000,000 costs 100,000 more.
        var left = 900_000_000 - form.nMAXMONEY - form.nMAXMONEY * form.nFEE / 100_000;
        game.Shot("profile-send-gold").Tap("UserInfo/Send").ExpectText("Profile/Gold", left.ToNumberString());
        // The sender pays amount and fee, while the gift records the amount without the fee.
        Assert.Equal((left, form.nMAXMONEY), (game.Account().Gold, game.Player("AungKo").Gifts.Single().Amount));

        // Puts 24 older gifts straight into the account, one a day back, worth 1,000 to 24,000.
        // With the gift just sent they make 25, which two taps on "More" must show to the end; the
        // oldest is the 24,000 one.
        game.Account().SentGifts.AddRange(Enumerable.Range(1, 24)
            .Select(day => new SentGift("MayThu", day * 1_000, game.Time.GetUtcNow().AddDays(-day))));
        game.Tap("Others/Records").WaitFor("Record[0]").Tap("UserInfo/Close").Tap("Friend/Close")
            .TapToOpen("Profile/Portrait", "UserInfo").Tap("Mine/History")
            .ExpectText("Sent[0]/Gold", form.nMAXMONEY.ToNumberString())
            .Shot("gift-history").Tap("GiftHistory/More").Tap("GiftHistory/More").ExpectUnusable("GiftHistory/More")
            .ScrollTo("Sent:24,000", "GiftHistory/List");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_status_text_and_voice_are_saved_on_closing_if_they_changed(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu().TapToOpen("Profile/Portrait", "UserInfo").ExpectAbsent("Card/Like")
            .Tap("Mine/Voice").Tap("Mine/Voice").Tap("UserInfo/Close").Run(0.5);
        // Two taps bring the voice back to where it was, so closing has nothing to save and must
        // send no request.
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_SETSTATUSMSG01>());

        // A tap beside the panel closes it.
        game.TapToOpen("Profile/Portrait", "UserInfo").Tap("Mine/Voice").Fill("Status/Edit", "ကံကောင်းပါစေ idiot")
            .Tap(new Vector2(-620, 0))
            .TapToOpen("Profile/Portrait", "UserInfo").ExpectText("Status/Edit", "ကံကောင်းပါစေ OOOOO").Shot("profile-own");
        // The text is stored in Zawgyi though it is typed and shown in Unicode, and the five
        // letters of the bad word have become five O's. The single tap on the voice is saved as 1.
        Assert.Equal((MyanmarText.ToZawgyi("ကံကောင်းပါစေ OOOOO"), 1), (game.Account().Status, game.Account().Sex));
    });

    // A ticker that still stands from an earlier screen keeps off the title of the one that came since, or goes under it.
    static void ExpectTickerClearOf(Game game, string path)
    {
        var ticker = MessageScroll.Instance.Owner;
        var message = $"layer {ticker.Parent!.SortOrder}, {game.BoundsOf("Notices/Ticker")} over {game.BoundsOf(path)}";
        // Either condition is enough: a ticker on the layer under the popups may overlap the
        // title, one on another layer may not.
        Assert.True(ticker.Parent!.SortOrder == MessageScroll.UnderPopups
            || game.BoundsOf("Notices/Ticker").Intersect(game.BoundsOf(path)).IsEmpty, message);
    }
}
