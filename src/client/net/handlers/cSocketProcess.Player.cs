/*
 * Keeps the player's own record, held in cGlobalInfos and reached through Mine, and shows its
 * changes. Handlers write the record first and then tell the top bar, which reads nothing from the
 * message itself. Money messages meet in UpdateMyMoney, which compares the new balance with the
 * stored one and chooses between the reward panel and a plain refresh. A full refresh of the
 * record can announce a higher level as well.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Options;
using Pelanware.Lobby.Panels.Profile;
using Pelanware.Lobby.Panels.Rewards;

namespace Pelanware.Net;

// The player's own record, gold and options.
public sealed partial class cSocketProcess
{
    /// <summary>
    /// Creates an empty record on first use, so handlers may write to it before the server has sent
    /// one.
    /// </summary>
    static R_00_REF_MAINMYINFO01 Mine => cGlobalInfos._g_pacMainMyInfo ??= new();
    static MainTopProfile? TopBar => MainTopProfile.Instance;

    [Receives]
    void _rec_NickName(R_00_SHOW_NICKNAMESET01 message) => OpenPopup(PanelNickNameSetter.Id, message, locked: true);

    [Receives]
    void _rec_LobbyMyInfo(R_00_REF_LOBBYMYINFO01 message)
    {
        cGlobalInfos.SetLobbyMyInfo(message);
        TopBar?.UpdateAll();
    }

    [Receives]
    void _rec_RefreshMoney(R_00_REF_REFRESHASSET01 message)
    {
        Loading.Off();
        UpdateMyMoney(message.nGAMEMONEY, null, null);
    }

    /// <summary>
    /// nAFTER is the balance after the reward, not the amount won; UpdateMyMoney works out the
    /// gain.
    /// </summary>
    [Receives]
    void _rec_MoneyReward(R_00_SHOW_MONEYREWARD01 message) => UpdateMyMoney(message.nAFTER, message.szTITLE, message.szMESSAGE);

    [Receives]
    void _rec_PlayTime(R_00_REF_REMAINPLAYTIME01 message) => cGlobalInfos._g_pacPlayTime = message;

    [Receives]
    void _rec_ShowOption(R_00_SHOW_OPTION01 message) => OpenPopup(PanelOption.Id, message);

    [Receives]
    void _rec_SuccessSetNickname(R_00_SUCC_SETNICKNAME01 message)
    {
        ClosePopup(PanelNickNameSetter.Id);
        (Mine.szNICK, Mine.nSEX) = (message.szNICK, message.nSEX);
        TopBar?.UpdateNickName();
    }

    [Receives]
    void _rec_RefreshMainMyInfo(R_00_REF_MAINMYASSET01 message)
    {
        // Both levels are read before the record is overwritten, or the comparison below would
        // find them equal.
        var (oldLevel, level) = (Mine.stMYLEVEL.nCURLEVEL, message.stMYLEVEL.nCURLEVEL);
        (Mine.szNICK, Mine.nSEX, Mine.stPHOTO) = (message.szNICK, message.nSEX, message.stPHOTO);
        (Mine.nMYMONEY, Mine.nMYCASH, Mine.stMYLEVEL) = (message.nMYMONEY, message.nMYCASH, message.stMYLEVEL);
        // A rise from 2 to 3 is announced once with "3" in the text; an equal or lower level is
        // stored silently.
        if (oldLevel < level)
        {
            var text = STM.Get("T_VIP_COMPLETE_MSG").Replace("@Level", $"{level}");
            ShowReward(new RewardInfo { after = Mine.nMYMONEY, content = text });
        }
        TopBar?.UpdateAll();
        Opened<PanelUserInfo>()?.UpdateGold(message);
        // The open VIP panel shows level data that this message lacks, so it is requested anew;
        // _rec_LEVELSHOP then refreshes the panel in place.
        if (IsPopupOpen(PanelVIP.Id))
            new S_00_REQ_LEVELSHOP().send();
    }

    static void UpdateMyMoney(long gold, string? title, string? text)
    {
        // Taken before the balance is replaced. From 1000 to 1500 the gain is 500 and the reward
        // panel shows; from 1500 to 1200 it is -300 and only the top bar changes; an equal balance
        // shows nothing.
        var gain = gold - Mine.nMYMONEY;
        Mine.nMYMONEY = gold;
        // The top bar counts a gain once the reward panel is closed.
        if (gain > 0)
            ShowReward(new RewardInfo { gold = gain, after = gold, title = Shown(title), content = Shown(text) });
        else if (gain < 0)
            TopBar?.UpdateGold();

        // Null passes through unconverted, as for a plain refresh, which has neither title nor
        // text.
        static string? Shown(string? unicode) => unicode is null ? null : MyanmarText.ToZawgyi(unicode);
    }

    static void ShowReward(RewardInfo reward) => ForwardCanvasManager.Instance?.ShowReward(reward);
}
