/*
 * Shows one photo enlarged: OnBigPhoto puts up the small picture at once and orders the large one
 * from PelanImageCache, which replaces it on arrival. Opening and closing both go through Forget
 * first, so no more than one order can still deliver to the view.
 */
namespace Pelanware.Account.Photos;

/// <summary>What the lobby's popup of an enlarged photo is opened with.</summary>
public sealed class BigPhotoReqData
{
    public required st00_PHOTO01 photoData { get; init; }

    /// <summary>Shown until the large picture has come.</summary>
    public Picture? smallTexture { get; init; }
}

/// <summary>A view of one photo, enlarged. It keeps its size whatever the picture's.</summary>
public sealed class BigPhoto : Component
{
    PelanImageCache.Order? _order;

    public required Sprite photo { get; init; }
    public required Label label { get; init; }
    public required SceneObject labelBack { get; init; }
    public int photoWidth { get; private set; } = 632;
    public int photoHeight { get; private set; } = 604;

    /// <summary>The view, hidden; a tap on it closes it.</summary>
    public static SceneObject Create()
    {
        var view = new SceneObject("BigPhoto",
            Kit.Dimmer().With(new Button(), out var backdrop),
            Kit.Plate("Frame", 656, 628),
            Kit.Box("Photo", 632, 604).With(new Sprite { Fit = PictureFit.Cover, CornerRadius = 12 }, out var photo),
            Kit.Pill("Caption", out var label).At(0, -264).Out(out SceneObject labelBack));
        view.Fill().Inactive().With(new BigPhoto { photo = photo, label = label, labelBack = labelBack }, out var bigPhoto);
        backdrop.Clicked += bigPhoto.OnCloseBigPhoto;
        return view;
    }

    public void OnBigPhoto(string szPhoto, Picture? smallPhoto)
    {
        Forget();
        Owner.SetActive(true);
        photo.Picture = smallPhoto;
        labelBack.SetActive(false);
        label.Enabled = false;
        // LoadTexture would answer at once without a download here, and could put a default
        // picture over the small one.
        if (PelanImageCache.IsSavingData)
            return;
        // A cached picture arrives before the call returns, and _order is then null. After the
        // last failed try a default picture comes instead.
        _order = PelanImageCache.Instance.LoadTexture(szPhoto, PelanImageCache.EPhotoType.Zoom, isMan: true, picture =>
        {
            photo.Picture = picture;
            photo.Owner.Size = new Vector2(photoWidth, photoHeight);
        });
    }

    public void OnCloseBigPhoto()
    {
        Forget();
        Owner.SetActive(false);
    }

    protected override void OnStart() => (photoWidth, photoHeight) = ((int)photo.Owner.Size.X, (int)photo.Owner.Size.Y);

    void Forget()
    {
        // This stops the delivery, not the download; otherwise a late picture would replace that
        // of the photo opened next.
        _order?.onComplete = null;
        photo.Picture = null;
    }
}
