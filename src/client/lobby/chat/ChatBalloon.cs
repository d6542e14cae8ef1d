namespace Pelanware.Lobby.Chat;

/// <summary>A speech balloon over a portrait in the lobby. It is as large as its text.</summary>
public sealed class ChatBalloon : Component
{
    const int maxTextCount = 50;
    const float Pause = 0.1f, FadeSeconds = 1;

    // Seconds: how often a balloon with no clear place looks again, and how long it looks before it leaves the line to the log.
    const float Retry = 0.25f, MostWait = 6;

    // Pixels: the gap that the tail spans, how far out of the edge its middle is, and how far above the face's middle it speaks.
    const float TailLength = 14, TailInset = 5, Lift = 12;

    public required AlphaGroup back { get; init; }
    public required Label text { get; init; }

    /// <summary>The widest its text may grow, in pixels: a balloon may be stood before it first shows.</summary>
    public required float Widest { get; init; }

    /// <summary>Whether it only sets a mood, as the talk of a lobby's crowd, and so fades in the <see cref="Ambient"/> steps.</summary>
    public bool IsAmbient { get; init; }

    /// <summary>Hidden until it speaks, and then drawn over its neighbours.</summary>
    public static SceneObject Create(out ChatBalloon balloon, float maxWidth, bool isAmbient = false) =>
        Kit.Balloon("Balloon", out var text, maxWidth: maxWidth).FontSize(16).Padded(12, 9).SortedAsGroup(Layer.GameUI, 2)
            .Inactive().With(new AlphaGroup(), out var back)
            .With(new ChatBalloon { back = back, text = text, Widest = maxWidth, IsAmbient = isAmbient }, out balloon);

    /// <summary>What it speaks over and repeats, which fades out as the balloon fades in, and back as it goes.</summary>
    public AlphaGroup? Covers { get; set; }

    /// <summary>Whether it has found its place and shows, or is about to.</summary>
    public bool Stands { get; private set; }

    /// <param name="time">Seconds between the two fades.</param>
    /// <param name="stand">
    /// Stands it once its size is known; false where it has no clear place yet, and it looks again a little later.
    /// </param>
    public Routine? Chat(string msg, float time, Func<bool>? stand = null)
    {
        Hide();
        Owner.SetActive(true);
        msg = RichUtil.WithoutTags(msg);
        text.Text = msg.Length < maxTextCount ? msg : msg[..maxTextCount] + "...";
        back.Alpha = 0;
        return StartRoutine(Speak(time, stand));
    }

    public void Hide()
    {
        Stands = false;
        Owner.SetActive(false);
        Uncover();
    }

    void Uncover()
    {
        if (Covers is not { } under)
            return;
        under.StopAllRoutines();
        under.Alpha = 1;
    }

    /// <summary>Its box in view units, with its tail.</summary>
    public Rect Bounds => Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner));

    /// <summary>
    /// Stands the balloon beside a portrait of this size rather than over it, on the side given, with its tail towards the
    /// portrait: over a crowd a balloon above a face would cover the names of the row above.
    /// </summary>
    public void StandBeside(float portraitSize, bool onTheRight)
    {
        var (side, away) = onTheRight ? (Anchor.Left, 1) : (Anchor.Right, -1);
        // A little above the middle of the face, clear of the names below the faces beside it.
        Owner.Pivoted(side).At(new Vector2(away * (portraitSize / 2 + TailLength), Lift));
        Tail(side, new Vector2(-away * TailInset, 0), -away * 90);
    }

    void Tail(Vector2 side, Vector2 inset, float turn, float? width = null)
    {
        Wrap(width ?? Widest);
        Owner.Find("Tail")?.At(side, inset.X, inset.Y).Pivoted(Anchor.Center).Turned(turn).SetActive(true);
    }

    // Lays the text out at once, so that the bounds hold for the new width.
    void Wrap(float width)
    {
        var column = Owner.Require<ColumnLayout>();
        if (column.MaxWidth != width)
        {
            column.MaxWidth = width;
            Layout.Apply(Owner);
        }
    }

    /// <summary>
    /// Stands the balloon over a portrait of this size, with its tail down to the top of the face; its text wrapped at most
    /// this wide, or as wide as it may grow.
    /// </summary>
    public void StandAbove(float portraitSize, float? width = null)
    {
        Owner.Pivoted(Anchor.Bottom).At(new Vector2(0, portraitSize / 2 + TailLength));
        Tail(Anchor.Bottom, new Vector2(0, -TailInset), 0, width);
    }

    /// <summary>As <see cref="StandBeside"/> on the right, with the balloon's top edge at the face's middle.</summary>
    public void StandBesideBelowMiddle(float portraitSize)
    {
        StandBeside(portraitSize, onTheRight: true);
        Owner.Pivoted(Anchor.TopLeft).At(new Vector2(portraitSize / 2 + TailLength, 0));
    }

    // The view may leave in mid-speech.
    protected override void OnDisabled()
    {
        back.Alpha = 0;
        Uncover();
    }

    IEnumerator Speak(float time, Func<bool>? stand)
    {
        yield return Pausing(Pause);
        for (var waited = 0f; stand?.Invoke() == false; waited += Retry)
        {
            if (waited >= MostWait)
            {
                Hide();
                yield break;
            }
            yield return Pausing(Retry);
        }
        Stands = true;
        yield return Fade(0, 1);
        yield return Pausing(time);
        yield return Fade(1, 0);
        Hide();
    }

    // A crowd's balloon waits in the ambient steps, which come anyway while the crowd bobs, rather than on timers that each
    // wake a frame of their own: a crowd's balloon that finds no place looks again four times a second for up to six seconds.
    object Pausing(float seconds) => IsAmbient ? AmbientSeconds(seconds) : Wait.Seconds(seconds);

    static IEnumerator AmbientSeconds(float seconds)
    {
        for (var end = Ambient.Time + seconds; Ambient.Time < end;)
            yield return Wait.NextAmbientStep();
    }

    IEnumerator Fade(float from, float to)
    {
        if (!IsAmbient)
        {
            if (Covers is { } under)
                CC.AlphaTween(under, 1 - from, 1 - to, FadeSeconds);
            yield return CC.AlphaTween(back, from, to, FadeSeconds);
            yield break;
        }
        var start = Ambient.Time;
        float Done() => (float)Math.Min((Ambient.Time - start) / FadeSeconds, 1);
        back.Alpha = from;
        while (Done() < 1)
        {
            // Only a step changes it, and the frames between need not come for it.
            var step = Ambient.Time;
            yield return Wait.Until(() => Ambient.Time != step);
            back.Alpha = from + (to - from) * Done();
        }
    }
}
