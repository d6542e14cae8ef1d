namespace Pelanware.Account.Web;

// Each request is a routine that the caller starts on an object of its own, and that calls back at most once.
public sealed partial class cWWWManager
{
    /// <param name="strReturn">The answer, or after a failure the error's text.</param>
    public delegate void DelegateReturn(bool bIsSuccess, string strReturn);

    public IEnumerator StartDownloadURL(string strFullPathURL, DelegateReturn? returnFunc) =>
        StartDownloadURLWithForm(strFullPathURL, returnFunc, null);

    public IEnumerator StartDownloadURLWithForm(string strFullPathURL, DelegateReturn? returnFunc, WebForm? data) =>
        RequestPost(strFullPathURL, data, (success, text) =>
        {
            Loading.Off();
            returnFunc?.Invoke(success, text);
        });

    public IEnumerator RequestPost(string url, WebForm? formData, DelegateReturn? returnFunc)
    {
        var request = CustomWWW.Make(url, formData);
        yield return request;
        returnFunc?.Invoke(request.Error is null, request.Error ?? request.Text);
    }

    /// <summary>Fetches a provider's key. An answer that cannot be read calls nothing back.</summary>
    public IEnumerator GetFBkey_json(string strURL, DelegateReturn returnFunc) => RequestPost(strURL, null, (success, text) =>
    {
        if (!success)
            returnFunc(false, text);
        else if (WebAnswers.First(text) is { } field)
            returnFunc(true, field.Split('|')[0]);
    });

    /// <summary>Logs in through a provider, whose answer is quoted.</summary>
    public IEnumerator AuthFB(string strURL, DelegateReturn returnFunc) => RequestPost(strURL, null, (success, text) =>
    {
        if (!success)
            returnFunc(false, text);
        else if (WebAnswers.QuotedPieces(text) is [_, var answer, ..])
            returnFunc(true, answer);
        else
            returnFunc(false, "[FacebookLogin]parsing error. exception : the answer is not quoted");
    });
}
