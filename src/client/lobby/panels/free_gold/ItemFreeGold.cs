/*
 * Runs the opening show of one box. Init hides the amount and the gold and leaves the closed box
 * idling. ResultSetup then has to come before SetupAndPlay, because both routines branch on the
 * stored flag. OpenRoutine drives the box itself and starts TextRoutine beside it, which brings up
 * the gold and the amount, then makes a picked box pulse and a lost one fade to grey.
 */
namespace Pelanware.Lobby.Panels.FreeGold;

/// <summary>One of the boxes of free gold.</summary>
public sealed class ItemFreeGold : Component
{
    const float waitTime = 0.5f, MoveSeconds = 0.2f, PulseSeconds = 0.5f;

    long _gold;
    int _grade;
    bool _isOpen;

    public required Label gold { get; init; }

    /// <summary>The amount again, over the first, where it glows.</summary>
    public required Label goldOver { get; init; }

    public required RigPlayer mainImage { get; init; }
    public required RigPlayer goldImage { get; init; }

    public void Init()
    {
        gold.Owner.SetActive(false);
        goldOver.Owner.SetActive(false);
        goldImage.Owner.SetActive(false);
        mainImage.Play("idle", loop: true);
    }

    public void ResultSetup(bool isPicked) => _isOpen = isPicked;

    public bool GetResult() => _isOpen;

    public void SetupAndPlay(long amount, int grade)
    {
        (_gold, _grade) = (amount, grade);
        StartRoutine(OpenRoutine());
    }

    public IEnumerator OpenRoutine()
    {
        gold.Text = goldOver.Text = _gold.ToNumberString();
        var opening = mainImage.Play("open");
        mainImage.Queue(_isOpen ? "open_choice_box_idle" : "open_other_box_idle");
        // Started without a yield, so the amount appears while the lid still opens; the yield
        // below waits for the box animation alone.
        StartRoutine(TextRoutine());
        yield return opening;
    }

    public IEnumerator TextRoutine()
    {
        if (_isOpen)
            SoundManager.Instance.PlaySound("GetFreeGold");
        yield return Wait.Seconds(waitTime);

        goldImage.Owner.SetActive(true);
        goldImage.Play($"gold_{_grade}_open");
        goldImage.Queue(_isOpen ? $"gold_{_grade}_open_idle" : $"gold_{_grade}_open_other_idle");
        gold.Owner.SetActive(true);
        CC.AlphaTween(gold, 0, 1, MoveSeconds);
        yield return CC.MoveUI(gold, Vector2.Zero, new Vector2(0, 20), MoveSeconds);
        yield return Wait.Seconds(waitTime);

        // Reached about 1.2 seconds in: 0.5 of waiting, 0.2 of rising and 0.5 of waiting again.
        if (_isOpen)
        {
            goldOver.Owner.SetActive(true);
            CC.PingPongScale(gold, 1, 1.1f, PulseSeconds, () => IsActive);
            CC.PingPongColor(goldOver, Color.White with { A = 0 }, Color.White, PulseSeconds, () => IsActive);
            yield break;
        }
        CC.ColorTween(gold, new Color(0.7f, 0.7f, 0.7f), MoveSeconds);
        CC.Scale(gold, new Vector3(0.8f), MoveSeconds);
        // The amount had risen to 20, so a lost box lets it sink halfway back, smaller and grey.
        yield return CC.MoveUI(gold, new Vector2(0, 10), MoveSeconds);
    }
}
