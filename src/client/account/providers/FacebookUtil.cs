namespace Pelanware.Account.Providers;

/// <summary>The client's way to Facebook.</summary>
public static class FacebookUtil
{
    public static IFacebook Sdk => Outside.Get<IFacebook>();

    public static bool IsLogin() => Outside.Find<IFacebook>()?.CurrentAccessToken is not null;

    public static void LogIn(Action<FacebookResult> done) => Sdk.LogInWithReadPermissions(["public_profile", "email"], done);

    /// <summary>Ends a Facebook session whose token could not be refreshed.</summary>
    internal static void DropSession()
    {
        cGlobalInfos.ClearInfos(true);
        Sdk.LogOut();
        RememberedLogin.ForgetFacebook();
    }
}
