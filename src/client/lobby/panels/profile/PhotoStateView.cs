/*
 * Shows how far the review of an uploaded photo has come, as a picture above a line of text.
 * Create builds the column inactive, Show activates and fills it, and PanelUserInfo.SwapTab hides
 * it again.
 */
namespace Pelanware.Lobby.Panels.Profile;

/// <summary>How the review of the player's uploaded photo stands.</summary>
public sealed class PhotoStateView : Component
{
    const int UnderReview = 0;

    public required PlayerFace registerPicture { get; init; }
    public required SceneObject cameraImage { get; init; }
    public required Label lbPhotoState { get; init; }

    public static SceneObject Create(out PhotoStateView view) =>
        Kit.Column(
                Kit.Emblem("camera", 200).Out(out var camera),
                PlayerFace.Create(200, out var face),
                Kit.Label("State", out var state).Wrapped()).Named("PhotoState").Spaced(24).Inactive()
            .With(new PhotoStateView { registerPicture = face, cameraImage = camera, lbPhotoState = state }, out view);

    public void Show(R_00_REF_PHOTOSTATE01 rec)
    {
        Owner.SetActive(true);
        // A state outside 0 to 2 gives an empty text, but still shows the photo below.
        lbPhotoState.Text = rec.nCURRENTSTATE switch
        {
            UnderReview => STM.Get("M_PHOTO_DELIBERATION"),
            1 => STM.Get("M_PHOTO_REGIST"),
            2 => STM.Get("M_PHOTO_REJECT"),
            _ => "",
        };
        // Either the camera or the face shows, never both: state 0 gives the camera, and state 2
        // gives the face with the rejection text.
        cameraImage.SetActive(rec.nCURRENTSTATE == UnderReview);
        registerPicture.Owner.SetActive(rec.nCURRENTSTATE != UnderReview);
        // The face is loaded only when it is visible. Sex falls back to 0 without the user's own
        // data.
        if (rec.nCURRENTSTATE != UnderReview)
            registerPicture.Show(new st00_PHOTO01 { szPHOTO = rec.szPHOTO }, cGlobalInfos._g_pacMainMyInfo?.nSEX ?? 0);
    }
}
