using System.Security.Cryptography;

namespace Pelanware.StandIn.Web;

/// <summary>A message that a real service would send by e-mail.</summary>
public sealed record Letter(string To, string Password);

// What the login routes remember between requests. None of it outlives the process.
public sealed partial class WebSite
{
    readonly Dictionary<string, PlayerAccount> _lastOnDevice = [];

    /// <summary>The players who have given their safe's password; the lobby takes one out when it opens the safe.</summary>
    public HashSet<PlayerAccount> UnlockedSafes { get; } = [];

    public List<Letter> Outbox { get; } = [];

    /// <summary>The provider keys that have been handed out and not yet used.</summary>
    internal Dictionary<string, (Provider, string OpenId)> ProviderKeys { get; } = [];

    /// <summary>Provider users whose next login joins the account last used on that device.</summary>
    internal HashSet<(Provider, string OpenId)> PromisedLinks { get; } = [];

    /// <summary>By key: null while the browser has not answered, else the user id, or empty text for a refusal.</summary>
    internal Dictionary<string, string?> DesktopLogins { get; } = [];

    internal static string NewKey() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    internal PlayerAccount? LastOn(string device) => _lastOnDevice.GetValueOrDefault(device);

    /// <summary>Opens a session and gives "user id|session id".</summary>
    internal string LogIn(PlayerAccount account, string device)
    {
        if (device != "")
            _lastOnDevice[device] = account;
        return $"{account.Id}|{Store.Sessions.Open(account)}";
    }

    internal PasswordHash MailNewPassword(PlayerAccount account, string prefix, int digits)
    {
        var password = prefix + RandomNumberGenerator.GetString("0123456789", digits);
        Outbox.Add(new Letter(account.Credentials.Email, password));
        return PasswordHash.Of(password);
    }
}
