using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>One seat of the table: its hand of bones, its pads, its score and money, its heart and its pass sign.</summary>
public sealed partial class Domino_PlayerPos : ResourceItemBase
{
    static Domino_PlayerPos() => Statics.Remember(typeof(Domino_PlayerPos));

    public const string RearrangeTimer = "BONEPASS_";

    const int HandOrder = 50;

    /// <summary>Design pixels between a hand's outer bones and the edge of its pad.</summary>
    const float PadMargin = 8;

    static readonly Color _loseUserPhotoColor = new(0.55f, 0.55f, 0.55f), _resultUserPhotoColor = new(0.8f, 0.8f, 0.8f);

    /// <summary>The alpha of every shown warning pad, a triangle wave that the table drives.</summary>
    public static float padWarningAlpha { get; set; }

    public required int index { get; init; }

    /// <summary>The hand's bones, scaled to bone units.</summary>
    public required SceneObject cardTrans { get; init; }

    /// <summary>In bone units of <see cref="cardTrans"/>.</summary>
    public required Vector3[] m_objBonePivot { get; init; }

    public required Sprite pad { get; init; }
    public required Sprite padOver { get; init; }
    public required Sprite padWarning { get; init; }
    public required Label scoreText { get; init; }
    public required Label multiText { get; init; }
    public required Label moneyText { get; init; }

    /// <summary>The capsules under the score and the money, shown and faded with their text.</summary>
    public required Sprite scorePlate { get; init; }
    public required Sprite moneyPlate { get; init; }

    /// <summary>Design pixels of capsule beyond the text on either side.</summary>
    const float FigurePlatePadding = 14;
    public required SceneObject m_SpinePass { get; init; }
    public required Label passText { get; init; }

    /// <summary>The pass sign's plate and word, which come and go together.</summary>
    public required AlphaGroup passLook { get; init; }

    /// <summary>How far the sign rises as it folds away in the Myanmar way.</summary>
    public const float PassFoldRise = 24;
    public required Domino_MissionHeart heart { get; init; }
    public required SceneObject heartTrans { get; init; }
    public required SceneObject m_DominoAni { get; init; }
    /// <summary>The seat's own ring, which blinks for the player who leads.</summary>
    public required Domino_Timer sunTimer { get; init; }

    public List<Domino_Card> cardList { get; } = [];

    /// <summary>While the seat's turn runs; its lit pad may stay after a pass.</summary>
    public bool onTurn { get; set; }
    public Vector3[] m_v3PlayerBoneVector { get; private set; } = [];
    public int score { get; private set; }
    public long resultMoney { get; private set; }

    public bool IsShown => pad.Owner.ActiveSelf;

    GamePlayer? Player => GamePlayer.At(index);

    public void AddCard(Domino_Card card)
    {
        cardList.Add(card);
        card.Owner.SetParent(cardTrans, keepWorldPose: true);
    }

    public void RemoveCard(Domino_Card card) => cardList.Remove(card);

    public void PlayerBoneVecterSet(int nBoneCount, bool divide)
    {
        var count = divide ? nBoneCount : cardList.Count;
        m_v3PlayerBoneVector = HandLayout.PlayerBoneVecterSet(index, count, m_objBonePivot);
        FitPads(count);
    }

    /// <summary>Lays the pads round the slots of a hand of that many bones; with no hand the pad is not seen.</summary>
    void FitPads(int count)
    {
        var used = Math.Min(count, m_v3PlayerBoneVector.Length);
        pad.Alpha = used > 0 ? 1 : 0;
        if (used == 0)
            return;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < used; i++)
        {
            var slot = new Vector2(m_v3PlayerBoneVector[i].X, m_v3PlayerBoneVector[i].Y);
            (min, max) = (Vector2.Min(min, slot), Vector2.Max(max, slot));
        }
        // Hand bones stand upright: one unit across and two along, at the hand's scale.
        var bone = BoneScale(count) * new Vector2(1, 2);
        var unit = cardTrans.LocalScale.X;
        var centre = new Vector2(cardTrans.LocalPosition.X, cardTrans.LocalPosition.Y) + (min + max) / 2 * unit;
        var size = (max - min + bone) * unit + new Vector2(PadMargin * 2);
        Place(pad, 0);
        Place(padOver, 8);
        Place(padWarning, 16);

        void Place(Sprite each, float grow)
        {
            each.Owner.Size = size + new Vector2(grow);
            each.Owner.LocalPosition = new Vector3(centre, 0);
        }
    }

    public float BoneScale(int count) => HandLayout.BoneSizeCheck(index, count);

    /// <summary>Lays the hand out anew and moves each bone to its slot; a stack that runs dry gets fresh timers.</summary>
    public Routine? RearrangeBones(TimeContainer.Stack tcStack) => StartRoutine(RearrangeBonesRoutine(tcStack));

    public IEnumerator RearrangeBonesRoutine(TimeContainer.Stack tcStack)
    {
        PlayerBoneVecterSet(0, false);
        var s = BoneScale(cardList.Count);
        Routine? last = null;
        for (var i = 0; i < cardList.Count && i < m_v3PlayerBoneVector.Length; i++)
        {
            var card = cardList[i];
            CC.Scale(card, new Vector3(s, s, 1), tcStack.Next(RearrangeTimer));
            last = CC.MoveLocal(card, m_v3PlayerBoneVector[i], tcStack.Next(RearrangeTimer),
                Curve.EaseInOut);
            card.Owner.Euler = Vector3.Zero;
            card.SetSortingOrder(HandOrder + i);
        }
        yield return last;
    }

    /// <summary>Puts every bone in its slot at once.</summary>
    public void SnapBones()
    {
        PlayerBoneVecterSet(0, false);
        var s = BoneScale(cardList.Count);
        for (var i = 0; i < cardList.Count && i < m_v3PlayerBoneVector.Length; i++)
        {
            cardList[i].Owner.LocalPosition = m_v3PlayerBoneVector[i];
            cardList[i].Owner.LocalScale = new Vector3(s, s, 1);
            cardList[i].SetSortingOrder(HandOrder + i);
        }
    }

    public void EnableCardColliders(bool enable)
    {
        foreach (var card in cardList)
            card.col.Enabled = enable;
    }

    /// <summary>Marks the bones that match an open end; a bone that matches none keeps the mark that it had.</summary>
    public void MarkMyRegisterableBones(DominoChain chain)
    {
        foreach (var card in cardList.Where(card => chain.IsPlayable(card.info)))
            card.RegisterBoneMark(true);
    }

    public void UnmarkMyRegisterableBones()
    {
        foreach (var card in cardList)
            card.RegisterBoneMark(false);
    }

    public void BoneClose()
    {
        foreach (var card in cardList)
            card.SetBack();
    }

    public void PadWarningEff() => padWarning.Owner.SetActive(true);

    public void StopPadWarningEff() => padWarning.Owner.SetActive(false);

    public void SetHeart(int multi)
    {
        if (multi <= 1)
        {
            heart.Hide();
            return;
        }
        heart.Owner.Position = heartTrans.Position;
        heart.SetInfo(multi, burst: true);
    }

    public void PlayWinEff() => ResourceContainer.Get<WinEff>(index)?.PlayWinEff(E_WinEff.Front);

    public void StopWinEff() => ResourceContainer.Get<WinEff>(index)?.StopWinEff(0.3f);

    public void PlayLoseEff() => Player?.ChangeColor(_loseUserPhotoColor, 0.3f);

    public void PlayResultEff() => Player?.ChangeColor(_resultUserPhotoColor, 0.3f);

    public void StopLoseEff()
    {
        if (Player is { } player)
            player.userPhoto.Tint = Color.White;
    }

    /// <summary>The call of a player who has laid every bone.</summary>
    public IEnumerator WinAniStart()
    {
        m_DominoAni.SetActive(true);
        Sound.Instance.EffPlay("E_Domino");
        Sound.Instance.VoicePlay(Player?.isMale != false ? "M_DO_001" : "F_DO_002");
        m_DominoAni.LocalScale = new Vector3(0.4f);
        yield return CC.Scale(m_DominoAni, Vector3.One, new TimeContainer("DOMINO_ANI", 0.35f), Curve.Overshoot);
        yield return CC.Wait(this, new TimeContainer("DOMINO_ANI", 1.2f));
        m_DominoAni.SetActive(false);
    }

    public IEnumerator TurnPassOnRoutine()
    {
        var voice = (Player?.isMale != false ? "M" : "F") + "_PASS_00" + Chance.Range(1, 4);
        Sound.Instance.VoicePlay(voice);
        ResetPassSign();
        passLook.Alpha = 0;
        m_SpinePass.SetActive(true);
        m_SpinePass.LocalScale = new Vector3(1.6f);
        CC.AlphaTween(passLook, 1, new TimeContainer("PASS_ON", 0.2f));
        yield return CC.Scale(m_SpinePass, Vector3.One, new TimeContainer("PASS_ON", 0.3f), Curve.EaseOut);
    }

    /// <summary>The sign fades away with its plate; in Myanmar it also folds shut upwards as it fades.</summary>
    public IEnumerator TurnPassOffRoutine()
    {
        if (!m_SpinePass.ActiveSelf)
            yield break;
        var time = new TimeContainer("PASS_OFF", 0.25f);
        if (Config.getInt(CONFIGIDX.LANGUAGE) == (int)__LANGCODE.LOCAL)
        {
            CC.Scale(m_SpinePass, new Vector3(1.1f, 0, 1), time, Curve.EaseIn);
            CC.MoveLocal(m_SpinePass, _passAt + new Vector3(0, PassFoldRise, 0), time, Curve.EaseIn);
        }
        yield return CC.AlphaTween(passLook, 0, time);
        m_SpinePass.SetActive(false);
        ResetPassSign();
    }

    Vector3 _passAt;

    /// <summary>The pass sign's plate at rest, in world units, whether it shows or not.</summary>
    public Rect PassSignArea
    {
        get
        {
            var (at, half) = (m_SpinePass.Parent!.ToWorld(_passAt), m_SpinePass.Size / 2);
            return Rect.Between(new Vector2(at.X, at.Y) - half, new Vector2(at.X, at.Y) + half);
        }
    }

    protected override void OnCreated() => _passAt = m_SpinePass.LocalPosition;

    void ResetPassSign()
    {
        (m_SpinePass.LocalPosition, m_SpinePass.LocalScale, passLook.Alpha) = (_passAt, Vector3.One, 1);
    }

    /// <summary>Blinks the ring of the seat that leads, for as long as the timer runs.</summary>
    public Routine? SunPlayerEff(TimeContainer tc) => sunTimer.SunPlayerEff(tc);

    public void Clear()
    {
        StopAllRoutines();
        sunTimer.Clear();
        StopLoseEff();
        padOver.Owner.SetActive(false);
        onTurn = false;
        padWarning.Owner.SetActive(false);
        cardList.Clear();
        FitPads(0);
        heart.Clear();
        m_SpinePass.SetActive(false);
        m_DominoAni.SetActive(false);
        score = 0;
        scoreText.Text = "";
        scoreText.Owner.LocalScale = Vector3.One;
        scoreText.Owner.LocalPosition = Vector3.Zero;
        scoreText.Alpha = 1;
        scoreText.Owner.SetActive(false);
        multiText.Text = "";
        multiText.Owner.SetActive(false);
        moneyText.Text = "";
        moneyText.Alpha = 0;
        moneyText.Owner.SetActive(false);
        resultMoney = 0;
        StopWinEff();
    }

    protected override void OnUpdate()
    {
        if (padWarning.Owner.ActiveSelf)
            padWarning.Alpha = padWarningAlpha;
        FitPlate(scorePlate, scoreText);
        FitPlate(moneyPlate, moneyText);
    }

    static void FitPlate(Sprite plate, Label text)
    {
        var shown = text.Owner.ActiveInHierarchy && text.Text.Length > 0 && text.Alpha > 0;
        if (plate.Owner.ActiveSelf != shown)
            plate.Owner.SetActive(shown);
        if (!shown)
            return;
        if (plate.Alpha != text.Alpha)
            plate.Alpha = text.Alpha;
        var width = text.PreferredWidth + 2 * FigurePlatePadding;
        if (plate.Owner.Size.X != width)
            plate.Owner.Size = plate.Owner.Size with { X = width };
    }
}
