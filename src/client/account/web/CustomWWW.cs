namespace Pelanware.Account.Web;

/// <summary>Sends plain requests, which carry the client's name.</summary>
public static class CustomWWW
{
    const string UserAgent = "Pelan/1.0 (https://pelan.example)";

    public static WebRequest Load(string url) => Make(url);

    /// <summary>A POST of the form; without one, a GET.</summary>
    public static WebRequest Make(string url, WebForm? postData = null) =>
        Send(postData is null ? WebRequest.Get(url) : WebRequest.PostForm(url, postData));

    /// <summary>A GET of a picture, which is decoded off the main thread.</summary>
    public static WebRequest LoadPicture(string url) => Send(PictureAnswers.GetPicture(url));

    static WebRequest Send(WebRequest request)
    {
        request.Headers["User-Agent"] = UserAgent;
        return request.Send();
    }
}
