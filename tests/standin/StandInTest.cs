using Microsoft.Extensions.Time.Testing;
using Pelanware.Protocol.Transport;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.StandIn;

/// <summary>The base of tests of the stand-in alone, in lock-step. One fails if the service reports a fault.</summary>
public abstract class StandInTest : IDisposable
{
    readonly TempFolder _data = new();

    protected StandInTest() => Host = StandInHost.Start(new StandInOptions
    {
        DataFolder = _data.Path,
        Time = Time,
        Seed = 1,
        Traffic = new Traffic(),
        OnError = (text, error) => Faults.Add($"{text} {error}"),
    });

    protected FakeTimeProvider Time { get; } = new();
    protected StandInHost Host { get; }
    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        _data.Dispose();
        Assert.Empty(Faults);
    }

    protected PlayerAccount NewAccount(string nick)
    {
        var account = Host.Get<AccountStore>().Book.Guest($"device of {nick}");
        account.Nick = nick;
        return account;
    }

    /// <summary>A client on the main screen, with nothing left to take.</summary>
    protected WireClient LogIn(PlayerAccount account)
    {
        var client = new WireClient(Host, Host.Lobby);
        client.Ask(WireClient.LoginOf(Host, account));
        return client;
    }

    /// <summary>Lets time pass in tenths of a second, so that an alarm set by an alarm rings too.</summary>
    protected void Pass(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * 10); step++)
        {
            Time.Advance(TimeSpan.FromSeconds(0.1));
            Host.Settle();
        }
    }
}
