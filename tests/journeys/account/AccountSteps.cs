using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps that the journeys through the login scene share.</summary>
static class AccountSteps
{
    public static readonly JourneyOptions Phone = new() { Platform = DevicePlatform.Android };

    public static WebScript Web(this Game game) => game.StandIn.Web.Script;

    /// <summary>Waits for the buttons to come to rest.</summary>
    public static Game AtButtons(this Game game) => game.AsReturningPlayer().WaitFor("Buttons/Google").Run(1);

    public static Game TapGuest(this Game game) => game.Tap("Buttons/Guest").Tap("GuestNotice/Play");

    public static Game ChooseNick(this Game game, string nick) =>
        game.WaitForScene("Main").Fill("Nickname/Name", nick).Tap("Nickname/OK").ExpectText("Profile/Nick", nick)
            .WaitUntilGone("Nickname");

    public static Game LogOut(this Game game) =>
        game.Tap("Options").Tap("Option/Tabs/Account").Tap("Option/Logout").WaitForScene("Login").AtButtons();

    public static Game ExpectMessage(this Game game, string key) => game.WaitUntil(() => Shows(game, "Message/Text", key));

    /// <summary>
    /// Waits until the ticker shows the line of a text key. A time-out names the lines that it showed meanwhile and whether it
    /// still plays, which tells a line that never came from one stuck behind another or dropped while another stood.
    /// </summary>
    public static Game ExpectTicker(this Game game, string key)
    {
        const string Line = "Ticker/Text";
        List<string> shown = [];
        try
        {
            return game.WaitUntil(() =>
            {
                if (!game.Sees(Line))
                    return false;
                var text = game.Find(Line).Require<Label>().Text;
                if (shown is [] || shown[^1] != text)
                    shown.Add(text);
                return text.StartsWith(STM.Get(key), StringComparison.Ordinal);
            });
        }
        catch (DriverException)
        {
            var lines = shown.Count == 0 ? "no line" : string.Join(", ", shown.Select(line => $"\"{Readout.AsWritten(line)}\""));
            var state = MessageScroll.Instance.IsPlaying ? "still plays" : "is idle";
            throw new DriverException($"The ticker did not show {key} in {Game.Patience} s; it showed {lines}, and {state}.");
        }
    }

    /// <summary>Fails if a secret stands in any log, or in the clear in any file of the client or the stand-in.</summary>
    public static Game ExpectNowhere(this Game game, params string[] secrets)
    {
        Settings.Save();
        var written = Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        foreach (var text in written.Concat(game.Logged.Select(entry => $"{entry}")))
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, text));
        return game;
    }

    static bool Shows(Game game, string path, string key) =>
        game.Sees(path) && game.Find(path).Require<Label>().Text.StartsWith(STM.Get(key), StringComparison.Ordinal);
}
