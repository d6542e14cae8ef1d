/*
 * Shows the bonus chest as the server describes it, waiting, ready or opened, with the claimed
 * gold that it holds. SetupBox applies a whole state, OnReceive asks for the claim, and OpenBox
 * plays the opening when gold joins the box or is paid out from a hidden one. current and isOpen
 * keep the chest's metal and whether it stands open: SetVisual reads them to avoid needless
 * restarts, and ClipOf names clips from current. OpenIdle and OpenBox do nothing until SetupBox
 * has set a kind.
 */
namespace Pelanware.Room.Rewards;

/// <summary>The chest that fills with time at the table, and holds claimed gold until it is paid out.</summary>
public sealed class GameTimeBonusBox : ResourceItemBase
{
    const int NoKind = -1, Waiting = 0, Ready = 1, Opened = 2;
    const float CountSeconds = 0.2f;

    R_97_TIMEBONUS_BOX? _info;
    Routine? m_timerRoutine, _opening;
    int current = NoKind;
    bool isOpen;

    /// <summary>The names begin those of the chest's clips.</summary>
    public enum E_BOXKIND { bronze = 1, silver, gold }

    public required SceneObject timer { get; init; }
    public required SceneObject receiveButton { get; init; }
    public required SceneObject readyButton { get; init; }
    public required RigPlayer box { get; init; }
    public required Label timerText { get; init; }
    public required AlphaGroup goldBg { get; init; }
    public required Label gold { get; init; }
    public required AlphaGroup balloon { get; init; }

    public void SetupBox(R_97_TIMEBONUS_BOX info)
    {
        _info = info;
        // Two countdowns at once would write different times to the same label.
        m_timerRoutine?.Stop();
        var enabled = info.nENABLE == 1;
        Owner.SetActive(enabled);
        // Follows the line above because it tweens on an active box and writes directly on a
        // hidden one.
        UpdateSubMoney(info.stSUBMONEY);
        // A ready box has no time left to show, and its button stands in the countdown's place.
        timer.SetActive(enabled && info.nREADY_OPEN is not (Ready or Opened));
        receiveButton.SetActive(enabled && info.nREADY_OPEN == Ready);
        readyButton.SetActive(timer.ActiveSelf);
        // A disabled box counts as an open bronze one. OpenBox thus has a kind to show for a
        // payout, and the next SetVisual plays the shut chest whatever its type.
        if (!enabled)
        {
            (current, isOpen) = ((int)E_BOXKIND.bronze, true);
            return;
        }

        SetVisual(info.nBOXTYPE);
        ShowTime(info.nSEC);
        var counts = info is { nREADY_OPEN: Waiting, nTIMESTATE: 1 };
        if (counts)
            m_timerRoutine = StartRoutine(TimerRoutine(info.nSEC));
        // Comes after SetVisual, which would shut the chest again. A box that still counts also
        // stands open if gold waits in it.
        if (info.nREADY_OPEN == Opened || counts && info.stSUBMONEY > 0)
            OpenIdle();
    }

    /// <summary>Only counts: the server says when the box is ready.</summary>
    public IEnumerator TimerRoutine(int waitSec)
    {
        timer.SetActive(true);
        // SetupBox has already shown the full time, so 90 seconds goes on with 1 : 29 and ends
        // with a second of 0 : 00. A time state of 0 skips the count and hides the timer.
        for (var time = _info?.nTIMESTATE == 0 ? 0 : waitSec; time >= 1; time--)
        {
            ShowTime(time - 1);
            yield return Wait.Seconds(1);
        }

        timer.SetActive(false);
    }

    public void OnReceive()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_RECEIVETIMEBOX();
        // Further taps now only bring up the hint; the claim button returns with the next SetupBox
        // that says ready.
        receiveButton.SetActive(false);
        readyButton.SetActive(true);
        timer.SetActive(false);
    }

    public void UpdateSubMoney(long money)
    {
        gold.StopAllRoutines();
        goldBg.StopAllRoutines();
        var alpha = money == 0 ? 0 : 1;
        if (!IsActive)
        {
            (gold.Text, goldBg.Alpha) = (Abbreviate(money), alpha);
            return;
        }

        CC.NumberTween(gold, money, Abbreviate, CountSeconds);
        CC.AlphaTween(goldBg, alpha, CountSeconds);
    }

    public void SetVisual(int types)
    {
        // A type other than 1, 2 or 3 shows as bronze.
        var kind = Enum.IsDefined((E_BOXKIND)types) ? types : (int)E_BOXKIND.bronze;
        if (kind == current && !isOpen)
            return;
        // An opening left running would end in OpenIdle and put the open chest back, or hide the
        // box.
        _opening?.Stop();
        (current, isOpen) = (kind, false);
        SpineUtil.Play(box, ClipOf("_start"));
        SpineUtil.Push(box, ClipOf("_idle"), isLoop: true);
    }

    public void OpenIdle()
    {
        if (current == NoKind)
            return;
        Owner.SetActive(true);
        SpineUtil.Play(box, ClipOf("_open_idle"), loop: true);
        isOpen = true;
    }

    public void OpenBox(bool bDisableAfterOpen)
    {
        if (current == NoKind)
            return;
        Owner.SetActive(true);
        isOpen = true;
        Sound.Instance.After(0.5f, () => Sound.Instance.EffPlay("E_TIMEBONUSBOXOPEN"));
        _opening?.Stop();
        _opening = StartRoutine(Opening(bDisableAfterOpen));
    }

    public void ShowBalloon()
    {
        balloon.StopAllRoutines();
        balloon.StartRoutine(BalloonRoutine());
    }

    public IEnumerator BalloonRoutine()
    {
        yield return CC.AlphaTween(balloon, 0, 1, 1);
        yield return Wait.Seconds(2);
        yield return CC.AlphaTween(balloon, 1, 0, 1);
    }

    public Vector3 GetWorldPosition() => Vector3.Zero;

    /// <summary>
    /// A hint cut off in mid-fade would otherwise still be there when the box shows again.
    /// </summary>
    protected override void OnDisabled() => balloon.Alpha = 0;

    // As every other short amount of gold reads: 3K and 65K, never 3.00K beside them.
    static string Abbreviate(long money) => money.ToStringWithKMB();

    /// <summary>
    /// Kind 2 with _idle gives silver_idle. NoKind would give -1_idle, which the rig lacks, hence
    /// the checks in OpenIdle and OpenBox.
    /// </summary>
    string ClipOf(string suffix) => (E_BOXKIND)current + suffix;

    void ShowTime(int seconds) => timerText.Text = $"{seconds / 60} : {seconds % 60:00}";

    IEnumerator Opening(bool hideAfter)
    {
        box.Clear();
        yield return SpineUtil.Play(box, ClipOf("_open"));
        if (!hideAfter)
        {
            OpenIdle();
            yield break;
        }

        // Hidden first, so that the sum is cleared at once and not by a tween.
        Owner.SetActive(false);
        UpdateSubMoney(0);
    }
}
