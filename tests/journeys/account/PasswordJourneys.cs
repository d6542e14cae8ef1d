/*
 * Follows one password account through three starts of the client: sign-up and login, recovery by
 * mail and a password change, then a login with the new password. Each stage relies on the account
 * the previous one left on the server. Broken server answers are scripted just before the request
 * they should meet, and the same step is then repeated to show that the form recovers. The helpers
 * submit a form without waiting, so the caller states the expected outcome.
 */
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys.Accounts;

public sealed class PasswordJourneys
{
    /// <summary>
    /// Shared by sign-up and recovery, which must name the same address for the mail to be sent.
    /// </summary>
    const string Email = "thida@example.com";

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void An_account_is_opened_recovered_and_given_a_new_password(string language) => Journey.Run(language,
        game =>
        {
            game.AtButtons().Tap("Buttons/Account").ExpectUnusable("LoginForm/OK").Shot("login-form").Tap("LoginForm/SignUp");
            // Tab leads through id, password, confirmation and email without a tap. The last two
            // passwords differ on purpose, so Enter must end in the confirmation error.
            game.Shot("login-sign-up").Type("thida01").PressKey(Key.Tab).Type("lake&2024").PressKey(Key.Tab).Type("lake&2025");
            game.PressKey(Key.Tab).Type(Email).PressKey(Key.Enter).ExpectTicker("M_REGIST_ERROR_CONFIRM");
            // The scripted page meets one request; the next tap on OK gets the real answer and
            // succeeds.
            game.Web().Answer("/register", "<html>");
            game.Fill("SignUpForm/Confirm", "lake&2024").Tap("SignUpForm/OK").ExpectTicker("M_REGIST_ACCOUNT_RESULT_DEFAULT")
                .Run(0.5).ExpectAbsent("Loading/Plate");
            game.Tap("SignUpForm/OK").ExpectTicker("M_REGIST_ACCOUNT_RESULT_0");
            LogIn(game, "wrong123").ExpectTicker("M_LOGIN_ERROR_2").Shot("login-refused");
            Assert.Equal(1, Config.getInt(CONFIGIDX.LOGINFAILED));
            LogIn(game, "lake&2024").ChooseNick("ThidaOo1").Run(3).ExpectNowhere("lake&2024", "lake\\u00262024");
        },
        game =>
        {
            game.WaitForMainScreen().ExpectText("Profile/Nick", "ThidaOo1").LogOut().Tap("Buttons/Account");
            game.Web().Answer("/find-password", "<html>");
            FindPassword(game, Email).ExpectTicker("M_CAN_NOT_JOIN_SERVER");
            // An unescaped + in form data is read as a space, so the next line checks that the
            // address arrived intact.
            FindPassword(game, "a+b@example.com").ExpectTicker("M_FIND_PASS_ERROR_EMAIL");
            Assert.Equal("a+b@example.com", game.Web().Received("/find-password")[^1].Values["email"]);
            FindPassword(game, Email).ExpectTicker("M_SEND_PW_TO_EMAIL");

            // Single also shows that the two failed requests sent no mail.
            var mailed = Assert.Single(game.StandIn.Get<WebSite>().Outbox).Password;
            LogIn(game, mailed).WaitForMainScreen().Tap("Options").Tap("Option/Tabs/Account").Tap("Option/ChangePassword");
            game.Fill("ChangePassword/Old", "wrong123").Fill("ChangePassword/New", "river77")
                .Fill("ChangePassword/Confirm", "river77");
            ChangePassword(game.Shot("change-password")).ExpectTicker("M_PW_CHANGE_FAILED").Run(0.5).ExpectAbsent("Loading/Plate");
            // Just the old password is filled in again; the new one and its confirmation must have
            // survived the refusal.
            ChangePassword(game.Fill("ChangePassword/Old", mailed)).ExpectTicker("M_PW_CHANGE_SUCCESS");
        },
        game => LogIn(game.AtButtons().Tap("Buttons/Account"), "river77").WaitForMainScreen());

    /// <summary>
    /// Fills in the id each time, so it works on a fresh form and after a refused login alike.
    /// </summary>
    static Game LogIn(Game game, string password) =>
        game.Fill("LoginForm/Id", "thida01").Fill("LoginForm/Password", password).PressKey(Key.Enter);

    /// <summary>Its message is dropped while the ticker shows another.</summary>
    static Game ChangePassword(Game game) => game.WaitUntil(() => !MessageScroll.Instance.IsPlaying).Tap("ChangePassword/OK");

    static Game FindPassword(Game game, string email) => game.Tap("LoginForm/Forgot")
        .Fill("FindPasswordForm/Id", "thida01").Fill("FindPasswordForm/Email", email).Shot("login-find-password")
        .Tap("FindPasswordForm/OK");
}
