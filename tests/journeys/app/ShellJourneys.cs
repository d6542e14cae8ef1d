/*
 * Drives what stays across scenes (the scene fade, popups, ticker and sound) and the controls of
 * the Developer scene, mostly by taps and drags as a player would. Journeys about scene changes
 * and restarts use Journey.Run; the others open one page of the Developer scene through OnPage.
 * Order matters within a journey, since popups, ticker lines and log rows left by one step are
 * still there for the next.
 */
using Pelanware.App.Calendar;
using Pelanware.App.Legacy;
using static Pelanware.Tests.Journeys.DeveloperSteps;

namespace Pelanware.Tests.Journeys.App;

public sealed class ShellJourneys
{
    /// <summary>
    /// A point that the popups tried here do not cover, so a tap on it lands beside them, which
    /// closes those that allow it.
    /// </summary>
    static readonly Vector2 Beside = new(-620, -340);

    [Theory]
    [InlineData(DevicePlatform.Pc, __PLATFORMCODE.PC, 0)]
    [InlineData(DevicePlatform.Android, __PLATFORMCODE.ANDROID, 1)]
    public void The_start_scene_fades_into_the_first_scene_and_is_never_doubled(
        DevicePlatform platform, __PLATFORMCODE code, int checks) =>
        Journey.Run(new JourneyOptions { Scene = "Developer", Platform = platform }, game =>
        {
            game.WaitUntil(() => cSceneManager.Instance._fAlpha == 0).Run(7);
            Assert.Equal((code, checks), (cGlobalInfos._g_ePlatformCode, Settings.GetInt("FrameCheck")));
            Assert.Equal(ClientApp.Options.Variant.ConfigurationUrl, cGlobalInfos._g_strWebServerSetURL);

            // The same scene is loaded over itself: the old scene object has to die, and the count
            // of persistent objects must not grow by a second set.
            var (persistent, first) = (Stage.Persistent.Children.Count, Stage.Scene);
            cSceneManager.Instance.mLoadLevel("Developer");
            game.Run(0.15);
            Assert.InRange(cSceneManager.Instance._fAlpha, 0.3f, 0.7f);
            game.Run(1).WaitUntilUsable("Pages");
            Assert.False(first.IsAlive);
            Assert.Equal(persistent, Stage.Persistent.Children.Count);
        });

    [Fact]
    public void A_logout_by_notice_closes_the_popups_and_returns_to_the_login_scene_with_nothing_doubled() => Journey.Run(game =>
    {
        game.WaitForScene("Login").WaitUntil(() => cSceneManager.Instance._fAlpha == 0);
        cSceneManager.LoadLevel("Developer");
        game.WaitForScene("Developer").WaitUntilUsable("Pages");
        // ToList takes a copy, so that later changes to Children show. The comparison at the end
        // is of the objects in their order, not only of their count.
        var persistent = Stage.Persistent.Children.ToList();
        cGlobalInfos.SetLogin(true);

        PanelConfirm.Show("left", "", "open");
        PanelMessagePopup.Show(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = (int)__OKBTNACTION.LOADSCENE, szNEXTSCENE = "Login" });
        game.Tap("MessagePopup/OK").ExpectAbsent("Confirm").WaitForScene("Login");
        Assert.False(cGlobalInfos.IsLogin());
        Assert.Equal(persistent, Stage.Persistent.Children);
    });

    /// <summary>
    /// The second step starts the client anew, so the mute it finds must come from what was saved.
    /// The voice mute was not set and has to stay off.
    /// </summary>
    [Fact]
    public void Mutes_survive_a_restart() => Journey.Run(
        new JourneyOptions { Scene = "Developer" },
        game => game.WaitForScene("Developer").Do(() => Sound.Instance.EffMute(true)).Run(0.1),
        game => game.WaitForScene("Developer")
            .Do(() => Assert.Equal((true, false), (Sound.Instance.bEffMute, Sound.Instance.bVoiceMute))));

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Two_popups_open_in_turn_and_only_the_top_takes_input(string language) => OnPage("Popups", language, game =>
    {
        game.Tap("Two at once").WaitFor("MessagePopup").ExpectAbsent("Popups/Confirm");
        // The first popup is still growing here and is at full size once the second appears, which
        // shows that the second waited for it.
        Assert.InRange(game.Find("MessagePopup").LocalScale.X, 0.7f, 0.99f);
        game.WaitFor("Popups/Confirm");
        Assert.Equal(1, game.Find("MessagePopup").LocalScale.X);

        game.Shot("popups-two").ExpectUnusable("MessagePopup/OK").ExpectUnusable("Question");
        Assert.Equal(0.6f, MonoFade.Instance.Alpha, 0.001f);
        Assert.True(MonoBlur.Instance.material.Size > 0);

        // The confirm popup blocks; the message below it does not.
        game.Tap(Beside).Tap("Popups/Confirm/No").ExpectText("Log/Row[0]", "Answered no").Shot("popups-long");
        // A tap beside the message counts as Yes. It was the last popup open, so the backdrop
        // fades out after it.
        game.Tap(Beside).ExpectText("Log/Row[1]", "Answered yes").WaitUntil(() => MonoFade.Instance.Alpha == 0);
        game.Tap("Question").Shot("popups-question").Tap("MessagePopup/Yes").ExpectText("Log/Row[2]", "Answered yes");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Ticker_messages_play_in_order_and_a_tap_cuts_one_short(string language) => OnPage("Popups", language, game =>
    {
        game.Tap("Three in a row").Shot("ticker-plain", after: 0.6).ExpectAbsent("Ticker/Winner");
        Assert.Equal(STM.Get("M_DEV_SAVED"), MessageScroll.Instance.labelText.Text);
        // Pushed with isSkip while another line plays, this one is dropped: the line that follows
        // the quest's is "last".
        MessageScroll.PushMessage("skipped", isSkip: true);
        MessageScroll.PushMessage("last", 30);

        game.WaitFor("Ticker/Winner").ExpectTextContaining("Ticker/Back", "12,500,000").Shot("ticker-jackpot");
        game.WaitFor("Ticker/Special").Shot("ticker-quest").ExpectAbsent("Ticker/Daily").ExpectAbsent("Ticker/Winner");
        game.WaitUntilGone("Ticker/Special").ExpectText("Ticker/Back", "last", seconds: 1).Run(0.5);
        // The line was pushed with 30 seconds to stay, so an end within half a second is the tap's
        // doing.
        game.Tap(game.BoundsOf("Ticker/Back").Center).WaitUntil(() => !MessageScroll.Instance.IsPlaying, seconds: 0.5);
    });

    [Fact]
    public void At_their_bound_popups_give_way_oldest_first_and_ticker_lines_newest_first_and_say_so() => OnPage("Popups", "en", game =>
    {
        // One opens at once and 15 wait, so the next pushes out the oldest that waits; once all are open, the lowest goes.
        foreach (var number in Enumerable.Range(1, 17))
            PanelMessagePopup.Show("Bound", $"Notice {number}");
        game.WaitUntil(() => !PopupManager.Instance.IsPlaying, 30);
        PanelMessagePopup.Show("Bound", "Notice 18");
        game.WaitUntil(() => !PopupManager.Instance.IsPlaying).Run(0.5).ExpectText("MessagePopup/Message", "Notice 18");
        var shown = Stage.FindAll<PanelMessagePopup>(includeInactive: false).Select(popup => popup.textMsg.Text).ToList();
        // Notice 1 opens and 2 to 16 wait, so 17 pushes out 2. With 1 and 3 to 17 open, 18 removes
        // 1, which leaves 3 to 18 and one warning for each of the two dropped.
        Assert.Equal(Enumerable.Range(3, 16).Select(number => $"Notice {number}"), shown);
        Assert.Equal(2, Warnings(game, "Too many popups").Count);
        PopupManager.Instance.CloseAll();

        // The next line to show is always the next pushed: what comes past the ticker's bound is refused, not what waits.
        foreach (var number in Enumerable.Range(1, 300))
            MessageScroll.PushMessage($"Line {number}", 0);
        game.ExpectText("Ticker/Text", "Line 1").ExpectText("Ticker/Text", "Line 2", 2).ExpectText("Ticker/Text", "Line 3", 2);
        var refused = Warnings(game, "ticker");
        Assert.Equal(300 - 1 - 256, refused.Count);
        Assert.Contains("\"Line 258\"", refused[0]);
        Assert.Contains("\"Line 300\"", refused[^1]);

        static List<string> Warnings(Game game, string about) =>
            [.. game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Text.Contains(about)).Select(entry => entry.Text)];
    });

    [Fact]
    public void An_unanswered_indicator_holds_input_until_it_times_out() => OnPage("Popups", "en", game =>
    {
        // The indicator gives up after about three seconds: it still holds input at 2.5 and is
        // gone within 0.7 more.
        game.Tap("Unanswered").Shot("loading", after: 2.5).ExpectUnusable("Question", seconds: 0);
        game.ExpectText("Log/Row", "Timed out", seconds: 0.7).ExpectAbsent("Loading");

        // Unlike the indicator above, the older circle leaves input free. It is still there after
        // nine seconds and goes within one more.
        game.Tap("Older circle").Shot("loading-older").WaitUntilUsable("Question", seconds: 0).Run(9)
            .WaitFor("Waiting/Circle", 0);
        game.WaitUntilGone("Waiting/Circle", seconds: 1);
    });

    [Fact]
    public void A_thousand_rows_scroll_both_ways_on_a_handful_of_cells() => OnPage("Long lists", "en", game =>
    {
        // Cells are used again for other rows, so Row 9 has none once Row 30 is in view; the whole
        // list gets by on at most ten.
        game.WaitFor("Thousand/Row:Row 1").ScrollTo("Thousand/Row:Row 30", "Thousand").ExpectAbsent("Thousand/Row:Row 9");
        game.Tap("Jump/Page[3]").WaitFor("Thousand/Row:Row 1000").ExpectUnusable("Jump/Page[3]").Shot("lists");
        game.Drag("Thousand", new Vector2(0, -200)).WaitFor("Thousand/Row:Row 992").WaitUntilGone("Thousand/Row:Row 1000");
        game.Tap("Jump/Page[0]").WaitFor("Thousand/Row:Row 2").ExpectUnusable("Jump/Page[0]").WaitUntilUsable("Jump/Page[3]");
        Assert.InRange(game.Find("Thousand").Find("Cells")!.Children.Count, 7, 10);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_periods_start_never_passes_its_end(string language) => OnPage("Small controls", language, game =>
    {
        // The end stands at 10 May 2024, so choosing the 20th brings the start back to the 10th.
        // Two months back from there, Day5 gives 20240305.
        game.Tap("From").Tap("DateDialog/Day20").Shot("calendar").Tap("DateDialog/OK").ExpectText("From", "10/05/2024");
        game.Tap("From").Tap("DateDialog/Previous").Tap("DateDialog/Previous").Tap("Day5").Tap("DateDialog/OK");
        Assert.Equal("20240305", game.Find("From").Require<DatePicker>().GetDateString());
        game.Tap("To").Tap("DateDialog/Next").Tap("Day1").Tap("DateDialog/Cancel").ExpectText("To", "10/05/2024");
    });

    [Fact]
    public void The_small_controls_answer() => OnPage("Small controls", "en", game =>
    {
        // The text is longer than ten characters, so it keeps its first ten, the space counted,
        // and gets three dots.
        game.Fill("Fields/Name", "Thirteen long").ExpectText("Cut", "Thirteen l...");
        game.Tap("Roll to 2.5M").ExpectText("Short", "2.5M").Tap("Count silver");
        // The count climbs a hundred gold at a time, one step a frame, and lands on the whole amount.
        List<string> counted = [game.TextOf("Silver")];
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            if (game.TextOf("Silver") != counted[^1])
                counted.Add(game.TextOf("Silver"));
        }
        // From 0, twelve steps of 100 reach 1,200G and the thirteenth adds the remaining 34G 56S.
        // Only changes were recorded, so the spare frames of the thirty add nothing.
        Assert.Equal(["0", .. Enumerable.Range(1, 12).Select(step => (step * 100).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "G"), "1,234G 56S"], counted);
        game.Tap("Lock").ExpectUnusable("Locked").WaitFor("Locked/Icon");
        game.ExpectAbsent("Spark").Tap("Fill").WaitFor("Spark").ExpectAbsent("Note").Tap("Slide").WaitFor("Note");
        game.ExpectAbsent("Balloon").Tap("Speak").WaitFor("Balloon").Shot("small-controls").WaitUntilGone("Balloon");
        game.Tap("Slide").WaitUntilGone("Note");
    });

    [Fact]
    public void The_older_panels_stack_and_queue() => OnPage("Older panels", "en", game =>
    {
        game.Tap("Layered popup").Tap("Layer1/Another").Tap("Layer2/Another").Shot("older-popups");
        Assert.Equal([100, 200, 300], [.. Enumerable.Range(1, 3).Select(n => game.Find($"Layer{n}").SortOrder)]);
        // Only the top layer has a dimmer: Layer2 has none while Layer3 is open and gets it when
        // Layer3 closes. A tap beside then closes Layer2 and leaves Layer1 open.
        game.ExpectAbsent("Layer2/Dimmer").Tap("Layer3/Close").WaitFor("Layer2/Dimmer").Tap(Beside).WaitUntilGone("Layer2");

        // Both notices come from one tap, but the second waits until the first is answered.
        game.Tap("Layer1/Close").Tap("Two notices").ExpectText("SystemMessage/Message", "The first notice.").Shot("older-notice");
        game.Tap("SystemMessage/OK").ExpectText("SystemMessage/Message", "The second notice.").Tap("SystemMessage/Close");

        game.Tap("Older ticker").Tap("Older ticker").ExpectTextContaining("OlderTicker", "saved").WaitFor("OlderTicker/Winner");
        game.Shot("older-ticker").WaitUntil(() => PANEL_ScrollMessage.Instance.IsEmpty(), seconds: 2.5);
    });
}
