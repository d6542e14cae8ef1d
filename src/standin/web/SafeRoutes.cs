/*
 * Checks, sets, changes and replaces the safe's password, which is kept as a hash in the account's
 * credentials, null until one is set. A right password in Login adds the account to the site's
 * unlocked safes. SetPassword and ChangePassword differ in what they demand first, then share Set.
 */
namespace Pelanware.StandIn.Web;

/// <summary>The password of the safe box.</summary>
static class SafeRoutes
{
    const int PasswordLength = 4;

    static readonly Answer Done = Answer.Json(0), Wrong = Answer.Json(1);

    [WebRoute("/api/safe/login")]
    static Answer Login(WebCall call)
    {
        // With no password set, Matches is not called and the null counts as wrong too.
        if (call.Accounts.Find(call["uid"]) is not { } account || account.Credentials.SafePassword?.Matches(call["upwd"]) != true)
            return Wrong;
        call.Site.UnlockedSafes.Add(account);
        return Done;
    }

    /// <summary>The request carries no proof, so it can only set the first password.</summary>
    [WebRoute("/api/safe/set-password")]
    static Answer SetPassword(WebCall call) =>
        call.Accounts.Find(call["uid"]) is { IsBot: false, Credentials.SafePassword: null } account
            ? Set(account, call["upwd"])
            : Wrong;

    [WebRoute("/api/safe/change-password")]
    static Answer ChangePassword(WebCall call) =>
        call.Accounts.Find(Uri.UnescapeDataString(call["id"])) is { Credentials.SafePassword: { } old } account
        && old.Matches(call["old"])
            ? Set(account, call["new"])
            : Wrong;

    [WebRoute("/api/safe/find-password")]
    static Answer FindPassword(WebCall call)
    {
        if (AccountRoutes.Addressee(call) is not { Credentials.SafePassword: not null } account)
            return Wrong;
        // The old password stops working here, as the mailed one takes its place.
        account.Credentials.SafePassword = call.Site.MailNewPassword(account, "", PasswordLength);
        return Done;
    }

    static Answer Set(PlayerAccount account, string password)
    {
        // Checked for first and changed passwords alike: "123" and "12345" are both refused, and
        // the stored hash stays as it was.
        if (password.Length != PasswordLength)
            return Wrong;
        account.Credentials.SafePassword = PasswordHash.Of(password);
        return Done;
    }
}
