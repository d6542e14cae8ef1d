/*
 * Shows one holder's photo, name and amount, and opens the shared guide bubble on a tap. OnPop
 * fills it, JackpotOpen or JackpotPos places it, and Back fades it out before it is pushed to the
 * pool. IsStaying and roomIdx tell the actions whether it can still be used and for which seat.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The holder of the open jackpot, with its amount. A tap shows the server's guide.</summary>
public sealed class JackpotPortrait : PoolItemBase
{
    static JackpotPortrait() => Statics.Remember(typeof(JackpotPortrait));

    const string BackTimers = "jackpotBack";
    const float RollSeconds = 0.5f, BackSeconds = 0.5f, GuideFadeSeconds = 1;

    /// <summary>
    /// The amount last asked for, which a roll still running may not show yet.
    /// </summary>
    long _lGold;
    AlphaGroup? guide;
    Label? guideText;

    /// <summary>The portrait at the jackpot's place, until it returns to the pool.</summary>
    public static JackpotPortrait? current { get => field is { IsAlive: true } ? field : null; set; }

    public required Label nick { get; init; }
    public required Label gold { get; init; }
    public required Sprite texture { get; init; }

    /// <summary>The plate, with the two labels on it.</summary>
    public required AlphaGroup bg { get; init; }

    /// <summary>Plate, frame and photo together.</summary>
    public required AlphaGroup Whole { get; init; }

    public required Picture? defaultPortrait { get; init; }
    public required RigPlayer spine { get; init; }
    public required Button guideBtn { get; init; }
    public Vector3 waitSize { get; init; } = new(0.69f);
    public float guideShowTime { get; init; } = 2;

    /// <summary>-1 while pooled.</summary>
    public int roomIdx { get; private set; } = -1;

    /// <summary>Out of the pool, and not on its way back.</summary>
    public bool IsStaying { get; private set; }

    public void OnPop(JackpotData data)
    {
        (IsStaying, roomIdx, _lGold) = (true, data.roomIdx, data.gold);
        texture.Picture = data.texture ?? defaultPortrait;
        gold.Text = Short(data.gold);
        nick.Owner.SetActive(data.name is not null);
        nick.Text = MyanmarText.ToZawgyi(data.name ?? "");
        guide = ResourceContainer.Get<AlphaGroup>(JackpotLayout.GuideId);
        // Both lookups may give null, and the guide is then left out. A null message keeps the
        // text already in the bubble.
        guideText = guide?.Owner.GetInChildren<Label>(includeInactive: true);
        if (data.msg is not null)
            guideText?.Text = MyanmarText.ToZawgyi(data.msg);
    }

    public void Clear()
    {
        // JackpotPos makes the new portrait current while the old one is still fading, so clearing
        // the old one must not drop its successor.
        if (current == this)
            current = null;
        (IsStaying, roomIdx) = (false, -1);
        // Undoes the fade of Back, and the hidden plate of a flight that was cut short.
        Whole.Alpha = bg.Alpha = 1;
        spine.Clear();
        GuideReady();
    }

    public override void Back()
    {
        // Set before the half-second fade, so that JackpotPos stops placing this portrait, or
        // rolling its amount, from this moment.
        IsStaying = false;
        TimeContainer.Clear(BackTimers);
        StartRoutine(BackRoutine());
    }

    public void PlayAnimation() => spine.Play("start");

    public void PlayIdleAnimation() => spine.Play("idle", loop: true);

    public void RollingGold(long toGold)
    {
        // Ends a roll still running, so that two do not write to one label. The next starts from
        // the former goal: if 1000 to 5000 is cut off by 8000, it counts from 5000.
        gold.StopAllRoutines();
        CC.NumberTween(gold, _lGold, toGold, Short, RollSeconds);
        _lGold = toGold;
    }

    public void GuideOff() => HideGuide(canTap: false);

    public void GuideReady() => HideGuide(canTap: true);

    public void ShowGuide()
    {
        if (guide is null)
            return;
        guideBtn.Interactable = false;
        // Portraits share one bubble, so a showing that another one started must end first.
        guide.StopAllRoutines();
        guide.StartRoutine(GuideRoutine(guide));
    }

    protected override void OnCreated() => guideBtn.Clicked += ShowGuide;

    static string Short(long amount) => amount.ToStringWithKMB(false, 3, true, false);

    /// <summary>
    /// Hides the bubble in both cases; only the tap differs. It is off while JackpotPos moves the
    /// portrait and on again once it is in place.
    /// </summary>
    void HideGuide(bool canTap)
    {
        guideBtn.Interactable = canTap;
        guide?.Alpha = 0;
    }

    /// <summary>
    /// Takes 1 + 2 + 1 = 4 seconds with the default guideShowTime, and the button stays off until
    /// the end.
    /// </summary>
    IEnumerator GuideRoutine(AlphaGroup bubble)
    {
        yield return CC.AlphaTween(bubble, 1, GuideFadeSeconds);
        yield return Wait.Seconds(guideShowTime);
        yield return CC.AlphaTween(bubble, 0, GuideFadeSeconds);
        guideBtn.Interactable = true;
    }

    IEnumerator BackRoutine()
    {
        yield return CC.AlphaTween(Whole, 0, new TimeContainer(BackTimers, BackSeconds));
        ResourcePool.Push(this);
    }
}
