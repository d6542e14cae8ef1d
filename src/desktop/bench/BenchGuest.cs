using Pelanware.Account.Bundles;
using Pelanware.Account.Login;
using Pelanware.Protocol.Shan;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Web;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// The guest every bench plays as, "Bench001", with the bundles of the screens it visits already in the cache, so that no
/// download falls inside a measurement.
/// </summary>
static class BenchGuest
{
    /// <summary>Sets up the guest's account; <paramref name="game"/> also caches that game's bundle.</summary>
    public static void Prepare(StandInHost standIn, string? game = null, Action<PlayerAccount>? account = null) =>
        standIn.Loop.Run(() =>
        {
            var guest = standIn.Get<AccountStore>().Book.Guest(Device.UniqueId);
            guest.Nick = "Bench001";
            account?.Invoke(guest);
            var site = standIn.Get<WebSite>();
            string[] ids = game is null ? ["common", "main"] : ["common", "main", $"Game{game}"];
            foreach (var id in ids)
            {
                var (zip, version) = site.Bundles.Find(id) ?? throw new InvalidOperationException($"The site has no bundle {id}.");
                BundleCache.Store(site.BundleAddress(id), version, zip);
            }
        });

    /// <summary>As <see cref="Prepare"/>, for a guest who plays a game at its lowest stake on tables that are laid full.</summary>
    public static void PrepareForTable(StandInHost standIn, string game, int seats, int rule, Action<GameTable> laid)
    {
        Prepare(standIn, game, account => account.PlaySets[game] = new RoomWish(0, seats, rule));
        standIn.Loop.Run(() => standIn.Get<RoomServer>().Laid += table =>
        {
            table.Crowd = seats;
            laid(table);
        });
    }

    /// <summary>
    /// As <see cref="PrepareForTable"/>, with the table held at its first betting, so that it waits for the guest for good.
    /// </summary>
    public static void PrepareForHeldTable(StandInHost standIn, string game, int seats) =>
        PrepareForTable(standIn, game, seats, rule: 0, table => HoldAtBetting(standIn, table));

    static void HoldAtBetting(StandInHost standIn, GameTable table)
    {
        if (table.IsInRound && table.CurrentStep == (int)E_GAMESTEP.IS_BETTING)
            table.Hold();
        else if (!table.IsClosed)
            standIn.Loop.After(0.05, () => HoldAtBetting(standIn, table));
    }

    /// <summary>Comes in as the guest the device remembers, who has accepted the terms already.</summary>
    public static void Remember()
    {
        RememberedLogin.Guest();
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
    }
}
