/*
 * Lets the player into a game at once or brings its asset bundle first. CheckAndDown takes the
 * server's answer and either completes the check or starts Fetch, which reads the size of the
 * download and leaves the question and the transfer to AskAndDownload. MainReq.CompleteCheckAsset
 * carries the entry on; a refusal or a failure ends without it.
 */
using System.Globalization;

namespace Pelanware.Lobby.Main;

// Fetches a game's bundle on the way into its lobby.
public sealed partial class GameButtonManager
{
    /// <summary>Only the download that was started last completes the entry.</summary>
    string _lastTryDownLoad = "";

    public void CheckAndDown(R_00_CHECK_ASSETBUNDLE01 rec)
    {
        var code = rec.szGAMECODE;
        if (rec.lBUNDLELIST is [var bundle, ..]
            && !AssetBundleManager.Instance.nothingLoad && !AssetBundleManager.loadedBundleList.ContainsKey("Game" + code))
            StartRoutine(Fetch(code, bundle, m_gameButtonDic.GetValueOrDefault(code)));
        else
            MainReq.CompleteCheckAsset(code);
    }

    static string SizeQuestion(float megabytes)
    {
        // A bundle of 0.03 MB reads as 0.1 rather than 0.0, and 12.34 reads as 12.3 in every
        // culture.
        var size = Math.Max(megabytes, 0.1f).ToString("N1", CultureInfo.InvariantCulture);
        return $"{STM.Get("M_ASSETBUNDLE_QUESTION_DOWNLOAD")} ({size} MB)".ReplaceLineEndings("");
    }

    static void ReportFailure() => PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), STM.Get("ASSET_FAILED_DOWNLOAD"), true);

    IEnumerator Fetch(string code, st00_ASSETBUNDLE01 bundle, GameButton? button)
    {
        button?.Interactable = false;
        _lastTryDownLoad = code;
        var check = new WebHeaderResult();
        yield return check.LoadGameDataHeader("Game" + code, bundle.szURL, bundle.nVERSIONIDX);

        if (!check.headerLoadSuccess)
            ReportFailure();
        else if (check.AllSize == 0)
            MainReq.CompleteCheckAsset(code);
        else
            yield return AskAndDownload(code, check, button);
        // A refusal ends only the nested routine, so the button is freed here after a no as well.
        button?.Interactable = true;
    }

    IEnumerator AskAndDownload(string code, WebHeaderResult check, GameButton? button)
    {
        var question = PanelConfirm.Show(
            STM.Get("T_ASSETDOWNLOAD_TITLE"), STM.Get("M_ASSETBUNDLE_DOWNLOAD_NOTICE"), SizeQuestion(check.AllSize));
        yield return question;
        if (question.answer != EAnswer.yes)
            yield break;

        // Polled each frame instead of awaited, so that the veil can follow: at a progress of 0.25
        // it still covers 0.75.
        for (var download = StartRoutine(check.LoadAllData(true)); download is { IsRunning: true };)
        {
            button?.assetDownProgress.FillAmount = 1 - check.Progress;
            yield return null;
        }
        button?.assetDownProgress.FillAmount = 0;

        // The list of loaded bundles decides whether the download succeeded, not the end of the
        // routine.
        if (!AssetBundleManager.loadedBundleList.ContainsKey("Game" + code))
        {
            ReportFailure();
        }
        else if (_lastTryDownLoad == code)
        {
            PopupManager.Instance.Clear();
            MainReq.CompleteCheckAsset(code);
        }
    }
}
