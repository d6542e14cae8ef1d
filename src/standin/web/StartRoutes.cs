/*
 * Answers the client's questions on its way to the lobby: the site's address, whether its version
 * is recent enough, which bundles to load and from where, and the lobby's address and port.
 * BundleVersion gives the address and version of a bundle, and Bundle sends its bytes.
 */
namespace Pelanware.StandIn.Web;

/// <summary>What the client asks before anybody logs in, and the way to the lobby.</summary>
static class StartRoutes
{
    static readonly Version OldestVersion = new(1, 0, 1);

    [WebRoute("/baseinfo.html")]
    static Answer Configuration(WebCall call) => Answer.Json(0, "", call.Site.Address, call.Site.Address);

    /// <summary>A version is the client code, a dot and the numbers.</summary>
    [WebRoute("/api/version")]
    static Answer CheckVersion(WebCall call)
    {
        // Only the first dot splits: "AB.1.0.2" leaves "1.0.2" and passes, while a bare "1.0.2"
        // leaves "0.2" and gets "N", as does text that cannot be parsed.
        var numbers = call["gversion"].Split('.', 2)[^1];
        return Answer.Json(Version.TryParse(numbers, out var version) && version >= OldestVersion ? "Y" : "N");
    }

    [WebRoute("/api/bundle")]
    static Answer BundleVersion(WebCall call)
    {
        var id = call["gcode"] switch
        {
            "00" => "common",
            "BG" => "main",
            var code => $"Game{code}",
        };
        return call.Site.Bundles.Find(id) is { } bundle
            ? Answer.Json(0, call.Site.BundleAddress(id), bundle.Version)
            : Answer.Json(1);
    }

    [WebRoute("/bundles/{id}.zip")]
    static Answer Bundle(WebCall call) =>
        call.Site.Bundles.Find(call["id"]) is { } bundle ? new Answer("application/zip", bundle.Zip) : Answer.NotFound;

    [WebRoute("/api/connect")]
    static Answer ConnectInfo(WebCall call) => Answer.Json($"0|{call.Site.Lobby.Address}|{call.Site.Lobby.Port}");
}
