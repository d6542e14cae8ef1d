using Microsoft.AspNetCore.Http;

namespace Pelanware.StandIn.Web;

/// <summary>One web request, and the service that it has reached.</summary>
public sealed class WebCall(StandInHost host, HttpRequest request)
{
    public StandInHost Host => host;
    public WebSite Site => host.Get<WebSite>();
    public AccountBook Accounts => Site.Store.Book;
    public SessionBook Sessions => Site.Store.Sessions;

    public bool WantsEnglish => !request.Headers.AcceptLanguage.ToString().StartsWith("my", StringComparison.Ordinal);

    public string Text(string english, string myanmar) => WantsEnglish ? english : myanmar;

    IFormCollection Form => request.HasFormContentType ? request.Form : FormCollection.Empty;

    /// <summary>A value of the path, the form or the query; empty text when there is none.</summary>
    public string this[string name] =>
        request.RouteValues[name] as string ?? (Form.TryGetValue(name, out var field) ? field : request.Query[name]).ToString();

    public (string Name, byte[] Content)? File(string field)
    {
        if (Form.Files[field] is not { } file)
            return null;
        using var content = new MemoryStream();
        file.CopyTo(content);
        return (file.FileName, content.ToArray());
    }
}
