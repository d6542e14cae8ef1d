/*
 * Shows two notices about guest accounts and starts the guest login only when the play button is
 * clicked. Closing the window by its close button leaves the player at the login buttons, with
 * nothing sent.
 */
namespace Pelanware.Account.Login;

/// <summary>Tells what a guest's account cannot do, before the guest login.</summary>
public sealed class GuestPopup : LoginWindow
{
    public static SceneObject Build(out GuestPopup guest)
    {
        var box = Kit.Popup("Box", "T_GUEST_TITLE", 720, 372, out var close,
            Kit.Column(
                Point("phone", "M_GUEST_NOTICE_1"),
                Point("link", "M_GUEST_NOTICE_2"),
                Kit.Spacer(),
                Kit.Button("Play", Tone.Jade, "B_LOGIN_PLAY", out var play, "play").Sized(280, 60)).Fill());
        guest = new GuestPopup { CloseButton = close };
        // Handlers run in the order they are added, so the notice is closed before the login
        // starts.
        play.Clicked += guest.Close;
        play.Clicked += () => LoginAllInOne.Instance.OnGuestLogin();
        return guest.Around("GuestNotice", box);
    }

    public void Show() => Open();

    static SceneObject Point(string icon, string text) =>
        Kit.Row("Point", 96, Kit.Emblem(icon), Kit.Label("Text", text, TextStyle.Paragraph).Wrapped());
}
