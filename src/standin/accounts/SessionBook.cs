using System.Security.Cryptography;

namespace Pelanware.StandIn.Accounts;

/// <summary>
/// The sessions that web logins have opened. An account may have several, so that a second device can reach the lobby and
/// be asked whether to take over. They end with the process.
/// </summary>
public sealed class SessionBook
{
    readonly Dictionary<string, PlayerAccount> _byId = [];

    /// <summary>Opens a session and gives its id.</summary>
    public string Open(PlayerAccount account)
    {
        var sessionId = RandomNumberGenerator.GetHexString(32, lowercase: true);
        _byId[sessionId] = account;
        return sessionId;
    }

    /// <summary>The session's account, or null.</summary>
    public PlayerAccount? Find(string sessionId) => _byId.GetValueOrDefault(sessionId);

    /// <summary>The account, if the session is open and belongs to that user id.</summary>
    public PlayerAccount? Check(string userId, string sessionId) =>
        Find(sessionId) is { } account && account.Id.Equals(userId, StringComparison.OrdinalIgnoreCase) ? account : null;

    public bool HasSession(PlayerAccount account) => _byId.ContainsValue(account);

    public void Close(string sessionId) => _byId.Remove(sessionId);
}
