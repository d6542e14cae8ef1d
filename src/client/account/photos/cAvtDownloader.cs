/*
 * Loads avatars through a pool of requests that OnUpdate walks about every 0.1 seconds. reqTexture
 * shows the default picture, then joins a running request, uses a picture that cPictureManager
 * knows, or takes a pool entry. An entry waits until Admit gives it one of ten slots, is started
 * by the next walk and completed by Download; a later walk has Finish show the picture on its
 * sprites and free the slot. Loading a scene drops all requests and fades.
 */
namespace Pelanware.Account.Photos;

/// <summary>Fills sprites with avatars: a default picture at once, and the photo, faded in, when it has come.</summary>
public sealed class cAvtDownloader : Component
{
    static cAvtDownloader() => Statics.Remember(typeof(cAvtDownloader));

    /// <summary>As the sex, it forces the download on any network.</summary>
    public const int AnyNetwork = 9;

    const int PoolSize = 200, DownloadsAtOnce = 10;
    const float WalkInterval = 0.1f, FadeSeconds = 0.3f, CutBorder = 0.01f;

    public static cAvtDownloader g_Instance = null!;
    public static bool g_b3GPhotoDownload = true;

    readonly List<cPhotoReq> _listPhotoReqPool = [.. Enumerable.Range(0, PoolSize).Select(_ => new cPhotoReq())];
    readonly List<cPhotoAni> _listPhotoAniPool = [];
    float _fFrameTick;
    /// <summary>
    /// Counts requests from Admit to Finish, so a completed one holds its slot until the next walk.
    /// </summary>
    int _nProcessCount;

    public static void Set3GPhotoDownload(bool allowed) => g_b3GPhotoDownload = allowed;

    public void reqTexture(
        bool bIsMine, bool bIsRefresh, string strPhotoName, SceneObject? objParent, Sprite? texImg, float fWidth, float fHeight,
        bool bAuth = false, bool bDirect = false, int nMan_woman = 0, bool bEnabled = true,
        bool bSmallSize = false, bool bFadein = true)
    {
        JustSetManOrWoman(texImg, fWidth, fHeight, nMan_woman, bEnabled);
        // The default picture stays when the network is not local and the download is not allowed;
        // bIsMine and AnyNetwork pass regardless.
        if (nMan_woman != AnyNetwork && Device.Reachability != Reachability.LocalNetwork && !bIsMine && !g_b3GPhotoDownload)
            return;

        var target = new stSameTex(objParent, texImg, fWidth, fHeight, bEnabled, bIsMine, bFadein);
        // Ten sprites that ask for the same photo in the same size cost one download: nine join
        // m_listTex of the first. Requests with bIsMine or bIsRefresh do not join.
        if (!bIsMine && !bIsRefresh && Running(strPhotoName, bSmallSize) is { } same)
        {
            same.m_listTex.Add(target);
            return;
        }
        if (!bIsRefresh && texImg is { IsAlive: true } && cPictureManager.TexListFind(strPhotoName, bSmallSize) is { } known)
        {
            Show(target, known);
            return;
        }

        var request = TakeFree();
        (request.Target, request.m_strPhotoName, request.m_nManWoman) = (target, strPhotoName, nMan_woman);
        (request.m_bRefresh, request.m_bAuth) = (bIsRefresh, bAuth);
        (request.m_bDirectUrl, request.m_bSmallSize) = (bDirect, bSmallSize);
        Admit(request);
    }

    public void JustSetManOrWoman(Sprite? texImg, float fWidth, float fHeight, int nMan_woman, bool bEnabled)
    {
        if (texImg is not { IsAlive: true })
            return;
        texImg.Picture = DBManager.Instance.GetDefaultSprite(nMan_woman);
        // This only switches the sprite on; with bEnabled false it stays as it was.
        texImg.Enabled |= bEnabled;
        texImg.Owner.Size = new Vector2((int)fWidth, (int)fHeight);
    }

    /// <summary>Forgets a photo, so that it is downloaded again.</summary>
    public void ReSet(string strPhotoName)
    {
        cPictureManager.TexListDelete(strPhotoName, small: false);
        cPictureManager.TexListDelete(strPhotoName, small: true);
    }

    protected override void OnCreated()
    {
        g_Instance = this;
        Stage.SceneLoaded += Reset;
    }

    protected override void OnStart()
    {
        cPictureManager.TexListReset();
        g_b3GPhotoDownload = Config.getInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE) == 0;
    }

    protected override void OnUpdate()
    {
        AdvanceFades();
        _fFrameTick += Clock.Delta;
        if (_fFrameTick < WalkInterval)
            return;
        // The excess is dropped, not carried over: with frames of 0.04 seconds a walk comes at
        // 0.12, every third frame.
        _fFrameTick = 0;
        // Nothing called from this loop may add to the pool, as TakeFree can: a List changed
        // during foreach throws.
        foreach (var request in _listPhotoReqPool)
        {
            if (request.m_bIsCompleted)
                Finish(request);
            else if (request is { m_bUse: true, m_bIsWaiting: false, m_bIsDownloading: false })
                StartRoutine(Download(request));
        }
        // Runs after the loop above, so that slots freed there are filled in the same walk, in
        // pool order and not in order of arrival.
        foreach (var request in _listPhotoReqPool)
        {
            if (request is { m_bUse: true, m_bIsWaiting: true })
                Admit(request);
        }
    }

    protected override void OnDestroyed() => Stage.SceneLoaded -= Reset;

    static IEnumerator Download(cPhotoReq request)
    {
        request.m_bIsDownloading = true;
        var download = PictureAnswers.GetPicture(request.Address).Send();
        yield return download;
        // A failed download completes as well, with the default picture, so that its slot is freed
        // and Finish has a picture to show.
        request.m_texResource = download.ReadPicture()?.WithoutBorder(CutBorder)
            ?? DBManager.Instance.GetDefaultSprite(request.m_nManWoman);
        (request.m_bIsDownloading, request.m_bIsCompleted) = (false, true);
    }

    void Reset(string scene)
    {
        // A download that went on would complete a request that has since been given to another photo.
        StopAllRoutines();
        (_fFrameTick, _nProcessCount) = (0, 0);
        _listPhotoReqPool.ForEach(request => request.clear());
        _listPhotoAniPool.Clear();
    }

    cPhotoReq? Running(string name, bool small) => _listPhotoReqPool.Find(request =>
        request is { m_bUse: true, m_bIsCompleted: false } && request.m_strPhotoName == name && request.m_bSmallSize == small);

    /// <summary>
    /// The pool grows when all entries are in use, and does not shrink again.
    /// </summary>
    cPhotoReq TakeFree()
    {
        var request = _listPhotoReqPool.Find(candidate => !candidate.m_bUse);
        if (request is null)
            _listPhotoReqPool.Add(request = new cPhotoReq());
        request.m_bUse = true;
        return request;
    }

    /// <summary>
    /// Without a free slot m_bIsWaiting is left as it is, and the next walk tries again.
    /// </summary>
    void Admit(cPhotoReq request)
    {
        if (_nProcessCount >= DownloadsAtOnce)
            return;
        _nProcessCount++;
        request.m_bIsWaiting = false;
    }

    void Finish(cPhotoReq request)
    {
        var picture = request.m_texResource!;
        foreach (var target in request.m_listTex.Prepend(request.Target))
            Show(target, picture);
        if (!request.m_bRefresh)
            cPictureManager.TexListAdd(request.m_strPhotoName, picture, request.m_bSmallSize);
        request.clear();
        _nProcessCount--;
    }

    void Show(stSameTex target, Picture picture)
    {
        // The sprite may have been destroyed while its photo was loading.
        if (target.texImg is not { IsAlive: true } sprite)
            return;
        var fades = target.bEnabled && target.bFadein;
        (sprite.Picture, sprite.Enabled, sprite.Alpha) = (picture, target.bEnabled, fades ? 0 : 1);
        sprite.Owner.Size = new Vector2((int)target.fWidth, (int)target.fHeight);
        if (fades)
            _listPhotoAniPool.Add(new cPhotoAni(sprite));
    }

    void AdvanceFades()
    {
        // Goes backwards, so that RemoveAt does not shift an entry still to be visited. After 0.15
        // of the 0.3 seconds alpha is 0.5.
        for (var i = _listPhotoAniPool.Count - 1; i >= 0; i--)
        {
            var fade = _listPhotoAniPool[i];
            fade.m_fTime += Clock.Delta;
            fade.m_texTarget.Alpha = Math.Min(fade.m_fTime / FadeSeconds, 1);
            if (!fade.m_texTarget.IsAlive || fade.m_fTime >= FadeSeconds)
                _listPhotoAniPool.RemoveAt(i);
        }
    }
}
