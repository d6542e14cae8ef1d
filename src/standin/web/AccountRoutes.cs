/*
 * Logs in guests and registered players, and lets players open an account, have a new password
 * mailed or change the old one. Each route checks its input, returns at the first failure, and
 * touches the account only when all checks have passed. Apart from GuestOffer, a result of 0 means
 * success, and the login routes add what LogIn returns after "0|".
 */
using System.Net.Mail;

namespace Pelanware.StandIn.Web;

/// <summary>Guests, and the accounts that players open with an id and a password.</summary>
static class AccountRoutes
{
    const int UnknownId = 1, WrongPassword = 2;
    /// <summary>
    /// Register can give any of these; ChangePassword shares BadPassword.
    /// </summary>
    const int IdTaken = 101, BadId = 102, BadPassword = 103, BadEmail = 104, EmailTaken = 105;

    /// <summary>A device that has been used with a provider is offered no guest account.</summary>
    [WebRoute("/api/guest/offer")]
    static Answer GuestOffer(WebCall call) =>
        Answer.Json(call.Site.LastOn(call["accuniqid"]) is { Credentials.OpenIds.Count: > 0 } ? 1 : 0);

    /// <summary>
    /// The device id picks the guest account, so a request without one gets a message after "1|"
    /// instead of a login.
    /// </summary>
    [WebRoute("/api/guest/login")]
    static Answer GuestLogin(WebCall call) => call["accuniqid"] == ""
        ? Answer.Json("1|ဤစက်ကို မသိရှိပါ။")
        : Answer.Json($"0|{call.Site.LogIn(call.Accounts.Guest(call["accuniqid"]), call["accuniqid"])}");

    [WebRoute("/api/account/register")]
    static Answer Register(WebCall call)
    {
        var (id, password, email) = (call["accName"], call["accpass"], call["accemail"]);
        // Five characters or 21 give BadId, as does any character but an ASCII letter or digit.
        // The checks of form come first, so that only well-formed values are looked up.
        if (id.Length is < 6 or > 20 || !id.All(char.IsAsciiLetterOrDigit))
            return Answer.Json(BadId);
        if (!IsSound(password))
            return Answer.Json(BadPassword);
        if (!MailAddress.TryCreate(email, out _))
            return Answer.Json(BadEmail);
        if (call.Accounts.Find(id) is not null)
            return Answer.Json(IdTaken);
        if (call.Accounts.FindByEmail(email) is not null)
            return Answer.Json(EmailTaken);
        call.Accounts.Register(id, password, email);
        return Answer.Json(0);
    }

    [WebRoute("/api/account/login")]
    static Answer Login(WebCall call)
    {
        // The pattern also demands a stored password, so an account without one is answered as an
        // unknown id.
        if (call.Accounts.Find(Uri.UnescapeDataString(call["userid"])) is not { Credentials.Password: { } password } account)
            return Answer.Json(UnknownId);
        // Both outcomes land in "jsonrtn0": a success as text that begins with "0|", a wrong
        // password as "2".
        return Answer.Json(password.Matches(call["passwd"]) ? $"0|{call.Site.LogIn(account, call["accuniqid"])}" : WrongPassword);
    }

    [WebRoute("/api/account/find-password")]
    static Answer FindPassword(WebCall call)
    {
        // No account for the e-mail address, an id that belongs to another account, and an account
        // without a password all give the same answer.
        if (Addressee(call) is not { Credentials.Password: not null } account)
            return Answer.Json(UnknownId);
        // The new password replaces the old one at once, so the old one no longer logs in.
        account.Credentials.Password = call.Site.MailNewPassword(account, "pelan", digits: 6);
        return Answer.Json(0);
    }

    [WebRoute("/api/account/change-password")]
    static Answer ChangePassword(WebCall call)
    {
        // An unknown id, an account without a password and a wrong old password all give
        // WrongPassword. This comes before the new password is judged.
        if (call.Accounts.Find(call["id"])?.Credentials is not { Password: { } old } credentials || !old.Matches(call["old"]))
            return Answer.Json(WrongPassword);
        if (!IsSound(call["new"]))
            return Answer.Json(BadPassword);
        // This is the account's own Credentials object, so setting the hash here changes the
        // account itself.
        credentials.Password = PasswordHash.Of(call["new"]);
        return Answer.Json(0);
    }

    /// <summary>The account that has both the id and the e-mail address of a request.</summary>
    public static PlayerAccount? Addressee(WebCall call) =>
        call.Accounts.FindByEmail(call["email"]) is { } account && account == call.Accounts.Find(call["id"]) ? account : null;

    /// <summary>The client refuses to log in with a blank in the password.</summary>
    static bool IsSound(string password) => password.Length >= 6 && !password.Contains(' ');
}
