using Pelanware.Guild.Screen;

namespace Pelanware.Lobby.Requests;

/// <summary>What the main screen's buttons ask for.</summary>
public sealed class MainPopupReq : Component
{
    /// <summary>Opens the player's own card, which shows this picture until the photo has loaded.</summary>
    public void UserInfoReq(Sprite img)
    {
        MainReq.UserInfo(cGlobalInfos._g_pacMainMyInfo?.szNICK ?? "");
        DBManager.Instance.tempTexture = img.Picture;
    }

    public void UserInfoReq(string nick) => MainReq.UserInfo(nick);

    public void QuestPopupReq() => MainReq.Quest();

    public void FreeGoldPopupReq() => MainReq.FreeChallengerShow();

    public void GiftPopupReq() => MainReq.GiftInfo(0, coolTime: true);

    public void SaveMoneyPopupReq() => MainReq.SaveMoney();

    public void ShopPopupReq() => MainReq.ShopInfo02();

    public void OptionReq() => MainReq.OptionInfo();

    public void FriendReq() => MainReq.FriendShow();

    public void AccountReq() => PopupManager.Instance.Open(PanelAccountLink.Id);

    public void VipPopupReq() => MainReq.VIP();

    public void EventReq() => MainReq.ReqEventTab(2);

    /// <summary>Opens the player's guild, or the first guild screen for a player without one.</summary>
    public void GuildReq()
    {
        Guild.GuildReq.Guild();
        if (GuildMain.Instance is { } screen)
            screen.isEnterAssign = false;
    }

    public void GuildRankingReq() => Guild.GuildReq.GuildRank();

    public void GuildPointShop() => Guild.GuildReq.GuildPointShop(false);
}
