namespace Pelanware.App.Notices;

/// <summary>
/// The ticker: short messages slide down from the top edge one after another, stay a while, and slide back. Each stands
/// where it hides no text and no button, as near the top and the middle as the screen allows. Where nothing is left
/// clear, as when a tall popup is open, it stands at the top edge under the popups, which it would otherwise cover.
/// </summary>
public sealed class MessageScroll : MonoSingleton<MessageScroll>, IClickHandler
{
    public const int Normal = 0, Jackpot = 1, QuestNotice = 21, QuestDescription = 22;

    const float Padding = 16, LeastWidth = 400, PhotoRoom = 80, MarkRoom = 120;

    // Seconds between looks, while a message stands, at whether what came or went under it has left it in the way.
    const float LookAgain = 0.25f;

    /// <summary>Draw orders of the ticker's layer: over everything a scene shows, or under the popups (100 and up).</summary>
    public const int Over = 500, UnderPopups = 99;

    // Every line waits its turn in order. The bound is on memory alone, against a service that floods the ticker: lines that
    // come past it, hours of reading behind the rest, are refused rather than the next one the player would read.
    const int MostWaiting = 256;

    readonly Queue<MessageData> m_msgQueue = [];
    float m_waitCount;
    PelanImageCache.Order? _photoLoad;

    public required Label labelText { get; init; }

    /// <summary>Takes taps only while a message stands still.</summary>
    public required Sprite back { get; init; }

    public required Picture? spNormal { get; init; }
    public required Picture? spJackpot { get; init; }
    public required Picture? spQuest { get; init; }
    public required SceneObject userPicture { get; init; }
    public required Sprite userPic { get; init; }
    public required SceneObject questDayMark { get; init; }
    public required SceneObject questSpecialMark { get; init; }
    public Curve? downCurve { get; init; }

    /// <summary>Seconds for each slide.</summary>
    public float time { get; init; } = 0.3f;

    /// <summary>A message stands this far down, and further by its text's height or by <see cref="jackpotLength"/>.</summary>
    public Vector2 downPos { get; init; } = new(0, -68);

    public Vector2 upPos { get; init; } = new(0, 10);
    public float jackpotLength { get; init; } = 100;
    public bool IsPlaying { get; private set; }

    /// <param name="time">Seconds on screen.</param>
    /// <param name="isSkip">Drop the message if another is playing.</param>
    public static void PushMessage(
        string msg, float time = 3, bool isSkip = false, int messageType = Normal, string? photo = null)
    {
        var ticker = Instance;
        if (isSkip && ticker.IsPlaying)
            return;
        if (ticker.m_msgQueue.Count >= MostWaiting)
        {
            Log.Warning($"Too many ticker lines wait: \"{msg}\" is dropped.");
            return;
        }
        ticker.m_msgQueue.Enqueue(new MessageData(messageType, msg, photo, time));
        if (!ticker.IsPlaying)
            ticker.StartRoutine(ticker.Play());
    }

    [TestMethod]
    public void Test(string msg) => PushMessage(msg, 2);

    [TestMethod]
    public void JackpotTest(string msg) => PushMessage(msg, 2, messageType: Jackpot);

    [TestMethod]
    public void QuestTest(string msg, int type) => PushMessage(msg, 2, messageType: type);

    void IClickHandler.OnClick(PointerEvent pointer) => m_waitCount = 0;

    protected override void OnCreated() => Owner.AnchoredPosition = upPos;

    IEnumerator Play()
    {
        IsPlaying = true;
        back.Owner.SetActive(true);
        while (m_msgQueue.TryDequeue(out var message))
        {
            labelText.Text = RichUtil.ConvertBBCodeToHTML(message.msg);
            Dress(message);
            yield return Wait.Seconds(0.1f);

            var text = labelText.TextBounds.Size;
            var distance = message.messageType == Normal ? text.Y : jackpotLength;
            FitAround(text.X, distance);
            var size = Owner.Size;
            var least = distance - downPos.Y - size.Y;
            var place = Place(size, least);
            Owner.AnchoredPosition = upPos with { X = place.X };
            yield return CC.MoveUI(this, Down(place), time, downCurve);

            back.TakesHits = true;
            // A popup that opens or closes under a standing message may leave it over a title or a button.
            for ((m_waitCount, var look) = (message.pauseTime, LookAgain); m_waitCount > 0; m_waitCount -= Clock.Delta)
            {
                if ((look -= Clock.Delta) <= 0)
                {
                    look = LookAgain;
                    if (Owner.Parent!.SortOrder == Over && Covers() && Place(size, least) is var better && better != place)
                    {
                        place = better;
                        yield return CC.MoveUI(this, Down(place), time, downCurve);
                    }
                }
                yield return null;
            }
            back.TakesHits = false;
            yield return CC.MoveUI(this, upPos with { X = place.X }, time);
        }
        back.Owner.SetActive(false);
        IsPlaying = false;
    }

    /// <summary>
    /// The offset from the top edge of the message's top middle, where it hides nothing; or, where nothing is left clear, at
    /// the top edge under the popups. Sets the layer to match.
    /// </summary>
    Vector2 Place(Vector2 size, float least)
    {
        var clear = ClearPlace.UnderTop(size, least, Owner);
        Owner.Parent!.SortOrder = clear is null ? UnderPopups : Over;
        return clear ?? new Vector2(0, -least);
    }

    Vector2 Down(Vector2 place) => new(place.X, place.Y - Owner.Size.Y);

    bool Covers()
    {
        var own = Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner));
        return ClearPlace.Taken(Owner).Exists(taken => !taken.Box.Intersect(own).IsEmpty);
    }

    // A type that is none of the known ones keeps the look of the message before it.
    void Dress(MessageData message)
    {
        var type = message.messageType;
        if (type is not (Normal or Jackpot or >= QuestNotice))
            return;
        var marks = type >= QuestNotice ? type % 10 : 0;
        back.Picture = type == Normal ? spNormal : type == Jackpot ? spJackpot : spQuest;
        userPicture.SetActive(type == Jackpot);
        questDayMark.SetActive((marks & 1) != 0);
        questSpecialMark.SetActive((marks & 2) != 0);
        if (type == Jackpot)
            ShowWinner(message.photoPath ?? "");
    }

    // The last winner's face must not stay, or arrive late, beside this winner's name.
    void ShowWinner(string photoPath)
    {
        _photoLoad?.onComplete = null;
        userPic.Picture = Art.Portrait(0, 0);
        _photoLoad = PelanImageCache.Instance?.LoadTexture(
            photoPath, PelanImageCache.EPhotoType.Profile, isMan: true, photo => userPic.Picture = photo);
    }

    void FitAround(float textWidth, float textHeight)
    {
        var hasMark = questDayMark.ActiveSelf || questSpecialMark.ActiveSelf;
        var side = userPicture.ActiveSelf ? PhotoRoom : hasMark ? MarkRoom : Padding;
        Owner.Size = new Vector2(Math.Max(textWidth + 2 * (side + Padding), LeastWidth), textHeight + 2 * Padding);
        userPicture.SetXtoLocalPosition(-0.5f * textWidth - 40);
    }

    public readonly record struct MessageData(int messageType, string msg, string? photoPath, float pauseTime);
}
