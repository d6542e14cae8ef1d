using Pelanware.Lobby.Main;
using Pelanware.Minigames.HighLow.Dice;

namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The lobby's button of the dice game. It counts the round down, shows the last dice and their sum and, while the game is
/// closed, what the player won or lost; it shows maintenance, a level lock and a rest while the lobby is cut off.
/// </summary>
public sealed class HighLowButton : MonoSingleton<HighLowButton>
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1), Dim = new(0.7f, 0.7f, 0.7f, 1);

    public required HighLowMainCounter counter { get; init; }
    public required Button mainButton { get; init; }
    public required IReadOnlyList<Sprite> diceImageList { get; init; }
    public required RigPlayer main { get; init; }
    public required RigPlayer diceEffect { get; init; }
    public required RigPlayer lockObj { get; init; }
    public required SceneObject result { get; init; }
    public required SceneObject resultCover { get; init; }
    public required SceneObject maintenance { get; init; }
    public required SceneObject rest { get; init; }
    public required Label resultLabel { get; init; }
    public required Label resultGold { get; init; }
    public required Sprite face { get; init; }
    public Color highColor { get; init; } = Palette.Bad;
    public Color lowColor { get; init; } = Palette.Amber;
    public Color plus { get; init; } = Palette.Good;
    public Color minus { get; init; } = Palette.Bad;
    public float wait { get; init; } = 4;
    public float maxDiceScale { get; init; } = 1.5f;
    public float maxDiceScaleTime { get; init; } = 0.4f;

    public bool isMaintenance { get; private set; }
    public bool isRest { get; private set; }
    public R_00_DS_RESULT_DICE? _info { get; private set; }
    public st00_MINI_LOCK? _lockInfo { get; private set; }

    public void Init(st00_MINIGAME01 rec)
    {
        isRest = false;
        isMaintenance = rec.nISMAINTENANCE == 1;
        Clear();
        if (isMaintenance)
        {
            face.Tint = Grey;
            counter.StopDisplayNumber();
            maintenance.SetActive(true);
        }
        else
        {
            counter.bPausedByMaintenance = false;
        }
        if (ButtonManager.IsExist)
            ButtonManager.Instance.Set("HighLow", rec.nBTNSTATE);
    }

    public void SetStart()
    {
        if (isMaintenance)
        {
            counter.StopDisplayNumber();
            return;
        }
        Clear();
        main.Play("exit");
        main.Queue("idle", loop: true);
    }

    public void SetCounter(int n)
    {
        isRest = false;
        if (isMaintenance)
        {
            counter.StopDisplayNumber();
            return;
        }
        if (counter.Owner.ActiveInHierarchy)
            counter.SetNumber(n);
        if (n == 0 && DiceGround.IsExist)
            DiceGround.Instance.Spin(DiceGround.Instance.m_NormalSpeed * 2);
    }

    public void SetResult(R_00_DS_RESULT_DICE rec)
    {
        isRest = false;
        if (isMaintenance)
            return;
        _info = rec;
        Clear();
        if (Owner.ActiveInHierarchy)
            StartRoutine(ResultRoutine(rec));
    }

    public IEnumerator ResultGoldRoutine(R_00_DS_RESULT_MONEY rec)
    {
        counter.Clear();
        isRest = false;
        var gold = rec.nWINLOSE == 2 ? -rec.stRESULTMONEY.Value : rec.stRESULTMONEY.Value;
        yield return Wait.Seconds(1);
        resultGold.Owner.SetActive(true);
        resultGold.Tint = gold < 0 ? minus : plus;
        resultGold.Text = (gold > 0 ? "+" : "") + NumberUtil.ToNumberString(gold);
        resultGold.Owner.LocalPosition = new Vector3(HighLowButtonLayout.GoldAt, 0);
        resultGold.Owner.LocalScale = Vector3.One;
        yield return Wait.Seconds(wait);
        CC.AlphaTween(resultGold, 1, 0, TimeContainer.Decorative(0.4f));
        CC.Scale(resultGold.Owner, new Vector3(0.5f), TimeContainer.Decorative(0.4f));
        yield return CC.MoveLocal(resultGold.Owner, new Vector3(HighLowButtonLayout.GoldRise, 0), TimeContainer.Decorative(0.5f));
        resultGold.Owner.SetActive(false);
    }

    public void ReceiveLockInfo(st00_MINI_LOCK info)
    {
        _lockInfo = info;
        isRest = false;
        SetActive(info.nLOCK == 0);
        lockObj.Owner.SetActive(info.nLOCK == 1);
        if (info.nLOCK == 1)
            lockObj.Play("idle", loop: true);
    }

    /// <summary>Called each second while the lobby is cut off: only the first call changes the button.</summary>
    public void Rest()
    {
        if (isMaintenance)
        {
            counter.StopDisplayNumber();
            return;
        }
        if (isRest)
            return;
        isRest = true;
        Clear();
        main.Play("idle");
        face.Tint = Grey;
        SetActive(false);
        rest.SetActive(true);
    }

    /// <summary>A game not yet known to be locked opens.</summary>
    public void OnClick()
    {
        isRest = false;
        if (PelanSceneManager.ButtonLock)
            return;
        PelanSceneManager.ButtonLock = true;
        if (_lockInfo is not { nLOCK: 1 } locked)
        {
            OpenForce();
            return;
        }
        lockObj.Clear();
        lockObj.Play("click");
        lockObj.Queue("idle", loop: true);
        MessageScroll.PushMessage(STM.Get("T_HIGHLOW_BUTTON_LEVEL_LIMIT").Replace("@level", locked.nLIMIT_LV.ToString(System.Globalization.CultureInfo.InvariantCulture)), 2, true);
    }

    /// <summary>
    /// Asks for the game past the button's own checks, its press lock and the level lock: the server decides. The board is
    /// built while the answer is on its way.
    /// </summary>
    [TestMethod]
    public void OpenForce()
    {
        MiniReq.Open(HighLowReq.gameCode);
        if (PopupManager.IsExist)
            PopupManager.Instance.Prepare(HighLowMain.Id);
    }

    /// <summary>
    /// Puts the stake panel of an open board out of the way while the dice and results are shown. The panel keeps to that
    /// by itself from the board's first frame on; this does it by hand, from the console.
    /// </summary>
    [TestMethod]
    public void OpenWhileResultStep()
    {
        if (HighLowGame.step is >= (int)EHighLowStep.IS_DISPLAY_WAIT and <= (int)EHighLowStep.IS_CLEAR && HighLowMainPad.IsExist)
            HighLowMainPad.Instance.myBetPanel.Hide();
    }

    public void Clear()
    {
        // The gold's routine stops here too, and would leave its amount standing beside the next round's dice.
        StopAllRoutines();
        resultGold.Owner.SetActive(false);
        counter.Clear();
        main.Alpha = 1;
        result.SetActive(false);
        resultCover.SetActive(false);
        maintenance.SetActive(false);
        rest.SetActive(false);
        if (!isMaintenance)
            face.Tint = Color.White;
    }

    public void SetActive(bool active)
    {
        main.Alpha = active ? 1 : 0.7f;
        counter.unit.Tint = active ? Palette.Cream : Dim;
    }

    public void DisplayMaintenance()
    {
        isMaintenance = true;
        counter.StopDisplayNumber();
        Clear();
        face.Tint = Grey;
        maintenance.SetActive(true);
    }

    public void StopDisplayMaintenance()
    {
        isMaintenance = false;
        counter.DisplayNumber();
        face.Tint = Color.White;
        maintenance.SetActive(false);
    }

    // The board is built while the screen fades in, whose frames may be long, and kept for the player's first tap.
    protected override void OnStart()
    {
        if (PopupManager.IsExist && cSceneManager.Instance is { _fAlpha: not 0 })
            PopupManager.Instance.PrepareAhead(HighLowMain.Id);
    }

    protected override void OnCreated()
    {
        mainButton.Clicked += OnClick;
        // Its lights and the last dice only decorate the screen beneath the game, and may move in the ambient steps.
        main.IsAmbient = diceEffect.IsAmbient = true;
    }

    IEnumerator ResultRoutine(R_00_DS_RESULT_DICE rec)
    {
        while (DiceRollerScript.IsExist && DiceRollerScript.Instance.isRolling)
            yield return DiceGround.NextStep;
        counter.wait.SetActive(false);
        main.Clear();
        yield return main.Play("start");
        result.SetActive(true);
        resultCover.SetActive(false);
        int[] faces = [rec.nDICE1, rec.nDICE2, rec.nDICE3];
        Routine? last = null;
        foreach (var (i, image) in diceImageList.Index())
        {
            // A face the server should never send shows as a blank die.
            image.Picture = $"highlow/dice:icon?n={(faces[i] is >= 1 and <= 6 ? faces[i] : 0)}";
            last = CC.Scale(image.Owner, new Vector3(maxDiceScale), Vector3.One, TimeContainer.Decorative(maxDiceScaleTime));
        }
        yield return last;
        diceEffect.Clear();
        diceEffect.Alpha = 1;
        yield return diceEffect.Play("effect");
        resultCover.SetActive(true);
        resultLabel.Text = rec.nSCORE.ToString(System.Globalization.CultureInfo.InvariantCulture);
        resultLabel.Tint = HighLowGame.IsLow(rec.nSCORE) ? lowColor : highColor;
    }
}
