namespace Pelanware.Room.Seats;

// The avatar's own speech balloon.
public sealed partial class GamePlayer
{
    const float BalloonMargin = 43, BalloonFade = 0.3f, BalloonStay = 2;

    // Design pixels: the balloon's lower edge over the avatar's centre; the tail's drop under it, and the least of the body kept
    // on either side of the tail where the balloon slides aside. View units: the room kept between the balloon and the screen's edge.
    internal const float BalloonRise = SeatsLayout.PortraitSize / 2 + 10, TailDrop = 10;
    const float TailInset = 22, ScreenMargin = 8;

    Routine? chatRoutine;

    public required Label chat { get; init; }
    public required SceneObject chatBalloon { get; init; }

    /// <summary>The most letters that are shown whole.</summary>
    public int chatLimit { get; set; } = 50;

    public void Chat(string text)
    {
        chatRoutine?.Stop();
        chatRoutine = StartRoutine(ChatSteps(RichUtil.Cut(text, chatLimit, chatLimit - 3)));
    }

    IEnumerator ChatSteps(string text)
    {
        var balloon = chatBalloon.Require<AlphaGroup>();
        chatBalloon.SetActive(true);
        chat.Text = text;
        chatBalloon.Tall(chat.PreferredHeight + BalloonMargin);
        KeepOnScreen();
        yield return Ramp.Over(BalloonFade, t => balloon.Alpha = t);
        yield return Wait.Seconds(BalloonStay);
        yield return Ramp.Over(BalloonFade, t => balloon.Alpha = 1 - t);
        chatBalloon.SetActive(false);
        chatRoutine = null;
    }

    // A seat at the screen's edge has its balloon slide inwards, its tail still pointing at the portrait.
    void KeepOnScreen()
    {
        var tail = chatBalloon.Find("Tail")!;
        chatBalloon.At(0, BalloonRise);
        var body = chatBalloon.Rect.Transform(Camera.Of(chatBalloon).LocalToView(chatBalloon));
        var view = Screen.View;
        var shift = Math.Max(0, view.Min.X + ScreenMargin - body.Min.X) - Math.Max(0, body.Max.X - (view.Max.X - ScreenMargin));
        // From view units to the balloon's own.
        var local = shift * chatBalloon.Size.X / body.Width;
        var reach = Math.Max(0, chatBalloon.Size.X / 2 - TailInset);
        chatBalloon.At(local, BalloonRise);
        tail.At(Anchor.Bottom, Math.Clamp(-local, -reach, reach), -TailDrop);
    }
}
