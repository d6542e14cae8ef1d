/*
 * Tests the journey harness itself against a tiny scene that counts taps. Each test hands
 * Journey.Run one or more steps that play on a fresh copy of the code, so statics start anew in
 * every step while the count, kept in Settings, and the test's captured locals carry over.
 * CounterScene builds rows that can be tapped, are covered or are disabled, and buttons that fail,
 * which the failure cases address by path.
 */
using System.Runtime.Loader;
using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.Journeys;

public sealed class JourneyTests
{
    static int _runs;

    static JourneyOptions Counter => new() { Build = CounterScene };

    [Theory]
    [InlineData(DevicePlatform.Android, 3)]
    public void A_restart_has_fresh_statics_and_keeps_the_data_and_the_tests_locals(DevicePlatform platform, int taps)
    {
        var device = "";
        Journey.Run(Counter with { Platform = platform },
            game =>
            {
                // The increment gives 1 in both steps because each copy has its own _runs; a
                // shared static would give 2 in the second.
                Assert.Equal((1, platform), (++_runs, Device.Platform));
                for (var i = 0; i < taps; i++)
                    game.Tap("Row[1]/Add");
                device = Device.UniqueId;
            },
            game =>
            {
                Assert.Equal((1, device), (++_runs, Device.UniqueId));
                // The new scene reads its label from Settings, so three taps before the restart
                // show as "3" here.
                game.ExpectText("Count", $"{taps}");
            });
        // The steps raised only their copies' counters, so the test's own is untouched.
        Assert.Equal(0, _runs);
        Assert.NotEmpty(device);
    }

    [Theory]
    [InlineData("Absent", "nothing visible is called Absent")]
    [InlineData("Row:Off/Add", "Row[2]/Add is disabled")]
    [InlineData("Row[0]/Add", "is covered by Screen/Cover")]
    [InlineData("Broken", "It broke")]
    [InlineData("Bare", "no/such")]
    public void A_journey_fails_with_the_reason_and_what_was_on_screen(string path, string reason)
    {
        var failure = Assert.ThrowsAny<Exception>(() => Journey.Run(Counter, game => game.Tap(path, seconds: 1)));
        // ToString takes in inner exceptions, so the reason may stand there, while the screen's
        // listing must be in the outer message.
        Assert.Contains(reason, failure.ToString());
        // Row[1] is not moved, so its 120 by 48 button is centred on 640,360: 640 - 60 = 580 and
        // 360 - 24 = 336.
        Assert.Contains("Screen/Row[1]/Add\tbutton\t580,336,120,48\tOn", failure.Message);
        var picture = new FileInfo(failure.Message.Split("; see ")[1].Split('\n')[0]);
        Assert.True(picture.Exists);
        picture.Delete();
    }

    [Fact]
    public void An_announced_error_is_no_failure() => Journey.Run(Counter, game => game.ExpectError("It broke").Tap("Broken"));

    [Fact]
    public void Two_clients_share_the_stand_in_and_the_clock_and_nothing_else() => Journey.Run(Counter, game =>
    {
        game.SignIn("Aung01").ConnectToLobby().Tap("Row[1]/Add");
        // Read before the second client's steps, where the same static belongs to another copy and
        // holds another id.
        var id = cGlobalInfos._g_strLoginID;
        var other = game.AddPlayer().Do(her => her.SignIn("Thida01").ConnectToLobby().Tap("Row[1]/Add").Tap("Row[1]/Add"));
        game.Run(30).ExpectText("Count", "1");
        other.Do(her =>
        {
            Assert.NotEqual(id, cGlobalInfos._g_strLoginID);
            Assert.Equal("Aung01", her.StandIn.Get<AccountStore>().Book.Find(id)?.Nick);
            // The 30 seconds run on the first client must have passed here too; the margin leaves
            // room for signing in.
            Assert.InRange(Clock.UnscaledTime, 30, 35);
            her.ExpectText("Count", "2");
        });
    });

    [Fact]
    public void Every_copy_of_the_code_is_let_go_once_its_journey_ends()
    {
        // Weak references, as strong ones would themselves keep the copies loaded.
        var copies = new List<WeakReference>();
        Journey.Run(Counter,
            game =>
            {
                copies.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly)));
                game.SignIn("Aung01").ConnectToLobby().Tap("Row[1]/Add");
                game.AddPlayer().Do(her =>
                {
                    copies.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly)));
                    her.SignIn("Thida01").ConnectToLobby();
                });
                game.Run(5);
            },
            game =>
            {
                copies.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly)));
                game.ExpectText("Count", "1");
            });
        // Unloading finishes only once collections find nothing holding the context, so this tries
        // up to 50 times, sleeping about 5 seconds in all.
        for (var collections = 0; collections < 50 && copies.Any(copy => copy.IsAlive); collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(100);
        }
        Assert.Equal([false, false, false], copies.Select(copy => copy.IsAlive));
    }

    static SceneObject CounterScene()
    {
        var count = new Label { Text = Settings.GetString("count") };
        return new SceneObject("", ScreenRoot.Create("Screen", Layer.GameUI, 0,
            new SceneObject("Row", Button("Add", "Under", Add)).At(0, 100),
            new SceneObject("Row", Button("Add", "On", Add)),
            new SceneObject("Row", Button("Add", "Off", Add)).At(0, -100),
            new SceneObject("Cover").At(0, 100).Sized(200, 60).With(new HitArea()),
            new SceneObject("Count").At(300, 0).With(count),
            Button("Broken", "Broken", () => throw new InvalidOperationException("It broke")).At(-300, 0),
            Button("Bare", "Bare", () => Pictures.Get("no/such")).At(-300, 100)));

        void Add()
        {
            Settings.SetInt("count", Settings.GetInt("count") + 1);
            count.Text = Settings.GetString("count");
        }
    }

    static SceneObject Button(string name, string text, Action click)
    {
        // The text doubles as the switch: "Off" makes the button disabled.
        var button = new Button { Interactable = text != "Off" };
        button.Clicked += click;
        return new SceneObject(name, new SceneObject("Text").Fill().With(new Label { Text = text })).Sized(120, 48).With(button);
    }
}
