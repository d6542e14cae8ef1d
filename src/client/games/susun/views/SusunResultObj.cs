using Pelanware.Protocol.Susun;
using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.Games.Susun.Views;

/// <summary>
/// One seat's results: the hand of the row being compared with its multiplier, the row's money, the game's running
/// money, the marks of a miss, a failed set and an all-kill, and the final amount. It plays the local player's row voices.
/// </summary>
public sealed class SusunResultObj : ResourceItemBase
{
    const int BonusBase = 100;

    public required int roomIdx { get; init; }
    public required AlphaGroup jokboBG { get; init; }
    public required Sprite jokboImage { get; init; }
    public required Label jokboName { get; init; }

    /// <summary>The crowned plate of the great hands, raised over the row's plate.</summary>
    public required Sprite SPJokboImage { get; init; }

    public required Label SPJokboName { get; init; }
    public required AlphaGroup SPJokbo { get; init; }
    public required Label MultiText { get; init; }
    public required SceneObject MultiTag { get; init; }
    public required AlphaGroup thisRoundGold { get; init; }
    public required Label thisRoundGoldText { get; init; }
    public required AlphaGroup thisGameGold { get; init; }
    public required Label thisGameGoldText { get; init; }
    public required AlphaGroup JokboMissSprite { get; init; }
    public required AlphaGroup maubinhLoseBG { get; init; }

    /// <summary>What a player loses to a special hand, on a plate of its own.</summary>
    public required Label maubinhLoseText { get; init; }

    public required AlphaGroup maubinhLosePlate { get; init; }
    public required SceneObject AllKillSprite { get; init; }
    public required SusunMaubinh maubinhObj { get; init; }
    public required AlphaGroup AllKillGoldImageBG { get; init; }
    public required Label AllKillGoldText { get; init; }
    public required AlphaGroup ResultGoldBG { get; init; }
    public required Label ThisGameResultText { get; init; }
    public required Susun_WinEff winEff { get; init; }

    /// <summary>The plate behind a special presentation, which takes one of <see cref="SpJokboBG"/>.</summary>
    public required Sprite specialJokboBG { get; init; }

    public required AlphaGroup specialJokboEff { get; init; }

    /// <summary>The flash over the plate, and its ring.</summary>
    public required Sprite specialJokboEffBG { get; init; }

    public required Sprite specialJokboEffBGLine { get; init; }

    public IReadOnlyList<string> SpJokboBG { get; init; } = SusunJokboManager.SpJokboBG;
    public required IReadOnlyList<AlphaGroup> cardOver { get; init; }

    public long totalGold { get; private set; }

    /// <summary>Ends once the plates of the hands have been read ahead; the local seat's reads them for the table.</summary>
    public Task PlatesReadAhead { get; private set; } = Task.CompletedTask;

    // A plate read at the frame that brings a hand in took a millisecond or two, and the easel as long again for its pixels,
    // with the collection that the reading brought on. The seats show each plate at 0.7 to 1.1 times its own size, which one
    // size of pixels serves.
    protected override void OnStart()
    {
        base.OnStart();
        if (roomIdx == 0)
            PlatesReadAhead = Pictures.ReadAhead(SusunJokboManager.Plates, _ => 1);
    }

    /// <summary>
    /// The name of a level's plate, and whether the crowned plate draws it: a row's hand, a special hand, or a bonus row
    /// (100 + hand). Null for a level that names no hand.
    /// </summary>
    public static (string Name, bool IsGrand)? HandKey(int level) => level switch
    {
        >= 0 and <= 7 => ("JB_" + level, false),
        >= 8 and <= 10 => ("JB_" + level, true),
        >= 11 and <= 15 => ("SJB_" + level, true),
        >= BonusBase => ("SJB_" + (level - BonusBase), true),
        _ => null,
    };

    /// <summary>The name that the seat shows now, on whichever plate is up.</summary>
    public string ShownHandName => SPJokbo.Alpha > 0 ? SPJokboName.Text : jokboBG.Alpha > 0 ? jokboName.Text : "";

    public void SetJokbo(int level)
    {
        if (HandKey(level) is not var (key, grand))
            return;
        var (image, name) = grand ? (SPJokboImage, SPJokboName) : (jokboImage, jokboName);
        image.Picture = SusunJokboManager.Find(key);
        name.Text = STM.Get(key);
    }

    /// <summary>
    /// Gives the plate of a hand about to be shown its picture and name, and the row's money its amount, where each is out of
    /// sight, so that their texts can be painted before the hand comes in. The result sets them again as it shows them.
    /// </summary>
    public void ReadyRow(int level, long? money)
    {
        if (HandKey(level) is var (_, grand) && (grand ? SPJokbo : jokboBG).Alpha == 0)
            SetJokbo(level);
        if (money is { } value && thisRoundGold.Alpha == 0)
            (thisRoundGoldText.Text, thisRoundGoldText.Tint) = (Money(value), value >= 0 ? Palette.Good : Palette.Bad);
    }

    /// <summary>
    /// The multiplier's colours follow the hand: red for a row's lesser hands, gold for the great ones and the bonus rows,
    /// violet for the special thirteen-card hands. A single stake changes nothing.
    /// </summary>
    public static Tone? MultiToneOf(int multi, int level) => multi < 2 ? null : level switch
    {
        >= BonusBase or (>= 8 and <= 10) => Tone.Amber,
        >= 0 and <= 7 => Tone.Ruby,
        >= 11 and <= 15 => Tone.Violet,
        _ => null,
    };

    public void MultifontSet(int multi, int level)
    {
        if (MultiToneOf(multi, level) is not { } tone)
            return;
        MultiTag.Require<Sprite>().Picture = Art.Tag(tone);
        MultiText.Tint = tone.Ink;
    }

    public void SetResultMoney(int roomIdx, long value)
    {
        foreach (var text in new[] { AllKillGoldText, thisRoundGoldText, maubinhLoseText })
            (text.Text, text.Tint) = (Money(value), value >= 0 ? Palette.Good : Palette.Bad);
    }

    public void SetGameResultMoney(int roomIdx, long value) =>
        (ThisGameResultText.Text, ThisGameResultText.Tint) = (Money(value), value >= 0 ? Palette.Gold : Palette.Bad);

    public Routine? TotalRolling(long gold, TimeContainer? tc)
    {
        thisGameGold.Alpha = 1;
        var old = totalGold;
        totalGold = old + gold;
        thisGameGoldText.Tint = totalGold >= 0 ? Palette.Good : Palette.Bad;
        if (gold == 0)
        {
            tc?.Complete();
            thisGameGoldText.Text = Money(totalGold);
            return null;
        }
        return CC.NumberTween(thisGameGoldText, old, totalGold, Money, tc);
    }

    /// <summary>Shows (end 1) or clears (end 0) the row's hand and money.</summary>
    public Routine? JokboAlphaRoutine(float end, TimeContainer.Stack tc, bool isMyMaubinh)
    {
        if (!isMyMaubinh)
            CC.AlphaTween(thisRoundGold, end, tc.Pop());
        MultiTag.SetActive(end > 0 && MultiText.Text.Length > 0);
        if (end == 0 && SPJokbo.Alpha > 0)
            CC.AlphaTween(SPJokbo, 0, tc.Pop());
        return CC.AlphaTween(jokboBG, end, tc.Pop());
    }

    /// <summary>
    /// The group of every timer of the special and multiplied presentations, so that clearing it finishes them all at once,
    /// fades and flashes included.
    /// </summary>
    public const string SpecialGroup = "SpecialJokbo";

    static TimeContainer Timer(float seconds) => new(SpecialGroup, seconds);

    /// <summary>
    /// A row with a multiplier, or a great hand: the hand and its multiplier come in from large. The money of a multiplied
    /// row is the result's to show; a great hand at a single stake brings its money in with it, as a plain row does, unless
    /// <paramref name="isMyMaubinh"/>.
    /// </summary>
    public Routine? MultiJokboRoutine(int level, int multi, float waitTime, bool isMyMaubinh = false) =>
        StartRoutine(MultiRoutine(level, multi, new MultiTimers(waitTime), isMyMaubinh));

    /// <summary>
    /// A special hand or a bonus row: the hand comes in from large over its plate, which glows, flashes and stays for
    /// <paramref name="viewTime"/>. The routine ends once the hand has come in; the plate goes on by itself.
    /// </summary>
    /// <param name="aniTime">Seconds, as are the others.</param>
    public Routine? SpecialJokboRoutine(int level, int multi, float waitTime, float aniTime, float viewTime) =>
        StartRoutine(SpecialRoutine(level, multi, new SpecialTimers(waitTime, aniTime, viewTime)));

    /// <summary>Levels of the row kind take the row plate and the flash that waits; the special ones a glow and a quick flash.</summary>
    public static bool IsRowKind(int level) => level is >= 8 and <= 10 || level % BonusBase is 3 or 7;

    public Routine? FailedRoutine(float end, TimeContainer.Stack tc, bool isMyMaubinh)
    {
        if (isMyMaubinh)
            return null;
        CC.AlphaTween(maubinhLoseBG, end, tc.Pop());
        return CC.AlphaTween(thisRoundGold, end, tc.Pop());
    }

    public Routine? ResultInit(float start, float end, int ResultNum, TimeContainer.Stack tc) =>
        CC.AlphaTween(cardOver[3 - ResultNum], start, end, tc.Pop());

    public Routine? JokboMiss(TimeContainer? tc) => CC.AlphaTween(JokboMissSprite, 1, tc);

    public void ResultClear()
    {
        thisRoundGold.Alpha = jokboBG.Alpha = SPJokbo.Alpha = specialJokboBG.Alpha = specialJokboEffBGLine.Alpha = 0;
        MultiText.Text = "";
        MultiTag.SetActive(false);
    }

    /// <summary>The local player's voice for a row: its hand, or the high card of a high-card row.</summary>
    public void WinLoseSound(int winlose, int level, bool bMaubinh, int resultNum)
    {
        var win = winlose == CardAction.Won;
        if (level > 0 && !(bMaubinh && level % BonusBase < 11))
        {
            var key = SoundKey.GetJokboKey((E_13_JOKBO)(level % BonusBase), win);
            if (!SoundKey.IsSilent(key))
                Sound.Instance.VoicePlay(key);
        }
        else if (level == 0 && !bMaubinh && SusunGameClear.Board.GetTopCard(resultNum) is { Length: > 0 } top)
        {
            var highest = top.Max(score => score == 1 ? 14u : score);
            if (highest > 6)
                Sound.Instance.VoicePlay(SoundKey.GetHighCardKey(highest, win));
        }
    }

    /// <summary>Plays the local seat's presentation of a special or multiplied hand, with its turning card for a special one.</summary>
    [TestMethod]
    public static Routine? tester(int level, int multi)
    {
        var mine = SusunGameClear.Widget(0);
        if (level is >= 11 and <= 15)
            mine.MaubinhAnimation(null, new TimeContainer("SpecialJokbo", 0.05f), null, new TimeContainer("SpecialJokbo", 3));
        return mine.SpecialJokboRoutine(level, multi, 0.1f, 0.5f, 3);
    }

    /// <summary>Shows the special hand's plate at once, with the multiplier raised a quarter of the plate's height above it.</summary>
    [TestMethod]
    public void Testererererer()
    {
        specialJokboBG.Picture = SpJokboBG[0];
        specialJokboBG.Alpha = 1;
        MultiTag.SetActive(true);
        MultiTag.Position = specialJokboBG.Owner.Parent!.Position + new Vector3(0, specialJokboBG.Owner.Rect.Height / 4, 0);
    }

    /// <summary>Plays the entrance of a hand with a multiplier on this seat, as a row result would.</summary>
    [TestMethod]
    public Routine? MultiTester(int level, int multi)
    {
        (thisRoundGoldText.Text, jokboBG.Alpha) = ("+1,000", 0);
        return MultiJokboRoutine(level, multi, 0.5f);
    }

    public void PlaySpecialJokboSound() => Sound.Instance.VoicePlay(SoundKey.GetSpecialJokboResultKey());

    /// <summary>The seat's win; <paramref name="isOutText"/> leaves the caption out, as for a row's winner.</summary>
    public void WinEffect(bool isOutText) => winEff.PlayWinEff(isOutText);

    public void WinEffOFF() => winEff.StopWinEff();

    /// <summary>Shows the container and turns its card, hosted here so that clearing the seat ends the spins.</summary>
    public Routine? MaubinhAnimation(TimeContainer? textTC, TimeContainer RotateTC, TimeContainer? LightRotateTC, TimeContainer LoopTime)
    {
        maubinhObj.Owner.SetActive(true);
        return maubinhObj.StartRoutine(maubinhObj.MaubinhAnimation(textTC, RotateTC, LightRotateTC, LoopTime));
    }

    /// <summary>The amount lost to a special hand comes in on its plate, stays, and goes; the routine ends as it starts to go.</summary>
    public Routine? MaubinhLose(long endMoney, TimeContainer? bgTC, TimeContainer? textTC, TimeContainer? viewTC,
        TimeContainer? bgendTC, TimeContainer? textendTC) => StartRoutine(MaubinhLoseRoutine(bgTC, textTC, viewTC, bgendTC, textendTC));

    public Routine? AllkillEff() => StartRoutine(AllKillRoutine());

    public void AllKillEnable(bool enable) => AllKillSprite.SetActive(enable);

    public Routine? AllKillGoldRolling(long value, TimeContainer.Stack tc, TimeContainer.Stack showTc) =>
        StartRoutine(AllKillGoldRoutine(value, tc, showTc));

    /// <summary>Brings the final amount in.</summary>
    public Routine? Test1(TimeContainer.Stack tc)
    {
        CC.AlphaTween(ResultGoldBG, 0, 1, tc.Pop());
        tc.Pop()?.Complete();
        return CC.AlphaTween(thisGameGold, 0, tc.Pop());
    }

    /// <summary>Takes the final amount out.</summary>
    public Routine? Test2(TimeContainer.Stack tc)
    {
        tc.Pop()?.Complete();
        return CC.AlphaTween(ResultGoldBG, 0, tc.Pop());
    }

    public void ClearObj()
    {
        StopAllRoutines();
        maubinhLoseText.Owner.Require<AlphaGroup>().Alpha = 0;
        foreach (var look in new[] { jokboBG, SPJokbo, maubinhLosePlate, thisRoundGold, thisGameGold, JokboMissSprite, maubinhLoseBG, AllKillGoldImageBG, ResultGoldBG })
            look.Alpha = 0;
        foreach (var over in cardOver)
            over.Alpha = 0;
        specialJokboEff.Alpha = 0;
        foreach (var look in new[] { specialJokboBG, specialJokboEffBG, specialJokboEffBGLine })
            look.Tint = Color.White with { A = 0 };
        AllKillSprite.SetActive(false);
        maubinhObj.Owner.SetActive(false);
        maubinhObj.Clear();
        winEff.Reset();
        (totalGold, MultiText.Text) = (0, "");
        thisGameGoldText.Text = thisRoundGoldText.Text = "0";
    }

    static string Money(long value) => (value > 0 ? "+" : "") + value.ToNumberString();

    // Every timer is made as the presentation is asked for, so that a clear of the group before a step is reached still
    // finishes that step.
    sealed class EntranceTimers
    {
        public readonly TimeContainer Scale = Timer(EntranceTime), Alpha = Timer(EntranceTime);
    }

    sealed class FlashTimers(float viewTime, float delay)
    {
        public readonly TimeContainer Pause = Timer(0.2f), Delay = Timer(delay), Burst = Timer(viewTime / 8), Hold = Timer(0.5f),
            Fade = Timer(viewTime / 2), Rest = Timer(4);
    }

    sealed class MultiTimers(float waitTime)
    {
        public readonly TimeContainer Wait = Timer(waitTime), Money = Timer(EntranceTime), Plate = Timer(EntranceTime),
            PlateScale = Timer(EntranceTime);
        public readonly EntranceTimers Entrance = new();
        public readonly FlashTimers Flash = new(EntranceTime, 0.05f);
    }

    sealed class SpecialTimers(float waitTime, float aniTime, float viewTime)
    {
        public readonly TimeContainer Wait = Timer(waitTime);
        public readonly EntranceTimers Entrance = new();

        // The glow, the plate in, the glow off, the hand, the multiplier tag, the money and the plate out.
        public readonly TimeContainer.Stack Plate = new(7, aniTime, SpecialGroup);
        public readonly TimeContainer PlateWait = Timer(aniTime), View = Timer(viewTime);
        public readonly TimeContainer QuickFade = Timer(1.5f * aniTime), QuickOut = Timer(0.75f * aniTime), QuickBack = Timer(0.75f * aniTime);
        public readonly FlashTimers Flash = new(aniTime, 0);
    }

    IEnumerator MultiRoutine(int level, int multi, MultiTimers timers, bool isMyMaubinh)
    {
        yield return CC.Wait(this, timers.Wait);
        if (level >= 8 && level <= 150)
            Sound.Instance.EffPlay("E_SPECIALGOLD");
        SetJokbo(level);
        MultifontSet(multi, level);
        MultiText.Text = multi > 1 ? $"×{multi}" : "";
        MultiTag.SetActive(multi > 1);
        if (roomIdx == 0 && level is >= 11 and <= 16)
            PlaySpecialJokboSound();
        if (multi < 2 && !isMyMaubinh)
            CC.AlphaTween(thisRoundGold, 1, timers.Money);
        if (HandKey(level) is (_, true))
        {
            if (level is >= 8 and <= 10 && multi >= 4)
            {
                specialJokboBG.Picture = SpJokboBG[1];
                CC.AlphaTween(specialJokboBG, 1, timers.Plate);
                specialJokboEff.Owner.SetActive(true);
                StartRoutine(DelayedFlash(timers.Flash));
            }
            yield return Entrance(timers.Entrance);
            yield break;
        }
        jokboBG.Owner.LocalScale = new Vector3(3);
        CC.Scale(jokboBG, Vector3.One, timers.PlateScale, Curve.EaseInOut);
        yield return CC.AlphaTween(jokboBG, 0, 1, timers.Plate);
    }

    const float EntranceTime = 0.4f;

    // The great hands come down onto the table from far above it.
    Routine? Entrance(EntranceTimers timers)
    {
        SPJokbo.Owner.LocalScale = new Vector3(10);
        CC.Scale(SPJokbo, Vector3.One, timers.Scale, Curve.EaseInOut);
        return CC.AlphaTween(SPJokbo, 0, 1, timers.Alpha);
    }

    // The money of a special row is the result's to bring in; the plate takes it away with itself.
    IEnumerator SpecialRoutine(int level, int multi, SpecialTimers timers)
    {
        yield return CC.Wait(this, timers.Wait);
        if (level >= 8 && level <= 150)
            Sound.Instance.EffPlay("E_SPECIALGOLD");
        SetJokbo(level);
        MultifontSet(multi, level);
        MultiText.Text = $"×{multi}";
        MultiTag.SetActive(multi > 1);
        if (roomIdx == 0 && level is >= 11 and <= 16)
            PlaySpecialJokboSound();
        StartRoutine(PlateRoutine(level, timers));
        yield return Entrance(timers.Entrance);
    }

    // The plate fades in from aniTime to twice that, stays for viewTime and is gone three aniTimes and viewTime after the start.
    IEnumerator PlateRoutine(int level, SpecialTimers timers)
    {
        var plate = timers.Plate;
        Sound.Instance.EffPlay("E_SPECIALGOLDEFF");
        var isRow = IsRowKind(level);
        if (isRow || level >= BonusBase || level is >= 11 and <= 15)
            specialJokboBG.Picture = SpJokboBG[isRow ? 1 : 0];
        specialJokboEffBGLine.Tint = Color.White;
        if (isRow)
            StartRoutine(DelayedFlash(timers.Flash));
        else
        {
            specialJokboEff.Owner.SetActive(true);
            CC.AlphaTween(specialJokboEff, 1, plate.Pop());
            StartRoutine(QuickFlash(timers));
        }
        yield return CC.Wait(this, timers.PlateWait);
        yield return CC.AlphaTween(specialJokboBG, 1, plate.Pop());
        CC.AlphaTween(specialJokboEff, 0, plate.Pop());
        yield return CC.Wait(this, timers.View);
        CC.AlphaTween(SPJokbo, 0, plate.Pop());
        plate.Pop()?.Complete();
        MultiTag.SetActive(false);
        specialJokboEffBGLine.Alpha = 0;
        CC.AlphaTween(thisRoundGold, 0, plate.Pop());
        yield return CC.AlphaTween(specialJokboBG, 0, plate.Pop());
    }

    // Flares out from half size and back, fading as it goes.
    IEnumerator QuickFlash(SpecialTimers timers)
    {
        var flash = specialJokboEffBG.Owner;
        var scale = flash.LocalScale;
        flash.SetActive(true);
        specialJokboEffBG.Tint = specialJokboEffBGLine.Tint = Color.White;
        CC.AlphaTween(specialJokboEffBG, 0, timers.QuickFade);
        yield return CC.Scale(flash, new Vector3(0.5f), new Vector3(1.2f, 1.2f, 1), timers.QuickOut);
        yield return CC.Scale(flash, new Vector3(1.2f, 1.2f, 0), scale, timers.QuickBack);
    }

    // Bursts onto the hand's name a moment after it lands, then fades.
    IEnumerator DelayedFlash(FlashTimers timers)
    {
        var flash = specialJokboEffBG.Owner;
        var (home, scale) = (flash.Position, flash.LocalScale);
        yield return CC.Wait(this, timers.Pause);
        if (timers.Delay.time != 0)
            yield return CC.Wait(this, timers.Delay);
        flash.SetActive(true);
        flash.Position = jokboImage.Owner.Position;
        specialJokboEffBGLine.Tint = Color.White;
        specialJokboEffBG.Tint = Color.White with { A = 0.8f };
        yield return CC.Scale(flash, new Vector3(1.4f), scale, timers.Burst);
        yield return CC.Wait(this, timers.Hold);
        yield return CC.AlphaTween(specialJokboEffBG, 0, timers.Fade);
        yield return CC.Wait(this, timers.Rest);
        flash.Position = home;
    }

    IEnumerator MaubinhLoseRoutine(TimeContainer? bgTC, TimeContainer? textTC, TimeContainer? viewTC, TimeContainer? bgendTC,
        TimeContainer? textendTC)
    {
        var text = maubinhLoseText.Owner.Require<AlphaGroup>();
        CC.AlphaTween(maubinhLosePlate, 0, 1, bgTC);
        yield return CC.AlphaTween(text, 0, 1, textTC);
        yield return CC.Wait(this, viewTC);
        CC.AlphaTween(maubinhLosePlate, 1, 0, bgendTC);
        CC.AlphaTween(text, 1, 0, textendTC);
    }

    IEnumerator AllKillRoutine()
    {
        AllKillSprite.SetActive(true);
        Sound.Instance.EffPlay("E_ALLKILL_2");
        AllKillSprite.Require<RigPlayer>().Play("Allkill");
        yield return Wait.Seconds(0.2f);
        Sound.Instance.EffPlay("E_ALLKILL_2");
    }

    IEnumerator AllKillGoldRoutine(long value, TimeContainer.Stack tc, TimeContainer.Stack showTc)
    {
        Sound.Instance.EffPlay("E_ROLLINGMONEY_SHORT");
        AllKillGoldText.Tint = value > 0 ? Palette.Good : Palette.Bad;
        AllKillGoldImageBG.Alpha = 1;
        yield return CC.NumberTween(AllKillGoldText, 0, value, Money, tc.Pop());
        yield return CC.Wait(this, showTc.Pop());
        yield return CC.AlphaTween(AllKillGoldImageBG, 0, tc.Pop());
    }
}
