namespace Pelanware.Room.Seats;

// The gold, and on the local avatar the gain or loss that takes turns with the nick name.
public sealed partial class GamePlayer
{
    const float SwitchSeconds = 0.2f;

    long _have, _gab;
    bool isRoutining, _gapHeld;
    Routine? _switching;

    public required Label lbHave { get; init; }
    public required Label lbGab { get; init; }
    public bool bAddPlusSignToGab { get; set; } = true;
    public Color plus { get; set; } = Palette.Good;
    public Color minus { get; set; } = Palette.Bad;

    /// <summary>The nick name shows, and not the gap.</summary>
    public bool isName { get; private set; } = true;

    /// <summary>Setting it counts the label up or down.</summary>
    public long Have
    {
        get => _have;
        set
        {
            Count(lbHave, _have, value, HaveText);
            _have = value;
        }
    }

    /// <summary>Only the local player's avatar takes it.</summary>
    public long Gap
    {
        get => _gab;
        set
        {
            if (roomIdx != 0)
                return;
            Count(lbGab, isName ? value : _gab, value, GapText);
            _gab = value;
            // The alpha is the switch's own.
            if (value == 0 || CC.ColorTween(lbGab, GapColor with { A = lbGab.Alpha }, GameUtils.st_globalTweenTime) is null)
                lbGab.Tint = GapColor with { A = lbGab.Alpha };
            if (_gapHeld)
                ShowHeldGap();
        }
    }

    /// <summary>
    /// On the local avatar, puts the name in place of a gain that is about to change, such as a stake's loss under a win
    /// whose amount comes later; the next gain that is set shows again.
    /// </summary>
    public void HoldGap()
    {
        if (roomIdx != 0 || isName || isRoutining)
            return;
        _gapHeld = true;
        _switching = StartRoutine(SwitchRoutine());
    }

    void ShowHeldGap()
    {
        _gapHeld = false;
        if (!isName)
            return;
        if (isRoutining)
        {
            // Still fading to the name: the gain comes back at once.
            _switching?.Stop();
            (isRoutining, lbNickname.Alpha) = (false, 0);
            lbGab.Text = GapText(_gab);
            lbGab.Tint = GapColor;
            SetGap();
            return;
        }
        _switching = StartRoutine(SwitchRoutine());
    }

    // An even gap is gold, so that it reads as money and not as a name.
    Color GapColor => _gab == 0 ? Palette.Gold : _gab > 0 ? plus : minus;

    public void SetHave(long gold) => Have = gold;

    /// <summary>
    /// Shows the gold under the name, or hides it where a game's cards take its place; without it the plate closes up round the
    /// name from below, rather than keep an empty row.
    /// </summary>
    public void ShowGold(bool shown)
    {
        lbHave.Alpha = shown ? 1 : 0;
        var height = shown ? SeatsLayout.PlateHeight : SeatsLayout.OneRowHeight;
        lbHave.Owner.Parent!.Sized(SeatsLayout.PlateWidth, height)
            .At(0, -SeatsLayout.PlateDrop + (SeatsLayout.PlateHeight - height) / 2);
        // The gap, which shares the name's row, shows only on the player's own plate, whose gold never makes way.
        lbNickname.Owner.At(0, shown ? SeatsLayout.RowOffset : 0);
    }

    public void SetGap(long gap) => Gap = gap;

    /// <summary>Takes both amounts from a server's record.</summary>
    public void SetMoney(stUSERMONEY money) => (Have, Gap) = (money.stHAVEMONEY, money.stGAPMONEY);

    /// <summary>Shows the gap in place of the nick name, at once.</summary>
    public void SetGap()
    {
        isName = false;
        lbGab.Owner.SetActive(true);
        (lbGab.Alpha, lbNickname.Alpha) = (1, 0);
    }

    /// <summary>The tap on an avatar.</summary>
    public void SwitchNameAndGap()
    {
        if (roomIdx != 0)
            OnPhoto();
        else if (!isRoutining)
            _switching = StartRoutine(SwitchRoutine());
    }

    protected override void OnDisabled() => (isRoutining, _gapHeld) = (false, false);

    static string HaveText(long gold) => gold.ToStringWithKMB();

    static void Count(Label label, long from, long to, Func<long, string> text)
    {
        label.StopAllRoutines();
        if (CC.NumberTween(label, from, to, text, GameUtils.st_globalTweenTime) is null)
            label.Text = text(to);
    }

    // A bare "0" beside the nick would read as one; signed, the gap reads as money even.
    string GapText(long gap) => gap == 0 && bAddPlusSignToGab ? "+0" : gap.ToStringWithKMB(bAddPlusSign: bAddPlusSignToGab);

    void ShowAmounts(long have, long gap)
    {
        (_have, _gab) = (have, gap);
        Count(lbHave, have, have, HaveText);
        Count(lbGab, gap, gap, GapText);
        lbGab.Tint = GapColor with { A = lbGab.Alpha };
    }

    // The fades run on the avatar, since a new amount stops what runs on its label.
    IEnumerator SwitchRoutine()
    {
        isRoutining = true;
        var (leaving, coming) = isName ? (lbNickname, lbGab) : (lbGab, lbNickname);
        isName = !isName;
        yield return CC.AlphaTweenIE(leaving, 0, SwitchSeconds);
        leaving.Owner.SetActive(false);
        lbGab.Text = GapText(_gab);
        lbGab.Tint = GapColor;
        coming.Alpha = 0;
        coming.Owner.SetActive(true);
        yield return CC.AlphaTweenIE(coming, 1, SwitchSeconds);
        isRoutining = false;
    }
}
