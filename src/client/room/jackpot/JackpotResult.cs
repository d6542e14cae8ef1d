/*
 * Runs the win screen from the fade-in through the stopping digits and the coin shower to the
 * payout. The three ways to start it meet in Begin, which settles an earlier win, fills the screen
 * and starts ResultRoutine. The new balance waits in _payWinner until the show ends or another win
 * begins, so the winner's amounts do not change ahead of the animation. The coins belong to
 * JackpotGoldEff, which gets its target in Begin.
 */
using System.Globalization;

namespace Pelanware.Room.Jackpot;

/// <summary>The win screen: the amount rolls in digit by digit, coins burst out, and at the end the winner is paid.</summary>
public sealed class JackpotResult : ResourceItemBase
{
    /// <summary>
    /// Twelve digits, as many as there are slots. It limits only what is shown, not what is paid.
    /// </summary>
    const long LargestShown = 999_999_999_999;

    long _gold;
    /// <summary>
    /// Holds the payout still due, or null. PayWinner empties it, so a payout runs only once.
    /// </summary>
    Action? _payWinner;

    public required Sprite bg { get; init; }

    /// <summary>The background and all that fades with it.</summary>
    public required AlphaGroup Look { get; init; }

    /// <summary>The overlay, which pulses.</summary>
    public required Sprite bgOver { get; init; }

    public required Sprite photo { get; init; }
    public required Label nick { get; init; }

    /// <summary>Twelve, from the left.</summary>
    public required IReadOnlyList<JackpotSlot> slots { get; init; }

    public required RigPlayer shadow { get; init; }
    public required RigPlayer lightEf { get; init; }
    public required RigPlayer goldBomb2 { get; init; }
    public required string bgSprite { get; init; }
    public required string bgOverSprite { get; init; }
    public required string sysBgSprite { get; init; }
    public required string sysBgOverSprite { get; init; }

    public float slotWait { get; init; } = 0.1f;
    public float alphaTime { get; init; } = 1;
    public float fadeOutWaitTime { get; init; } = 1.3f;
    public int overPPCount { get; init; } = 2;
    public float overIn { get; init; } = 1;
    public float overOut { get; init; } = 0.5f;
    public Vector3 big { get; init; } = new(1.5f, 1.5f, 1);
    public Vector3 smallScale { get; init; } = new(0.7f, 0.7f, 1);
    public float scaleTime { get; init; } = 0.4f;
    public float smallScaleTime { get; init; } = 0.3f;
    public Curve bigCurve { get; init; } = Curve.EaseOut;
    public Curve smallCurve { get; init; } = Curve.EaseIn;

    public void StartResult(GamePlayer player, string nick, long gold, long gapGold, long haveGold, Vector3 end)
    {
        ResourcePool.ClearAll<JackpotPortrait>();
        Begin(player, nick, gold, gapGold, haveGold, end, isSystem: false);
    }

    /// <summary>The service's own jackpot, which leaves the table's holder in place.</summary>
    public void StartSystemResult(GamePlayer player, string nick, long gold, long gapGold, long haveGold, Vector3 end) =>
        Begin(player, nick, gold, gapGold, haveGold, end, isSystem: true);

    /// <summary>Ends when the winner has been paid, also if a later win cuts this one off.</summary>
    public IEnumerator StartResultRoutine(
        GamePlayer player, string nick, long gold, long gapGold, long haveGold, Vector3 end, bool bClearPortraits)
    {
        if (bClearPortraits)
            ResourcePool.ClearAll<JackpotPortrait>();
        var showing = Begin(player, nick, gold, gapGold, haveGold, end, isSystem: false);
        // Watches the routine's state, which also ends the wait when a later Begin stops it. A
        // null routine ends it at once.
        yield return Wait.While(() => showing is { IsRunning: true });
    }

    /// <summary>Shows as many slots as the amount has digits, and sets them rolling.</summary>
    public void DisableSlot(long gold)
    {
        // Slots fill from the right: 1234567 has 7 digits, so first is 12 - 7 = 5 and slots 5 to
        // 11 are shown. Zero, and anything below it, still shows one slot.
        var first = slots.Count - DigitsOf(gold).Count;
        foreach (var (i, slot) in slots.Index())
        {
            slot.StopAllRoutines();
            slot.Owner.SetActive(i >= first);
            slot.updateStop = false;
        }
    }

    public IEnumerator SlotRoutine(long number)
    {
        foreach (var (i, digit) in DigitsOf(number).Index())
        {
            // The digits come units first, so the rightmost slot stops first: for 507 it is 7,
            // then 0, then 5, a tenth of a second apart.
            slots[^(i + 1)].StopNumber(digit);
            yield return Wait.Seconds(slotWait);
        }
        goldBomb2.Play("animation");
    }

    /// <summary>
    /// Hands in the player's own Gap and Have as they are now, so the payout at the end brings no
    /// new amounts.
    /// </summary>
    [TestMethod]
    public void Test(int n, int gold)
    {
        if (ResourcePool.FindPlayer(n) is { } player)
            StartResult(player, player.Nick, gold, player.Gap, player.Have, player.Owner.Position);
    }

    [TestMethod]
    public void TestSys(int n, int gold)
    {
        if (ResourcePool.FindPlayer(n) is { } player)
            StartSystemResult(player, player.Nick, gold, player.Gap, player.Have, player.Owner.Position);
    }

    [TestMethod]
    public void TestSlot(long number)
    {
        DisableSlot(number);
        StartRoutine(SlotRoutine(number));
    }

    // The units first.
    static List<int> DigitsOf(long gold) =>
        [.. Math.Clamp(gold, 0, LargestShown).ToString(CultureInfo.InvariantCulture).Reverse().Select(digit => digit - '0')];

    Routine? Begin(GamePlayer player, string name, long gold, long gapGold, long haveGold, Vector3 end, bool isSystem)
    {
        // Must come before _payWinner is replaced, or the amounts of a win cut off by this one
        // would be lost.
        PayWinner();
        var occupancy = player.Occupancy;
        _payWinner = () =>
        {
            // Occupancy is compared with its value at the start, so if it changed during the show,
            // the amounts are not written to whoever the object stands for now.
            if (player.Occupancy == occupancy)
                (player.Gap, player.Have) = (gapGold, haveGold);
        };

        bg.Picture = isSystem ? sysBgSprite : bgSprite;
        bgOver.Picture = isSystem ? sysBgOverSprite : bgOverSprite;
        bgOver.Alpha = 0;
        photo.Picture = player.userPhoto.Picture;
        nick.Text = MyanmarText.ToZawgyi(name);
        DisableSlot(_gold = gold);
        Owner.SetActive(true);
        JackpotGoldEff.Instance.ReceivePlayerPosSet(GameUtils.TransformZPosition(end, Owner.Position.Z));
        // The fade runs on Look and the rest on this object, so both are stopped; otherwise the
        // earlier show could fade out or close the new one.
        StopAllRoutines();
        Look.StopAllRoutines();
        shadow.Clear();
        lightEf.Clear();
        goldBomb2.Clear();
        return StartRoutine(ResultRoutine());
    }

    void PayWinner()
    {
        _payWinner?.Invoke();
        _payWinner = null;
    }

    IEnumerator ResultRoutine()
    {
        Sound.Instance.EffPlay("E_JACKWINNER");
        // Not waited for: the fade takes 1 second and the scaling 0.4 + 0.3 = 0.7, so the digits
        // begin to stop while the screen is still fading in.
        CC.AlphaTween(Look, 0, 1, alphaTime, Curve.EaseOut);
        yield return ScaleRoutine();
        shadow.Play("start");
        lightEf.Play("animation", loop: true);
        // Pulses beside the digits, for 2 * (1 + 0.5) = 3 seconds with the defaults.
        StartRoutine(BodyOver());
        yield return SlotRoutine(_gold);
        JackpotGoldEff.Instance.StartCoinEff();
        // With the fade-out this leaves the coins 1.3 + 1 = 2.3 seconds. The slowest needs 1
        // second to land, so they hover before they are called back.
        yield return Wait.Seconds(fadeOutWaitTime);
        shadow.Play("end");
        yield return CC.AlphaTween(Look, 0, alphaTime, Curve.EaseIn);
        JackpotGoldEff.Instance.ReturnCoinEff();
        Owner.SetActive(false);
        // No yield lies between the coins' return and this, so the screen closes and the winner is
        // paid in one step.
        PayWinner();
    }

    IEnumerator ScaleRoutine()
    {
        // Overshoots on purpose of effect: from 0.7 up to 1.5, then back to the normal size.
        yield return CC.Scale(this, smallScale, big, scaleTime, bigCurve);
        yield return CC.Scale(this, Vector3.One, smallScaleTime, smallCurve);
    }

    IEnumerator BodyOver()
    {
        for (var i = 0; i < overPPCount; i++)
        {
            yield return CC.AlphaTweenIE(bgOver, 1, overIn);
            yield return CC.AlphaTweenIE(bgOver, 0, overOut);
        }
    }
}
