namespace Pelanware.Account.Providers;

/// <summary>How the client presents itself to Google.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool UseGameSignIn);

/// <summary>The user who signed in.</summary>
public sealed record GoogleSignInUser(string UserId, string ImageUrl);

/// <summary>What the client needs of Google.</summary>
public interface IGoogleSignIn
{
    GoogleSignInConfiguration? Configuration { get; set; }

    /// <summary>The task may end on any thread, and may be cancelled or fail.</summary>
    Task<GoogleSignInUser> SignIn();

    void SignOut();
}
