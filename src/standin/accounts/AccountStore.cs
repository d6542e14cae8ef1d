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

    /// <summary>For a change that must not be lost even if the process is killed at once.</summary>
    public void SaveNow() => _file?.Save();

    protected internal override void Stop() => SaveNow();

    protected override void Install()
    {
        _file = new StateFile(Path.Combine(Host.DataFolder, "state.json"));
        Book = new AccountBook(State, Host.Options.Time);
        Every(SaveInterval, _file.Save);
    }
}
