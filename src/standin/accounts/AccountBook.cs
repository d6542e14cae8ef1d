namespace Pelanware.StandIn.Accounts;

/// <summary>Finds and opens accounts. Ids and nick names are compared without regard to case.</summary>
public sealed class AccountBook
{
    readonly List<PlayerAccount> _accounts;
    readonly TimeProvider _time;

    public AccountBook(ServiceState state, TimeProvider time)
    {
        _accounts = state.Accounts;
        _time = time;
        if (!Bots.Any())
            _accounts.AddRange(BotPopulation.Create(time.GetUtcNow()));
    }

    public IReadOnlyList<PlayerAccount> All => _accounts;

    public IEnumerable<PlayerAccount> Bots => _accounts.Where(account => account.IsBot);

    public IEnumerable<PlayerAccount> Players => _accounts.Where(account => !account.IsBot);

    public PlayerAccount? Find(string id) => _accounts.Find(account => Same(account.Id, id));

    public PlayerAccount? FindByNick(string nick) => _accounts.Find(account => Same(account.Nick, nick));

    public PlayerAccount? FindByEmail(string email) => _accounts.Find(account => Same(account.Credentials.Email, email));

    public PlayerAccount? FindByProvider(Provider provider, string openId) =>
        _accounts.Find(account => account.Credentials.OpenIds.GetValueOrDefault(provider) == openId);

    /// <summary>The device's guest account, opened on first use.</summary>
    public PlayerAccount Guest(string device) =>
        _accounts.Find(account => Same(account.Credentials.GuestDevice, device))
        ?? Open(NextId("guest"), new Credentials { GuestDevice = device });

    /// <summary>The account behind a provider's user, opened on first use.</summary>
    public PlayerAccount OfProvider(Provider provider, string openId) =>
        FindByProvider(provider, openId)
        ?? Open(NextId(provider.ToString().ToLowerInvariant()), new Credentials { OpenIds = { [provider] = openId } });

    /// <summary>Opens an account of the service. The id must be free.</summary>
    public PlayerAccount Register(string id, string password, string email) =>
        Open(id, new Credentials { Password = PasswordHash.Of(password), Email = email });

    static bool Same(string kept, string asked) => kept != "" && kept.Equals(asked, StringComparison.OrdinalIgnoreCase);

    /// <summary>A chosen id has only letters and digits, so the dash keeps these apart.</summary>
    string NextId(string kind) => $"{kind}-{1000 + _accounts.Count}";

    PlayerAccount Open(string id, Credentials credentials)
    {
        var account = new PlayerAccount { Id = id, Credentials = credentials, Created = _time.GetUtcNow() };
        _accounts.Add(account);
        return account;
    }
}
