/*
 * Fills one row of a profile's record list: the game's name and colour from DBManager, the wins
 * and losses, and the winnings in short form.
 */
namespace Pelanware.Lobby.Panels.Profile;

/// <summary>A profile's list of records.</summary>
public sealed class GameInfoListController : BaseController<st00_GAMERECORD02>;

/// <summary>A player's record in one game.</summary>
public sealed class ItemUserGameInfo : BaseCell<st00_GAMERECORD02>
{
    public required Label title { get; init; }
    public required Label win { get; init; }
    public required Label lose { get; init; }
    public required Label today { get; init; }
    public required Label best { get; init; }

    public override void UpdateContent(st00_GAMERECORD02 item)
    {
        // The game may be unknown to DBManager. Its code then serves as the title, in cream.
        var game = DBManager.Instance.FindGameInfo(item.szGAMECODE);
        (title.Text, title.Tint) = (game?.gameName ?? item.szGAMECODE, game?.gameColor ?? Palette.Cream);
        win.Text = STM.Format("T_USERINFO_WINS", item.nWINCNT);
        lose.Text = STM.Format("T_USERINFO_LOSSES", item.nLOSECNT);
        today.Text = Short(item.nTODAYWINMONEY);
        best.Text = Short(item.nBESTWINMONEY);
    }

    /// <summary>
    /// Zero becomes a dash, so that a day without winnings does not read as an amount.
    /// </summary>
    static string Short(long gold) => gold == 0 ? "-" : gold.ToStringWithKMB();
}
