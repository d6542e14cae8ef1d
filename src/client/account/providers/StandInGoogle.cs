/*
 * Signs in one of two fixed users through the sign-in dialog and remembers the choice in memory
 * until SignOut. The dialog's callback is turned into a task: a user completes it, an error faults
 * it, and neither cancels it.
 */
namespace Pelanware.Account.Providers;

/// <summary>Stands in for Google's sign-in on a desktop.</summary>
public sealed class StandInGoogle : Component, IGoogleSignIn
{
    static readonly SignInDialog.User[] _users = [new("200003", "Kyaw Kyaw"), new("200004", "Hnin Hnin")];

    GoogleSignInUser? _signedIn;

    public GoogleSignInConfiguration? Configuration { get; set; }

    public Task<GoogleSignInUser> SignIn()
    {
        // A remembered user is returned without a dialog, so callers who want another choice must
        // call SignOut first.
        if (_signedIn is not null)
            return Task.FromResult(_signedIn);
        var outcome = new TaskCompletionSource<GoogleSignInUser>();
        SignInDialog.Ask("Google", _users, (user, error) =>
        {
            if (user is not null)
                outcome.SetResult(_signedIn = new GoogleSignInUser(user.Id, $"{SignInDialog.ProfileHost}/{user.Id}/picture"));
            else if (error is not null)
                outcome.SetException(new InvalidOperationException(error));
            else
                outcome.SetCanceled();
        });
        return outcome.Task;
    }

    public void SignOut() => _signedIn = null;
}
