namespace Pelanware.Net;

// The safe box and its password.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_SafeState(R_00_REF_SAFESTATE01 message) => cGlobalInfos._g_pacSafeState = message;

    [Receives]
    void _rec_SetSafePass(R_00_SHOW_SETSAFEPASS01 message) => OpenPopup("PWSetSafe", message, tag: "PW");

    [Receives]
    void _rec_InputSafePass(R_00_SHOW_INPUTSAFEPASS01 message) => OpenPopup("PWEnterSafe", message);

    [Receives]
    void _rec_ShowInputEmail(R_00_SHOW_INPUT_EMAIL message) => OpenPopup("PWSetSafeEmail", message);

    [Receives]
    void _rec_ShowSafeFindPW(R_00_SHOW_FIND_PWD message) => OpenPopup("PWFind", message);

    [Receives]
    void _rec_ShowSafe(R_00_SHOW_SAFE01 message) => OpenPopup("SafeBox", message);

    [Receives]
    void _rec_SafeHistory(R_00_REF_SAFEHISTORY01 message) => ToPopup("SafeBox", "LoadHistory", message);

    [Receives]
    void _rec_AddSafeHistory(R_00_ADD_SAFEHISTORY01 message) => ToPopup("SafeBox", "AddHistory", message);

    [Receives]
    void _rec_SafeInfo(R_00_REF_SAFESAFE01 message) => ToPopup("SafeBox", "RefreshSafeBox", message);

    [Receives]
    void _rec_SuccessSafeInOut(R_00_SUCC_SAFEINOUT01 message) => ToPopup("SafeBox", "SuccessInOut", message);
}
