/*
 * Shows one friend per row: face, level, an online lamp and, during a game, its name and logo.
 * UpdateContent sets all of it from the item and keeps the item, from which the click handlers
 * take the nick.
 */
using Pelanware.Lobby.Main.MainRenewal;

namespace Pelanware.Lobby.Panels.Friends.MainRenewal;

/// <summary>The list of friends.</summary>
public sealed class FriendListController : BaseController<st00_FRIEND01>;

/// <summary>A friend, and where they are.</summary>
public sealed class ItemFriend : BaseCell<st00_FRIEND01>
{
    const int Offline = 0, InGame = 3;

    st00_FRIEND01 _info = new();

    public required Sprite onlineLamp { get; init; }
    public required Picture? lightOn { get; init; }
    public required Picture? lightOff { get; init; }
    public required PlayerFace profileTexture { get; init; }
    public required Label nick { get; init; }
    public required Label lv { get; init; }
    public required Label gameName { get; init; }
    public required Sprite gameImage { get; init; }

    /// <summary>The games whose image stands off its usual place.</summary>
    public List<GameLogoPostionInfo> logoInfoList { get; init; } = [];

    public override void UpdateContent(st00_FRIEND01 item)
    {
        _info = item;
        nick.Text = item.szNICK;
        lv.Text = $"Lv.{item.nLEVEL}";
        profileTexture.Show(item.stPHOTO, item.nSEX);
        // Any location but 0 lights the lamp, so a friend at 1 is online but shows no game.
        onlineLamp.Picture = item.nLOCATION == Offline ? lightOff : lightOn;

        var game = item.nLOCATION == InGame ? DBManager.Instance.FindGameInfo(item.szCURRENTGAMECODE) : null;
        // Both are switched before the early return, so a row that showed a game earlier does not
        // keep it for a friend without one. An unknown game code hides them too.
        gameName.Owner.SetActive(game is not null);
        gameImage.Owner.SetActive(game is not null);
        if (game is null)
            return;
        gameName.Text = game.gameName;
        gameName.Tint = gameImage.Tint = game.gameColor;
        // A game that is not in logoInfoList gets the default offset of 0, its usual place.
        gameImage.Owner.At(logoInfoList.Where(logo => logo.code == game.gameCode).Select(logo => logo.offset)
            .FirstOrDefault(), 0);
    }

    public void OnClick() => profileTexture.OpenProfile(_info.szNICK);

    public void OnDelete() => MainReq.DeleteFriend(_info.szNICK);
}
