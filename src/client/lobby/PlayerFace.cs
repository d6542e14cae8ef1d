namespace Pelanware.Lobby;

/// <summary>A player's round photo, to be tapped. Given one player after another, it takes only the last one's photo.</summary>
public sealed class PlayerFace : Component
{
    /// <summary>Part of every nick name under which the service itself writes.</summary>
    public const string adminNickName = "Quorvo";

    PelanImageCache.Order? m_currentLoad;

    public required Sprite Photo { get; init; }
    public required UGUIButtonChildImageSwap vip { get; init; }

    public static bool IsAdministrator(string nick) => nick.Contains(adminNickName, StringComparison.Ordinal);

    public static SceneObject Create(float size, out PlayerFace face)
    {
        var portrait = Kit.Portrait("Picture", size, out var photo);
        var look = Kit.Box("Look", size, size, Kit.Picture("Ground", Art.RoundButton(Tone.Lacquer)).Fill(), portrait.Fill());
        var built = Kit.Pressable("Portrait", out var button, look);
        portrait.Add(Kit.VipFrame(out var vip, button));
        return built.With(new PlayerFace { Photo = photo, vip = vip }, out face);
    }

    /// <param name="meanwhile">Shown until the photo has come; a default portrait if null.</param>
    public void Show(st00_PHOTO01 photo, int sex, Picture? meanwhile = null)
    {
        Reset(meanwhile ?? DBManager.Instance.GetDefaultSprite(sex), PictureFit.Cover, photo.nVIPTYPE);
        m_currentLoad = PelanImageCache.Instance.LoadProfileTexture(photo, picture => Photo.Picture = picture, sex == 0);
    }

    /// <summary>As <see cref="Show"/>, but the service has its logo for a face.</summary>
    public void ShowSender(string nick, st00_PHOTO01 photo, int sex)
    {
        if (IsAdministrator(nick))
            Reset(DBManager.Instance.logo, PictureFit.Contain, 0);
        else
            Show(photo, sex);
    }

    /// <summary>Asks for a profile, which shows this picture until it has its own.</summary>
    public void OpenProfile(string nick)
    {
        MainReq.UserInfo(nick);
        DBManager.Instance.tempTexture = Photo.Picture;
    }

    protected override void OnDestroyed() => m_currentLoad?.onComplete = null;

    void Reset(Picture? picture, PictureFit fit, int vipType)
    {
        m_currentLoad?.onComplete = null;
        (Photo.Picture, Photo.Fit) = (picture, fit);
        Photo.Owner.Scaled(fit == PictureFit.Contain ? 0.72f : 1);
        DBManager.SetVIPImage(vip, vipType);
    }
}
