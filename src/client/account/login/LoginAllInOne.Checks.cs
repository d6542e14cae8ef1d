/*
 * Gets the client ready to log in: WebRoutine loads the web addresses, checks the version and may
 * decide on the guest button, and then FetchBundles asks which bundles are due and downloads them
 * if the player agrees. LoginRoutine runs these in order and waits for each. A step that fails
 * shows a message through QuitAfter, which ends the whole sequence unless the answer restarts it.
 */
using System.Globalization;
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Login;

// The steps between the terms and the buttons: configuration, version and bundles.
public sealed partial class LoginAllInOne
{
    public required SceneObject web { get; init; }
    public required Sprite webProgress { get; init; }
    public required SceneObject asset { get; init; }
    public required Sprite assetProgress { get; init; }
    public required Label bundleProgressText { get; init; }

    /// <summary>Seconds without progress after which a download counts as stalled.</summary>
    public float downloadTimeout { get; init; } = 5;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every device: 1234.5 gives
    /// "1,234.50" with N2 and "1234.5" with F1.
    /// </summary>
    static string Megabytes(float size, string format = "N2") => size.ToString(format, CultureInfo.InvariantCulture);

    IEnumerator WebRoutine()
    {
        web.SetActive(true);
        // Counts the steps still to do, from 0 to 2, as a restart may find one already completed.
        // With 0, ShowProgress is not called, so it never divides by zero.
        var work = (cWWWManager.IsCompleteGetURL() ? 0 : 1) + (cWWWManager.IsCompleteCheckVersion() ? 0 : 1);
        var done = 0;

        if (!cWWWManager.IsCompleteGetURL())
        {
            var answer = PelanWeb.Instance.LoadWeb($"{GetWebServerSetURL()}&device={GetPlatformString()}&gcode={_g_strGameCode}");
            // The old value of done is passed on, so with two steps this one fills the bar from 0
            // to a half and the version check fills the rest.
            yield return ShowProgress(answer, done++, work);
            yield return ApplyConfiguration(answer);
        }
        if (!cWWWManager.IsCompleteCheckVersion())
        {
            var answer = PelanWeb.Instance.LoadWeb(cWWWManager.Get_UrlStatic(WEBURL.REQ_CHECK_VERSION)
                + $"?ccode={_g_strClientCode}&gversion={_g_strVersion}&device={GetPlatformString()}"
                + $"&provideid={_g_strPartnerID}&gcode=C1");
            yield return ShowProgress(answer, done, work);
            yield return ApplyVersion(answer);
        }
        if (App.PelanBranch.BuildApplier.Instance.enableHideGuestButton)
        {
            var url = $"{cWWWManager.Get_UrlStatic(WEBURL.GET_LOGIN_INIT)}?accuniqid={Device.UniqueId}";
            var answer = PelanWeb.Instance.LoadWeb(url);
            yield return answer;
            // A failed request shows the button as "0" does. This runs after OnStart and can bring
            // back a button hidden there.
            guestButton.SetActive(answer[0] is "0" or PelanWeb.Failed);
        }
        web.SetActive(false);
    }

    IEnumerator ShowProgress(PelanWeb.WebResult request, int done, int work)
    {
        // Yields at least once, so the bar gets a frame even when the request is already done.
        // Half of the second of two requests gives (0.5 + 1) / 2 = 0.75.
        do
        {
            webProgress.FillAmount = (request.progress + done) / work;
            yield return null;
        }
        while (!request.IsDone);
    }

    IEnumerator ApplyConfiguration(PelanWeb.WebResult answer)
    {
        // Success needs "0" and at least four fields. A "0" with fewer lands in the branch below
        // and gets its general message.
        if (answer.answer is not ["0", _, var webBase, var photoBase, ..])
        {
            yield return QuitAfter(answer[0] switch
            {
                PelanWeb.Failed => AskToTryAgain(answer[1]),
                "1" => Tell(MyanmarText.ToZawgyi(answer[1])),
                _ => Tell(STM.Get("T_DIS_MESSAGE")),
            });
            yield break;
        }
        cWWWManager._g_Instance.InitializeURL(webBase, photoBase);
        cWWWManager.DoneGetUrl();
    }

    IEnumerator ApplyVersion(PelanWeb.WebResult answer)
    {
        // Only "Y" lets the client go on. A failed request may be tried again, while any other
        // answer offers the store and then quits.
        if (answer[0] == "Y")
            cWWWManager.CompleteCheckVersion();
        else if (answer[0] == PelanWeb.Failed)
            yield return QuitAfter(AskToTryAgain(answer[1]));
        else
            yield return QuitAfter(Tell(STM.Get("M_VERSION_ERR_OPEN_DOWNLOAD"), OpenStore));

        static void OpenStore() => UrlOpener.OpenStore(JavaCallTest.PackageName);
    }

    IEnumerator AssetBundleRoutine() => FetchBundles((WebHeaderResult.Common, "00"), (WebHeaderResult.Main, "BG"));

    IEnumerator AssetBundleRoutine2() => FetchBundles((WebHeaderResult.Main, "BG"));

    IEnumerator FetchBundles(params (string Id, string Code)[] bundles)
    {
        // One object takes the headers of all requested bundles, so the result is judged once,
        // after the loop.
        var check = new WebHeaderResult();
        var addresses = "";
        var unreachable = false;
        foreach (var (id, code) in bundles)
        {
            var url = cWWWManager.Get_UrlStatic(WEBURL.REQ_ASSETMAIN) + $"?partnerid={_g_strPartnerID}&ccode={_g_strClientCode}"
                + $"&cversion={_g_strVersion}&platform={GetPlatformString()}&gcode={code}&deviceid={Device.UniqueId}";
            addresses += addresses == "" ? $"url : {url}" : $" url2 : {url}";
            yield return check.LoadDataHeader(id, url, () => unreachable = true);
        }

        // Checked first, since an unreachable server would otherwise be told as a bad header. When
        // loadCount is 0 there is nothing to fetch, and the login simply goes on.
        if (unreachable)
            yield return QuitAfter(Tell(STM.Get("T_DIS_MESSAGE")));
        else if (!check.headerLoadSuccess)
            yield return QuitAfter(message.Show("url fail", $"{addresses} allsize : {Megabytes(check.AllSize)}", false));
        else if (check.loadCount > 0)
            yield return Download(check);
    }

    IEnumerator Download(WebHeaderResult bundles)
    {
        var size = bundles.AllSize;
        asset.SetActive(true);
        Show(0);
        var question = Ask($"{STM.Get("T_LOGIN_ASSETBUNDLE_START")}<br>{STM.Format("T_LOGIN_ASSETBUNDLE_SIZE", Megabytes(size, "F1"))}");
        yield return question;
        // The question is already answered, so QuitAfter goes straight on to quit and stop the
        // routines, and the download below is not reached.
        if (!question.IsYes)
            yield return QuitAfter(question);

        // Runs beside this routine, which only watches Progress until it reaches 1.
        StartRoutine(bundles.LoadAllData(false));
        for (float stalled = 0, last = 0; bundles.Progress is < 1 and var progress; last = progress)
        {
            Show(progress);
            // Any change of progress sets the count back to 0, so a slow download is not taken for
            // a stalled one. Only more than downloadTimeout seconds at the very same value bring
            // up the message, whose OK restarts the sequence.
            stalled = progress == last ? stalled + Clock.Delta : 0;
            yield return stalled > downloadTimeout ? Tell(STM.Get("T_DIS_MESSAGE"), Restart) : null;
        }
        asset.SetActive(false);

        void Show(float progress)
        {
            // For a size of 40 and a progress of 0.25 this reads "10.00MB / 40.00MB".
            bundleProgressText.Text = $"{Megabytes(size * progress)}MB / {Megabytes(size)}MB";
            assetProgress.FillAmount = progress;
        }
    }
}
