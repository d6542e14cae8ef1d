/*
 * Leads the player through the safe box: separate messages open the popups for setting, entering
 * and recovering its password, and another opens PanelSafeBox itself. History, contents and the
 * result of a deposit or withdrawal are passed to that panel only while it is open.
 */
using Pelanware.Lobby.Panels.Safe;

namespace Pelanware.Net;

// The safe box and its password.
public sealed partial class cSocketProcess
{
    /// <summary>
    /// Stored without telling any popup, so a reader has to fetch it from cGlobalInfos.
    /// </summary>
    [Receives]
    void _rec_SafeState(R_00_REF_SAFESTATE01 message) => cGlobalInfos._g_pacSafeState = message;

    /// <summary>
    /// The only popup here that is opened with a tag.
    /// </summary>
    [Receives]
    void _rec_SetSafePass(R_00_SHOW_SETSAFEPASS01 message) => OpenPopup(PanelPWSetSafe.Id, message, tag: "PW");

    [Receives]
    void _rec_InputSafePass(R_00_SHOW_INPUTSAFEPASS01 message) => OpenPopup(PanelPWEnterSafe.Id, message);

    [Receives]
    void _rec_ShowInputEmail(R_00_SHOW_INPUT_EMAIL message) => OpenPopup(PanelPWSetSafeEmail.Id, message);

    [Receives]
    void _rec_ShowSafeFindPW(R_00_SHOW_FIND_PWD message) => OpenPopup(PanelPWFind.Id, message);

    [Receives]
    void _rec_ShowSafe(R_00_SHOW_SAFE01 message) => OpenPopup(PanelSafeBox.Id, message);

    [Receives]
    void _rec_SafeHistory(R_00_REF_SAFEHISTORY01 message) => Opened<PanelSafeBox>()?.LoadHistory(message);

    [Receives]
    void _rec_AddSafeHistory(R_00_ADD_SAFEHISTORY01 message) => Opened<PanelSafeBox>()?.AddHistory(message);

    [Receives]
    void _rec_SafeInfo(R_00_REF_SAFESAFE01 message) => Opened<PanelSafeBox>()?.RefreshSafeBox(message);

    [Receives]
    void _rec_SuccessSafeInOut(R_00_SUCC_SAFEINOUT01 message) => Opened<PanelSafeBox>()?.SuccessInOut(message);
}
