namespace Pelanware.Account.Web;

/// <summary>Web requests whose result a routine can wait on. Every failure is the answer "-1" and its text.</summary>
public sealed class PelanWeb : MonoSingleton<PelanWeb>
{
    public const string Failed = "-1";

    /// <summary>A POST of the form, or a GET without one, answered in JSON.</summary>
    public WebResult LoadWeb(string url, WebForm? form = null) =>
        Load(form is null ? WebRequest.Get(url) : WebRequest.PostForm(url, form), JsonParse);

    /// <summary>A GET answered with a quoted text.</summary>
    public WebResult WebLoadingCode(string url) => Load(WebRequest.Get(url), CodeFilter);

    public static List<string> JsonParse(string jsonString) => WebAnswers.Fields(jsonString) ?? [Failed, "fail json parse"];

    public static List<string> CodeFilter(string input)
    {
        var pieces = WebAnswers.QuotedPieces(input);
        return pieces.Length < 2 ? [Failed, $"divide length : {pieces.Length}"] : ["0", pieces[1]];
    }

    [ScenePart]
    static SceneObject Build() => new SceneObject("Web").With(new PelanWeb(), new webConnectInfo(), new WebShop());

    static IEnumerator Watch(WebRequest request, Func<string, List<string>> read, WebResult result)
    {
        while (!request.IsDone)
        {
            result.progress = request.Progress;
            yield return null;
        }
        result.progress = 1;
        // An error page is read like any other answer; only a request that got none has failed in transport.
        result.answer = request.Status == 0 ? [Failed, request.Error!] : read(request.Text);
    }

    WebResult Load(WebRequest request, Func<string, List<string>> read)
    {
        var result = new WebResult();
        StartRoutine(Watch(request.Send(), read, result));
        return result;
    }

    /// <summary>The answer to come.</summary>
    public sealed class WebResult : IWaitable
    {
        public float progress { get; set; }

        /// <summary>Null until the request has ended.</summary>
        public List<string> answer { get; set; } = null!;

        public bool IsDone => answer is not null;

        /// <summary>A field of the answer, or empty text where it has fewer.</summary>
        public string this[int index] => answer.ElementAtOrDefault(index) ?? "";
    }
}
