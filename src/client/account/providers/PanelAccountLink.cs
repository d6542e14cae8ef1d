/*
 * Shows two provider buttons and links the account to the user who signs in with one of them.
 * Build wires the buttons to the click methods, which start the provider's sign-in. Each
 * provider's callback then reports a failure in a message, or starts QNetwork.Link with the user's
 * id and a method that remembers the login. That last request runs on PelanWeb and not on the
 * popup.
 */
namespace Pelanware.Account.Providers;

/// <summary>The lobby's popup that links the account to Facebook or Google.</summary>
public sealed class PanelAccountLink : Popup
{
    public const string Id = "AccountLink";

    public required Label title { get; init; }
    public required Label msg { get; init; }

    public void ClickLinkFB() => FacebookUtil.LogIn(FaceBookResultCallback);

    public void ClickLinkGoogle()
    {
        var google = Outside.Get<IGoogleSignIn>();
        cWWWManager._g_Instance.SetGoogleConfiguration();
        // A provider may still hold its last user: StandInGoogle returns that user at once,
        // without asking. Signing out first lets the player pick another account.
        if (cWWWManager._g_Instance.bGoogleLogin)
            google.SignOut();
        StartRoutine(GoogleSignInUserCallback(google.SignIn()));
    }

    protected override void OnEnabled() =>
        (title.Text, msg.Text) = (STM.Get("M_FACEBOOK_LINK_QUESTION"), AccountMessages.LinkGuide);

    [Popup(Id, IsUnique = true)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(Id, "T_LINK_TITLE", 760, 420, out var close, Kit.Column(
            Kit.Label("Question", out var title, TextStyle.Heading).Tall(44),
            Kit.Row("Guide", 184,
                Kit.Picture("Safe", Art.Safe, 120, 120),
                Kit.Label("Text", out var msg, TextStyle.Paragraph).Wrapped().Rich()),
            Kit.Spacer(),
            Kit.Row(
                LoginScene.ProviderButton("Facebook", Tone.Sapphire, out var facebook),
                LoginScene.ProviderButton("Google", Tone.Ruby, out var google)).Spaced(24)).Fill());
        popup.With(new PanelAccountLink { CloseButton = close, title = title, msg = msg }, out var link);
        msg.LineSpacing = 1.3f;
        facebook.Clicked += link.ClickLinkFB;
        google.Clicked += link.ClickLinkGoogle;
        return popup;
    }

    static void FaceBookResultCallback(FacebookResult result)
    {
        // A cancelled login has neither an error nor a token, so neither branch runs and no
        // message is shown.
        if (result.Error is { } error)
            PanelMessagePopup.Show(AccountMessages.Title, AccountMessages.LoginFailure(error));
        else if (FacebookUtil.Sdk.CurrentAccessToken is { } token) // On a host that outlives the popup.
            PelanWeb.Instance.StartRoutine(QNetwork.Link("?apitype=F&openidcode=", token.UserId, RememberedLogin.Facebook));
    }

    static IEnumerator GoogleSignInUserCallback(Task<GoogleSignInUser> task)
    {
        // The task may end on any thread. Polling it from a routine keeps the popup and the
        // network call in the routine's flow.
        yield return Wait.Until(() => task.IsCompleted);
        // Covers cancelling as well as failure, and must come before task.Result, which would
        // throw for either.
        if (!task.IsCompletedSuccessfully)
        {
            PanelMessagePopup.Show(AccountMessages.Title, STM.Get("T_LOGINFAILED"));
            yield break;
        }
        cGooglePhotoUpload.strGooglePhotoUrl = task.Result.ImageUrl;
        PelanWeb.Instance.StartRoutine(
            QNetwork.Link("?apitype=A&openidcode=", task.Result.UserId, RememberGoogle, QNetwork.SignOutOfGoogle));
    }

    /// <summary>
    /// Given to Link as a callback and not called here. The flag it sets makes the next
    /// ClickLinkGoogle sign out first.
    /// </summary>
    static void RememberGoogle()
    {
        RememberedLogin.Google();
        cWWWManager._g_Instance.bGoogleLogin = true;
    }
}
