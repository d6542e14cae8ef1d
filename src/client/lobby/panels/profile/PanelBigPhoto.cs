namespace Pelanware.Lobby.Panels.Profile;

/// <summary>A profile's photo, enlarged. A tap anywhere closes it.</summary>
public sealed class PanelBigPhoto : Component
{
    const float FrameLift = 10;

    PelanImageCache.Order? _load;

    public required Sprite pic { get; init; }

    /// <summary>Says that the player has no large photo.</summary>
    public required SceneObject label { get; init; }

    public static SceneObject Create(out PanelBigPhoto view)
    {
        var built = new SceneObject("BigPhoto",
            Kit.Dimmer().Fill(-1000).With(new Button(), out var anywhere),
            // Clear of the title above and of the action row's captions below, which it would cut through.
            Kit.Plate("Frame", 500, 500).At(0, FrameLift),
            Kit.Box("Photo", 476, 476).At(0, FrameLift)
                .With(new Sprite { Fit = PictureFit.Cover, CornerRadius = 12 }, out var photo),
            Kit.Pill("None", out _, "M_USERINFO_NO_BIG_PHOTO", 40).At(0, FrameLift - 200).Out(out var none)).Fill().Inactive();
        return built.With(new PanelBigPhoto { pic = photo, label = none }, out view)
            .Calling(anywhere, () => built.SetActive(false));
    }

    public void Initialize(BigPhotoReqData data)
    {
        Owner.SetActive(true);
        pic.Picture = data.smallTexture;
        label.SetActive(data.photoData.nBIG_PHOTO == 0);
        if (data.photoData.nBIG_PHOTO == 0 || PelanImageCache.IsSavingData)
            return;
        _load = PelanImageCache.Instance.LoadTexture(
            data.photoData.szPHOTO, PelanImageCache.EPhotoType.Zoom, isMan: true, large => pic.Picture = large,
            data.smallTexture);
    }

    protected override void OnDisabled() => _load?.onComplete = null;
}
