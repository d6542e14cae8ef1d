/*
 * Serves two ways to log in through a provider, both ending in LogIn. In the direct one, Key
 * issues a key that Login spends. In the desktop one, DesktopKey issues a key, the browser stores
 * a choice under it through DesktopPage and DesktopAnswer, and DesktopCheck answers "N" until that
 * choice is there. Link only notes a promise, which the next LogIn with the same provider and id
 * redeems. Keys, choices and promises wait on the call's site between requests.
 */
namespace Pelanware.StandIn.Web;

/// <summary>Logins through Facebook and Google, the link to them, and the Facebook login in a desktop's browser.</summary>
static class ProviderRoutes
{
    const string BadKey = "1", NoUser = "2";

    static readonly (string OpenId, string Name)[] BrowserUsers = [("100001", "Aung Aung"), ("100002", "Su Su")];

    [WebRoute("/api/provider/key")]
    static Answer Key(WebCall call)
    {
        var key = WebSite.NewKey();
        call.Site.ProviderKeys[key] = (ProviderOf(call), call["uopenid"]);
        return Answer.Json($"{key}|");
    }

    [WebRoute("/api/provider/login")]
    static Answer Login(WebCall call)
    {
        var (provider, openId) = (ProviderOf(call), call["uopenid"]);
        // Remove spends the key whatever the outcome, so another try needs a new one. A key is
        // good only for the provider and id that it was issued for.
        if (!call.Site.ProviderKeys.Remove(call["fbookkey"], out var owner) || owner != (provider, openId))
            return Answer.Quoted(BadKey);
        return Answer.Quoted(openId == "" ? NoUser : LogIn(call, provider, openId));
    }

    /// <summary>The request does not name the player, so the link is made by the login that follows.</summary>
    [WebRoute("/api/provider/link")]
    static Answer Link(WebCall call)
    {
        var (provider, openId) = (call["apitype"] == "A" ? Provider.Google : Provider.Facebook, call["openidcode"]);
        if (openId == "" || call.Accounts.FindByProvider(provider, openId) is not null)
            return Answer.Json(1);
        call.Site.PromisedLinks.Add((provider, openId));
        return Answer.Json(0);
    }

    [WebRoute("/api/desktop-login/key")]
    static Answer DesktopKey(WebCall call)
    {
        var key = WebSite.NewKey();
        // Null means that nobody has chosen yet, empty text a refusal, and other text the chosen
        // id.
        call.Site.DesktopLogins[key] = null;
        return Answer.Json(key);
    }

    [WebRoute("/pages/desktop-login")]
    static Answer DesktopPage(WebCall call)
    {
        if (!call.Site.DesktopLogins.ContainsKey(call["pckey"]))
            return Answer.NotFound;
        var users = string.Concat(BrowserUsers.Select(user =>
            Choice(user.OpenId, call.Text($"Continue as {user.Name}", $"{user.Name} အဖြစ် ဝင်မည်"))));
        var note = call.Text("This page is not Facebook. Pick the outcome.", "ဤသည် Facebook အစစ် မဟုတ်ပါ။ ရလဒ်ကို ရွေးပါ။");
        return PageRoutes.Page(
            call.Text("Facebook sign-in (stand-in)", "Facebook ဖြင့် ဝင်ရန် (အစားထိုး)"),
            $"<p>{note}</p>{users}{Choice("", call.Text("Refuse", "ငြင်းမည်"))}");

        string Choice(string user, string text) =>
            $"<p><a href=\"desktop-login/answer?pckey={call["pckey"]}&amp;user={user}\">{text}</a></p>";
    }

    [WebRoute("/pages/desktop-login/answer")]
    static Answer DesktopAnswer(WebCall call)
    {
        if (!call.Site.DesktopLogins.ContainsKey(call["pckey"]))
            return Answer.NotFound;
        call.Site.DesktopLogins[call["pckey"]] = call["user"];
        var outcome = call["user"] == "" ? call.Text("Refused", "ငြင်းလိုက်ပါပြီ") : call.Text("Signed in", "ဝင်ပြီးပါပြီ");
        return PageRoutes.Page(outcome, $"<p>{call.Text("The game goes on in a moment.", "ခဏအကြာတွင် ဂိမ်း ဆက်သွားပါမည်။")}</p>");
    }

    [WebRoute("/api/desktop-login/check")]
    static Answer DesktopCheck(WebCall call)
    {
        // An unanswered key stays for the next check. Otherwise the key is removed, so its result
        // is given once; an unknown key ends as "E", just like a refusal.
        if (call.Site.DesktopLogins.TryGetValue(call["pckey"], out var user) && user is null)
            return Answer.Json("N");
        call.Site.DesktopLogins.Remove(call["pckey"]);
        return Answer.Json(string.IsNullOrEmpty(user) ? "E" : $"Y|{LogIn(call, Provider.Facebook, user)}");
    }

    static Provider ProviderOf(WebCall call) => call["provider"] == "google" ? Provider.Google : Provider.Facebook;

    static string LogIn(WebCall call, Provider provider, string openId)
    {
        var device = call["accuniqid"];
        // The promise is used up first, even when no player was last on this device or that player
        // already has an id of this provider. The guest device is cleared only if the new id was
        // added, and all of this comes before OfProvider looks for the account.
        if (call.Site.PromisedLinks.Remove((provider, openId))
            && call.Site.LastOn(device) is { Credentials: var credentials }
            && credentials.OpenIds.TryAdd(provider, openId))
        {
            credentials.GuestDevice = "";
        }
        return call.Site.LogIn(call.Accounts.OfProvider(provider, openId), device);
    }
}
