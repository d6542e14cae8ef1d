namespace Pelanware.Account.Photos;

/// <summary>Copies a provider's profile picture to the photo server, unless it is the one that was copied last.</summary>
/// <param name="Tag">Heads the lines of the developer log.</param>
/// <param name="Setting">Where the mark of the last upload is stored.</param>
/// <param name="MarkOf">Tells one picture from another by the answer to a HEAD request; null counts as a change.</param>
sealed record PhotoUpload(string Tag, string Setting, Func<WebRequest, string?> MarkOf, string MarkCaption)
{
    public IEnumerator Run(string pictureUrl)
    {
        Loading.On(10);
        var head = WebRequest.Head(pictureUrl).Send();
        yield return head;
        if (head.Error is not null)
            yield break;
        var (mark, saved) = (MarkOf(head), Settings.GetString(Setting));
        QNLogger.Log($"{Tag}{MarkCaption} : {mark}, savedData : {saved}");
        if (mark == saved)
            yield break;

        var download = PictureAnswers.GetPicture(pictureUrl).Send();
        yield return download;
        if (download.ReadPicture() is not { } picture)
        {
            QNLogger.Log($"{Tag}error{download.Error}");
            yield break;
        }

        var address = cWWWManager.Get_UrlStatic(WEBURL.URL_UPLOAD_PHOTO);
        QNLogger.Log($"{Tag}upload photo to pelanware server. url : {address}");
        var file = new FormFile("fileupload", $"{cGlobalInfos._g_strLoginID}.png", "image/png", picture.EncodePng());
        var upload = WebRequest.PostMultipart(address, [], file).Send();
        yield return upload;
        QNLogger.Log(Tag + (upload.Error ?? "upload complete."));
        if (upload.Error is null)
        {
            cSocketProcess._g_Instance.req_UserPhotoInfo();
            Settings.SetString(Setting, mark ?? "");
        }
        Loading.Off();
    }
}

/// <summary>Makes the Facebook profile picture the player's photo.</summary>
public sealed class cFacebookPhotoUpload : MonoSingleton<cFacebookPhotoUpload>
{
    static cFacebookPhotoUpload() => Statics.Remember(typeof(cFacebookPhotoUpload));

    public static string szFACEBOOKID = "";

    static readonly PhotoUpload _upload =
        new("[FacebookUploader]", "FaceBookProfileDate", head => head.AnswerHeader("Last-Modified"), ".  lastDate");

    public static cFacebookPhotoUpload GetInstance() => Instance;

    /// <summary>Null when there is nothing to start.</summary>
    public Routine? StartProcess() =>
        Config.getInt(CONFIGIDX.FACEBOOKLOGIN_BEFORE) == 1 && szFACEBOOKID != "" ? StartRoutine(FacebookRoutine()) : null;

    static IEnumerator FacebookRoutine()
    {
        QNLogger.Log($"[FacebookUploader] start.   id : {szFACEBOOKID}");
        var facebook = FacebookUtil.Sdk;
        var token = Uri.EscapeDataString(facebook.CurrentAccessToken?.TokenString ?? "");
        return _upload.Run($"{facebook.GraphHost}/{Uri.EscapeDataString(szFACEBOOKID)}/picture"
            + $"?width=600&height=600&type=large&access_token={token}");
    }
}

/// <summary>Makes the Google profile picture the player's photo.</summary>
public sealed class cGooglePhotoUpload : MonoSingleton<cGooglePhotoUpload>
{
    static cGooglePhotoUpload() => Statics.Remember(typeof(cGooglePhotoUpload));

    public static string strGooglePhotoUrl = "";

    static readonly PhotoUpload _upload = new("[GooglePhotoUploader]", "GoogleProfileUrl", head => head.Url, ". url");

    /// <summary>Null when there is nothing to start.</summary>
    public Routine? StartProcess() =>
        Config.getInt(CONFIGIDX.GOOGLELOGIN_BEFORE) == 1 && strGooglePhotoUrl != "" ? StartRoutine(GooglePhotoRoutine()) : null;

    static IEnumerator GooglePhotoRoutine() => _upload.Run(strGooglePhotoUrl);
}
