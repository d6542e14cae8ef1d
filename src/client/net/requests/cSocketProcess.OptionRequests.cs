/*
 * Sends small requests that need little or nothing from the caller, mostly as messages without
 * fields.
 */
namespace Pelanware.Net;

// Requests about options, the tutorial, reviews and events.
public sealed partial class cSocketProcess
{
    public void req_ChangeLanguage() => MainReq.BuildChangeLanguage().SendWaiting();

    public void req_ShowPopupTutorial() => new S_00_REQ_TUTORIALPOP01().SendWithCircle();

    public void req_StartTutorial() => new S_00_REQ_TUTORIALSTART01().SendWithCircle();

    /// <summary>
    /// The wire carries the flag as a number: true goes out as 1, false as 0.
    /// </summary>
    public void req_TutorialReward(bool bIsSuccess) =>
        new S_00_REQ_TUTORIALREWARD01 { nISFINISHED = bIsSuccess ? 1 : 0 }.SendWithCircle();

    public void req_Review() => new S_00_REQ_APPREVIEWREWARD01().SendWithCircle();

    public void req_NextReview() => new S_00_REQ_APPREVIEWSKIP01().SendWaiting();

    public void req_EventWeb() => new S_00_REQ_EVENTWEBVIEW01().SendWaiting();

    /// <summary>
    /// Takes no values from the caller: what is sent is whatever LobbyReq.StoredOptions() builds at
    /// the moment of the call.
    /// </summary>
    public void req_OptionChange() => LobbyReq.StoredOptions().SendWithCircle();
}
