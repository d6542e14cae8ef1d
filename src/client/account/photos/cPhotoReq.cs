namespace Pelanware.Account.Photos;

/// <summary>A sprite that waits for an avatar, and how it is to be shown. The size is in pixels.</summary>
public readonly record struct stSameTex(
    SceneObject? objParent, Sprite? texImg, float fWidth, float fHeight, bool bEnabled, bool bIsMine, bool bFadein);

/// <summary>A fade-in that is running.</summary>
sealed class cPhotoAni(Sprite target)
{
    public Sprite m_texTarget => target;
    public float m_fTime { get; set; }
}

/// <summary>
/// One pooled request of the avatar downloader: free, waiting, admitted, downloading, completed, and free again.
/// </summary>
sealed class cPhotoReq
{
    const float ZoomAbove = 500;

    public bool m_bUse { get; set; }
    public bool m_bIsWaiting { get; set; } = true;
    public bool m_bIsDownloading { get; set; }
    public bool m_bIsCompleted { get; set; }

    /// <summary>The tables are neither asked nor told.</summary>
    public bool m_bRefresh { get; set; }

    /// <summary>The photo awaits approval.</summary>
    public bool m_bAuth { get; set; }

    public bool m_bSmallSize { get; set; }

    /// <summary>The name is a whole address.</summary>
    public bool m_bDirectUrl { get; set; }

    public string m_strPhotoName { get; set; } = "";
    public int m_nManWoman { get; set; }
    public Picture? m_texResource { get; set; }

    /// <summary>The sprite that asked first.</summary>
    public stSameTex Target { get; set; }

    /// <summary>The sprites that asked for the same picture since.</summary>
    public List<stSameTex> m_listTex { get; } = [];

    public string Address
    {
        get
        {
            if (m_bDirectUrl)
                return m_strPhotoName;
            if (m_bAuth)
                return cWWWManager.Get_UrlStatic(WEBURL.URL_WAIT_PHOTO) + Uri.EscapeDataString(m_strPhotoName);
            return PelanImageCache.AddressOf(m_strPhotoName, Target.fWidth > ZoomAbove
                ? PelanImageCache.EPhotoType.Zoom
                : m_bSmallSize ? PelanImageCache.EPhotoType.Room : PelanImageCache.EPhotoType.Profile);
        }
    }

    public void clear()
    {
        m_bUse = m_bIsDownloading = m_bIsCompleted = m_bRefresh = m_bAuth = m_bSmallSize = m_bDirectUrl = false;
        m_bIsWaiting = true;
        m_strPhotoName = "";
        m_texResource = null;
        Target = default;
        m_listTex.Clear();
    }
}
