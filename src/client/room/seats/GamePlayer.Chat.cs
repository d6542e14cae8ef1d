namespace Pelanware.Room.Seats;

// The avatar's own speech balloon.
public sealed partial class GamePlayer
{
    const float BalloonMargin = 43, BalloonFade = 0.3f, BalloonStay = 2;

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
        yield return Ramp.Over(BalloonFade, t => balloon.Alpha = t);
        yield return Wait.Seconds(BalloonStay);
        yield return Ramp.Over(BalloonFade, t => balloon.Alpha = 1 - t);
        chatBalloon.SetActive(false);
        chatRoutine = null;
    }
}
