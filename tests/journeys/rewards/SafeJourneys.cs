/*
 * Covers the safe: its password, the moves of gold and their history. The password goes through
 * the web service and the gold through the lobby server, so the journeys stall or stop the one and
 * read requests from the other. Most of them start through a shared helper that gives the account
 * 500,000 gold, a password and an address, then types the password. The first journey begins
 * without a password and sets one itself.
 */
using System.Globalization;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Rewards;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys.Rewards;

public class SafeJourneys
{
    const string Email = "thida@example.com";

    [Theory, InlineData("en"), InlineData("my")]
    public void The_password_is_set_mistyped_forgotten_and_changed(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu().Tap("MainView/Safe").ExpectUnusable("PWSetSafe/OK");
        // The two entries differ in the last letter alone, and nothing may be stored. The signs &
        // and # have a meaning in form bodies and addresses, so opening the safe with this
        // password later shows that it arrives whole.
        game.Fill("New", "z&#9").Fill("Confirm", "z&#8").Shot("safe-set").Tap("PWSetSafe/OK").ExpectTicker("M_SAFEPWERROR");
        Assert.Null(game.Account().Credentials.SafePassword);
        game.Fill("Confirm", "z&#9").Tap("PWSetSafe/OK").ExpectTicker("SETBOXPASS_SUCCESS").WaitUntilGone("Ticker/Text");

        game.Fill("PWSetSafeEmail/Email", "thida").Tap("PWSetSafeEmail/OK").ExpectTicker("M_REGIST_ERROR_EMAIL")
            .WaitUntilGone("Ticker/Text");
        game.Fill("PWSetSafeEmail/Email", Email).Shot("safe-email").Tap("PWSetSafeEmail/OK");

        // Three letters are too few. Enter must not get round the closed button, and says why
        // instead.
        game.Fill("PWEnterSafe/Password", "z&#").ExpectUnusable("PWEnterSafe/OK").PressKey(Key.Enter)
            .ExpectTicker("M_MAINSAFEALLOW");
        game.Fill("Password", "0000").Tap("PWEnterSafe/OK").ExpectTicker("M_SAFEPWERROR").Shot("safe-mistyped")
            .ExpectAbsent("SafeBox");
        // Closing the safe locks it again: the next tap on it asks for the password, where the
        // "Forgot" button is.
        game.Fill("Password", "z&#9").Tap("PWEnterSafe/OK").Tap("SafeBox/Close").Tap("MainView/Safe");

        game.Tap("Forgot").ExpectText("PWFind/Placeholder", "t****@example.com").Shot("safe-forgotten");
        game.Fill("PWFind/Email", "other@example.com").Tap("PWFind/OK").ExpectTicker("M_FIND_PASS_ERROR_EMAIL");
        game.Fill("PWFind/Email", Email).Tap("PWFind/OK").ExpectTicker("M_SEND_PW_TO_EMAIL");
        // Exactly one mail has gone out, so the wrong address before it was sent nothing.
        var mailed = Assert.Single(game.StandIn.Get<WebSite>().Outbox).Password;
        game.Fill("Password", mailed).Tap("PWEnterSafe/OK").Tap("SafeBox/ChangePassword");

        // Three tries: a new password equal to the old one, a wrong old one, and a proper change.
        // The first two must leave the mailed password in force, or the third would fail.
        Change(mailed, mailed).ExpectTicker("M_SAFEPWERROR");
        Change("nope", "ab+d").ExpectTicker("M_PW_CHANGE_FAILED").Shot("safe-change");
        Change(mailed, "ab+d").ExpectTicker("M_PW_CHANGE_SUCCESS").ExpectAbsent("PWChange");
        Assert.True(game.Account().Credentials.SafePassword!.Matches("ab+d"));

        // With the web service down even the right password gets the error ticker, and the failed
        // request must not put its password field in the log.
        game.Tap("SafeBox/Close").Tap("MainView/Safe").Do(() => game.StandIn.Web.Script.Down = true);
        game.Fill("Password", "ab+d").Tap("PWEnterSafe/OK").ExpectTicker("M_SAFEPWERROR");
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("upwd"));

        Game Change(string old, string next) =>
            game.Fill("PWChange/Old", old).Fill("PWChange/New", next).Fill("PWChange/Confirm", next).Tap("PWChange/OK");
    });

    [Fact]
    public void Going_back_while_the_password_is_checked_frees_the_screen() => Journey.Run(game =>
    {
        game.LogInAsGuest(prepare: account =>
            (account.Credentials.SafePassword, account.Credentials.Email) = (PasswordHash.Of("1234"), Email));
        // Holds back the web service's answers, so the check is still running when the player goes
        // back. The loading screen must then let go within a second.
        game.WaitForMainMenu().Tap("MainView/Safe").Fill("PWEnterSafe/Password", "1234").Web().Stall("/");
        game.Tap("PWEnterSafe/OK").WaitFor("Loading").Back().WaitUntilUsable("MainView/Shop", 1);
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void Gold_goes_in_and_out(string language) => Journey.Run(language, game =>
    {
        // The safe is empty and no sum is chosen, so there is nothing to put in or take out.
        Open(game).ExpectUnusable("Deposit").ExpectUnusable("Withdraw").ExpectUnusable("WithdrawAll");
        game.Tap("Tabs/History").WaitFor("Past/Nothing").ExpectUnusable("More").Shot("safe-no-history").Tap("Tabs/Safe");

        game.Tap("Preset:100,000").Tap("Preset:10,000").ExpectText("Sum/Amount", "110,000").Tap("Deposit");
        game.ExpectText("SafeGold", "110,000").ExpectText("Sum/Amount", "0").ExpectGold(390_000);
        // 500,000 is more than the 390,000 in hand and the 110,000 in the safe, so neither
        // direction is open.
        game.Tap("Preset:500,000").ExpectUnusable("Deposit").ExpectUnusable("Withdraw").Tap("Clear");
        game.Tap("Preset:10,000").Shot("safe").Tap("Withdraw").ExpectText("SafeGold", "100,000").ExpectGold(400_000);
        game.Tap("DepositAll").ExpectText("SafeGold", "500,000").ExpectGold(0).ExpectUnusable("DepositAll");
        // This is the fourth move, after 110,000 in, 10,000 out and 400,000 in, and it leaves 16.
        game.Tap("WithdrawAll").ExpectText("MyGold", "500,000").ExpectText("MovesLeft", "16").ExpectGold(500_000);
        game.Tap("Tabs/History").ExpectText("Move[0]/Out", "500,000").ExpectText("Move[1]/In", "400,000").ExpectUnusable("More");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void The_history_comes_in_pages(string language) => Journey.Run(language, game =>
    {
        // A ledger that adds up, newest first: each balance is the older one with its move.
        Open(game, account => account.SafeMoves = [.. Enumerable.Range(1, 23).Reverse().Aggregate(
            (Moves: new List<SafeMove>(), Balance: 2_300_000L - 23_000), (ledger, day) =>
            {
                // Goes from day 23 to day 1, so the balance grows from the oldest move on, and
                // inserting at the front puts the newest first. Every third day is a withdrawal.
                // Day 23 lifts 2,277,000 to 2,300,000, the balance looked for at the end of the
                // list.
                var amount = day % 3 == 0 ? -day * 1000 : day * 1000;
                ledger.Moves.Insert(0, new SafeMove(game.Time.GetUtcNow().AddDays(-day), amount, ledger.Balance + amount));
                return (ledger.Moves, ledger.Balance + amount);
            }).Moves]);
        game.Tap("Tabs/History").WaitFor("Move").Shot("safe-history");
        // The rows read as a ledger: a deposit raises the balance below it, a withdrawal lowers it.
        long Read(string path) => long.Parse(game.TextOf(path), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        // A row fills either its "In" or its "Out" cell; an empty "In" means a withdrawal, read as
        // a negative amount.
        long Moved(int row) => game.TextOf($"Move[{row}]/In") is { Length: > 0 } ? Read($"Move[{row}]/In") : -Read($"Move[{row}]/Out");
        Assert.All(Enumerable.Range(0, 5), row => Assert.Equal(Read($"Move[{row + 1}]/Balance"), Read($"Move[{row}]/Balance") - Moved(row)));
        game.Tap("More").Run(0.5).Tap("More").ExpectUnusable("More");
        game.ExpectText("Move[0]/In", "1,000").ScrollTo("Move:2,300,000", "Past/List");
        // The first page comes without a tap on "More", so the two taps ask for pages 2 and 3, and
        // these hold the rest of the 23 moves.
        Assert.Equal([2, 3],
            game.StandIn.Lobby.Script.Received<S_00_REQ_SAFEHISTORYMORE01>().Select(request => request.nREQPAGE));

        // A refresh returns to the first page, and the tabs follow.
        game.Do(MainReq.SafeInfo).WaitFor("Moves").Tap("Tabs/History").WaitFor("Past");
    });

    [Fact]
    public void A_password_check_that_hangs_can_be_tried_again() => Journey.Run(game =>
    {
        const string check = "/api/safe/login";
        game.StandIn.Web.Script.Stall(check);
        // The first Enter starts the check that hangs, and a second one 5 seconds later must not
        // send another. After 10.5 seconds in all, the form is free and OK gets through.
        TypePassword(game).Run(5).PressKey(Key.Enter).Run(5.5);
        Assert.Single(game.StandIn.Web.Script.Received(check));
        game.Tap("PWEnterSafe/OK").WaitFor("SafeBox");
    });

    static Game Open(Game game, Action<PlayerAccount>? prepare = null) =>
        TypePassword(game, prepare).WaitUntilUsable("SafeBox/Close");

    /// <summary>
    /// The caller's preparation runs first and the password is set after it. With none given,
    /// adding to null leaves just the password step.
    /// </summary>
    static Game TypePassword(Game game, Action<PlayerAccount>? prepare = null) => game
        .LogInAsGuest(500_000, prepare: prepare + (account =>
            (account.Credentials.SafePassword, account.Credentials.Email) = (PasswordHash.Of("1234"), Email)))
        .WaitForMainMenu().Tap("MainView/Safe").WaitUntilUsable("Password").Type("1234").PressKey(Key.Enter);
}
