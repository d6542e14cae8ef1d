namespace Pelanware.Account.Providers;

/// <summary>The dialog of a stand-in provider, where the player picks how the sign-in ends.</summary>
static class SignInDialog
{
    /// <summary>Above the loading indicator, which is on during a login.</summary>
    const int Order = 700;

    /// <summary>Its users mean nothing to any service but the stand-in, so against another it only ever fails.</summary>
    public static bool IsAvailable => ClientApp.Options.Variant.IsStandIn;

    /// <summary>Where the stand-in service keeps the users' profile pictures.</summary>
    public static string ProfileHost => $"{cWWWManager._strURL}/profiles";

    /// <param name="done">Gets the user, or an error, or neither when the player has cancelled.</param>
    public static void Ask(string provider, User[] users, Action<User?, string?> done, string explanation = "M_SIGNIN_STAND_IN")
    {
        if (!IsAvailable)
        {
            done(null, $"{provider} sign-in is unavailable");
            return;
        }
        var dialog = ScreenRoot.Create("SignIn", Layer.GameUI, Order);
        dialog.Attach(new BackKeyCatcher(() => End(null, null)));
        Stage.Instantiate(dialog.Add(Kit.BlurBehind(), Kit.Dimmer(), Kit.Popup("Box", provider, 620, 440, Kit.Column(
        [
            Kit.Tag("Mark", Tone.Violet, out _, "T_SIGNIN_STAND_IN"),
            Kit.Label("Text", explanation, TextStyle.Small).Wrapped().Flex(),
            .. users.Select(user => Kit.Row("User", 80,
                Portrait(user), Kit.Label("Name", user.Name), Outcome("Continue", Tone.Jade, "B_SIGNIN_CONTINUE", user, null))),
            Kit.Row(
                Outcome("Fail", Tone.Ruby, "B_SIGNIN_FAIL", null, "the stand-in was told to fail"),
                Outcome("Cancel", Tone.Lacquer, "B_CANCEL", null, null)).Spaced(24),
        ]).Spaced(12).Fill())));

        SceneObject Outcome(string name, Tone tone, string text, User? user, string? error)
        {
            var built = Kit.Button(name, tone, text, out var button).Sized(184, 52);
            button.Clicked += () => End(user, error);
            return built;
        }

        void End(User? user, string? error)
        {
            dialog.Inactive().Destroy();
            done(user, error);
        }
    }

    static SceneObject Portrait(User user)
    {
        var portrait = Kit.Portrait("Portrait", 60, out var photo);
        SimpleImageCache.Instance.LoadTexture($"{ProfileHost}/{user.Id}/picture", photo);
        return portrait;
    }

    public sealed record User(string Id, string Name);
}
