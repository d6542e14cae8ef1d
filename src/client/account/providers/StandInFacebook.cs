namespace Pelanware.Account.Providers;

/// <summary>Stands in for Facebook on a desktop. Like the real one, it remembers its user from run to run.</summary>
public sealed class StandInFacebook : Component, IFacebook
{
    const string UserSetting = "StandInFacebookUser";

    static readonly SignInDialog.User[] _users = [new("100001", "Aung Aung"), new("100002", "Su Su")];

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentAccessToken =>
        SignInDialog.IsAvailable && Settings.GetString(UserSetting) is not "" and var user
            ? new AccessToken(user, "stand-in")
            : null;

    public string GraphHost => SignInDialog.ProfileHost;

    /// <summary>Makes every refresh of the token fail.</summary>
    public bool IsExpired { get; set; }

    /// <summary>The last app event, which goes no further.</summary>
    public string LastEvent { get; private set; } = "";

    public int Activations { get; private set; }

    public void Init(Action onInit, Action<bool> onHide)
    {
        // Set before the callback, which runs inside Init, so that onInit already sees an
        // initialized provider.
        IsInitialized = true;
        onInit();
    }

    public void ActivateApp() => Activations++;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done) =>
        SignInDialog.Ask("Facebook", _users, (user, error) =>
        {
            // The user is null after a failure or a cancel, so either one also logs out whoever
            // was logged in before.
            Settings.SetString(UserSetting, user?.Id ?? "");
            IsExpired = false;
            done(new FacebookResult(error));
        });

    /// <summary>
    /// An expired session fails only while there is a token; without one the refresh reports
    /// success.
    /// </summary>
    public void RefreshCurrentAccessToken(Action<FacebookResult> done) =>
        done(new FacebookResult(IsExpired && CurrentAccessToken is not null ? "190: the token has expired" : null));

    /// <summary>
    /// Players can't invite themselves, so the current user is left out. Picking 100002 answers
    /// {"to":["100002"]}; a failure or a cancel answers {"cancelled":true}, and only the failure
    /// carries an error too.
    /// </summary>
    public void AppRequest(string message, Action<FacebookResult> done) =>
        SignInDialog.Ask(message, Array.FindAll(_users, user => user.Id != CurrentAccessToken?.UserId), (friend, error) =>
            done(new FacebookResult(error, friend is null ? """{"cancelled":true}""" : $$"""{"to":["{{friend.Id}}"]}""")),
            "M_INVITE_STAND_IN");

    public void LogOut() => Settings.Delete(UserSetting);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        LastEvent = name + string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}"));

    [StartUp]
    static SceneObject Build() => new SceneObject("Providers").With(new StandInFacebook(), new StandInGoogle());
}
