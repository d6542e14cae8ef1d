using System.Net;

namespace Pelanware.StandIn.Web;

/// <summary>
/// The pages that people read. "/pages/NAME" is NAME.html of assets/web/pages/en or /my, by the reader's language.
/// </summary>
static class PageRoutes
{
    const string Style = "body{max-width:40em;margin:2em auto;padding:0 1em;"
        + "background:#200B10;color:#FFF4DC;font:18px sans-serif}"
        + "h1,h2{color:#F2C661}a{color:#8CC4FF}img{max-width:100%}";

    /// <summary>A whole page around a heading and its markup.</summary>
    public static Answer Page(string heading, string body) => Document($"<h1>{heading}</h1>{body}");

    [WebRoute("/pages/{name}")]
    static Answer Written(WebCall call) =>
        SiteFiles.Read(call.WantsEnglish ? "web/pages/en" : "web/pages/my", call["name"], "html") is { } body
            ? Document(body)
            : Answer.NotFound;

    /// <summary>The stand-in sends no e-mail; this page is the players' inbox.</summary>
    [WebRoute("/pages/inbox")]
    static Answer Inbox(WebCall call) => Page("Inbox (stand-in)", call.Site.Outbox is []
        ? "<p>No mail.</p>"
        : string.Concat(call.Site.Outbox.Select(
            letter => $"<p>To {WebUtility.HtmlEncode(letter.To)}: your new password is <b>{letter.Password}</b></p>")));

    static Answer Document(string body) => Answer.Html(
        $"<!doctype html><html><head><meta charset=\"utf-8\"><title>Pelan</title><style>{Style}</style></head>"
        + $"<body>{body}</body></html>");
}
