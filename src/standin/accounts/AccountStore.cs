namespace Pelanware.StandIn.Accounts;

/// <summary>
/// The accounts, their sessions and the state file. Whatever a feature changes in them is saved within seconds.
/// </summary>
public sealed class AccountStore : Feature
{
    const double SaveInterval = 2;

    StateFile? _file;

    public ServiceState State => _file!.State;
    public AccountBook Book { get; private set; } = null!;
    public SessionBook Sessions { get; } = new();

    protected internal override void Stop() => _file?.Save();

    protected override void Install()
    {
        _file = new StateFile(Path.Combine(Host.DataFolder, "state.json"));
        Book = new AccountBook(State, Host.Options.Time);
        Every(SaveInterval, _file.Save);
    }
}
