namespace Pelanware.Account.Providers;

/// <summary>Proof that a Facebook user is logged in.</summary>
public sealed record AccessToken(string UserId, string TokenString);

/// <summary>How a login or a refresh ended. A login that the player cancelled has no error, and leaves no token.</summary>
/// <param name="RawResult">The answer to an app request, in JSON.</param>
public sealed record FacebookResult(string? Error = null, string RawResult = "");

/// <summary>What the client needs of Facebook. Callbacks run on the main thread.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? CurrentAccessToken { get; }

    /// <summary>Where profile pictures are, without a closing slash.</summary>
    string GraphHost { get; }

    void Init(Action onInit, Action<bool> onHide);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    /// <summary>Having no token to refresh is no error.</summary>
    void RefreshCurrentAccessToken(Action<FacebookResult> done);

    /// <summary>Lets the user pick friends to invite.</summary>
    void AppRequest(string message, Action<FacebookResult> done);

    void LogOut();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
