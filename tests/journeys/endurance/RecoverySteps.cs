using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>What a patient player does about a screen that has gone wrong.</summary>
static class RecoverySteps
{
    const double LongestWay = 600;

    // A damaged message can show the mark of a booked leave that the server never made; past a round's time, ask again.
    const double LongestRound = 180;

    static readonly string[] _waysOut = ["Yes", "OK", "Away/Auto", "Close", "Cancel", "BigPhoto"];

    public static bool IsInRoom => Stage.Scene.Name.StartsWith("Game", StringComparison.Ordinal);

    /// <summary>From now on a logged error does not fail the journey, nor does the lack of one.</summary>
    public static Game AllowErrors(this Game game) =>
        game.ExpectError("").Do(() => Log.Error("Errors are allowed from here on."));

    public static bool AsksToQuit =>
        new WidgetPath("Message/Text").Find().Exists(text => text.Get<Label>()?.Text == STM.Get("M_WANT_QUIT"));

    /// <summary>Sends a frame with any body on every connection.</summary>
    public static void SendPacket(this Listener server, int number, byte[] body) =>
        server.SendBytes(new FrameWriter(CryptAES.rm).Write(number, body));

    public static void SendBytes(this Listener server, byte[] bytes) =>
        server.Peers.ToList().ForEach(peer => peer.SendRaw(bytes));

    /// <summary>Answers boxes, closes panels and leaves the table, until a menu or the login can be used.</summary>
    public static Game FindWayBack(this Game game)
    {
        var end = Clock.UnscaledTime + LongestWay;
        SceneObject? leftTable = null;
        double? waitingSince = null;
        var names = 0;
        for (var turn = 1; !game.Run(0.25).IsHome(); turn++)
        {
            var waiting = leftTable == Stage.Scene || game.Sees("Avatar0/Leaving");
            waitingSince = waiting ? waitingSince ?? Clock.UnscaledTime : null;
            Assert.False(Stage.QuitRequested, "The client has quit.");
            Assert.True(Clock.UnscaledTime < end, "The player has no way back.");
            // A server that refuses every name leaves the back key, which offers to log out.
            if (game.CanTap("Nickname/Name") && ++names > 2)
            {
                game.Back().Run(0.5);
                continue;
            }
            if (game.CanTap("Nickname/Name"))
                game.Fill("Nickname/Name", $"Player{Clock.Frame}");
            if (AsksToQuit && game.CanTap("Message/No"))
                game.Tap("Message/No").Run(0.5);
            // A form's OK may lead to a refusal, and the refusal's OK back to the form.
            var ways = turn % 3 == 0 ? Enumerable.Reverse(_waysOut) : _waysOut;
            if (ways.Select(Driver.TapPoint).FirstOrDefault(point => point is not null) is { } button)
            {
                game.Tap(button);
            }
            else if ((!waiting || Clock.UnscaledTime - waitingSince > LongestRound)
                && (Driver.TapPoint("Menu/Leave") ?? Driver.TapPoint("Menu/Toggle")) is { } item)
            {
                if (game.CanTap("Menu/Leave"))
                    (leftTable, waitingSince) = (Stage.Scene, Clock.UnscaledTime);
                game.Tap(item).Run(0.3);
            }
            else if (IsInRoom)
            {
                game.Run(2);
            }
            // The back key logs out of a main menu without popups; one under the loading indicator is only awaiting an
            // answer, such as a purchase that a new session takes up again, and the patient player waits for it.
            else if (turn % 8 == 0 && Stage.Scene.Name == "Main" && !Loading.IsOn)
            {
                game.Back();
            }
        }
        return game;
    }

    /// <summary>Goes on from wherever the way back ends to the main menu of a live session.</summary>
    public static Game ReturnToMainMenu(this Game game)
    {
        for (var turn = 0; !(game.FindWayBack().CanTap("MainView/Shop") && GameSocket.isActive); turn++)
        {
            Assert.True(turn < 200, "The player does not get to the main menu.");
            if (Stage.Scene.Name == "Login")
                game.Run(1.5).TapIfThere("Buttons/Guest").TapIfThere("GuestNotice/Play");
            else
                game.Back();
            game.Run(1.5);
        }
        return game;
    }

    /// <summary>Starts a new session, so that the client forgets the lies about the player and the games.</summary>
    public static Game LogInAgain(this Game game) => game.ReturnToMainMenu().Back().Run(1).ReturnToMainMenu();

    public static Game TapIfThere(this Game game, string path) => game.CanTap(path) ? game.Tap(path).Run(0.5) : game;

    static bool IsHome(this Game game) => cSceneManager.loadDone && Stage.Scene.Name switch
    {
        "Login" => game.CanTap("Buttons/Google"),
        "Main" => PelanSceneManager.Instance.isActive && (game.CanTap("Profile/Options") || game.CanTap("LobbyView/Rooms")),
        _ => false,
    };
}
