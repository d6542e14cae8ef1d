using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

// The end of a round at the seat: the hand laid open and counted, the heart's factor, and the gold.
public sealed partial class Domino_PlayerPos
{
    const float ScoreTextUpScale = 1.3f;

    /// <summary>Design pixels that a loser's score rises; the top seat's has no room above it, under its hand.</summary>
    public float scoreTextUpHeight { get; init; } = 46;

    static readonly Color _loseMoney = Color.Hex(0xFF8A80);

    /// <summary>Turns the hand face up bone by bone and counts its pips; a lone double blank counts one.</summary>
    public IEnumerator BoneOpenRoutine(st07_OPENDATA data, TimeContainer.Stack tcStackOpen, TimeContainer.Stack tcStackDelay)
    {
        if (index == 0)
            BoneClose();
        scoreText.Text = "";
        scoreText.Tint = Color.White;
        scoreText.Alpha = 1;
        scoreText.Owner.SetActive(true);
        var total = 0;
        for (var k = 0; k < data.lBONES.Count; k++)
        {
            var bone = data.lBONES[k];
            Sound.Instance.EffPlay("E_ROLLINGMONEY_SHORT");
            if (k < cardList.Count)
            {
                cardList[k].SetCard(bone);
                cardList[k].SetCardSprite();
            }
            var sum = bone.nFIRST + bone.nSECOND;
            if (data.lBONES.Count == 1)
                scoreText.Text = "x" + sum;
            else
                StartRoutine(ScoreTextRoutine(total, total + sum, tcStackOpen.Next("BONEOPEN_OPEN")));
            total += sum;
            yield return CC.WaitRoutine(tcStackDelay.Next("BONEOPEN_DELAY"));
        }
        if (data.lBONES is [{ nFIRST: 0, nSECOND: 0 }])
        {
            total = 1;
            scoreText.Text = "x1";
        }
        score = total;
    }

    public IEnumerator ScoreTextRoutine(int prevScore, int score, TimeContainer tc)
    {
        while (tc.t < 1)
        {
            if (!tc.Advance())
                tc.t = 1;
            scoreText.Text = "x" + (prevScore + (int)(Math.Min(tc.t, 1) * (score - prevScore)));
            yield return null;
        }
        scoreText.Text = "x" + score;
    }

    /// <summary>The winner's heart flies to this loser's seat, and the score is multiplied by it.</summary>
    public IEnumerator ResultHeartMoveRoutine(int multi, Vector3 startPos, TimeContainer? tcScoreHide, TimeContainer.Stack tcHeartMove,
        TimeContainer? tcMultiHide, TimeContainer? tcScoreShow)
    {
        if (scoreText.Owner.ActiveSelf)
            CC.AlphaTween(scoreText, 0, tcScoreHide);
        heart.SetInfo(multi, burst: false);
        heart.Owner.Position = startPos;
        CC.Scale(heart, new Vector3(0.5f, 0.5f, 1), tcHeartMove.Pop());
        // It lands on the loser's portrait and bursts there, leaving the factor behind as it goes.
        var portrait = GameUserPosition.OfSeat(index).userPos.Position;
        yield return CC.MoveBezier(heart, startPos, new Vector3(0, 0, 0), portrait, tcHeartMove.Pop());
        heart.Owner.LocalScale = Vector3.One;
        heart.PlayHeartSpine();
        multiText.Text = "x" + multi;
        multiText.Alpha = 1;
        multiText.Owner.SetActive(true);
        CC.AlphaTween(heart.sprHeart, 0, tcMultiHide);
        CC.AlphaTween(heart.multi, 0, tcMultiHide);
        yield return CC.AlphaTween(multiText, 0, tcMultiHide);
        score *= multi;
        scoreText.Text = "x" + score;
        scoreText.Owner.SetActive(true);
        yield return CC.AlphaTween(scoreText, 1, tcScoreShow);
    }

    public IEnumerator MoveScoreUpRoutine(TimeContainer.Stack tcStack)
    {
        CC.Scale(scoreText, new Vector3(ScoreTextUpScale, ScoreTextUpScale, 1), tcStack.Pop());
        yield return CC.MoveLocal(scoreText, new Vector3(0, scoreTextUpHeight, 0), tcStack.Pop());
    }

    public void SetResultMoney(long money, TimeContainer? tc)
    {
        resultMoney = money;
        moneyText.Tint = money < 0 ? _loseMoney : Palette.Gold;
        moneyText.Text = MoneyText(money);
        moneyText.Alpha = 0;
        moneyText.Owner.SetActive(true);
        CC.AlphaTween(moneyText, 1, tc);
    }

    /// <summary>Counts the shown amount to another, and ends on it.</summary>
    public IEnumerator MoneyTextRoutine(long money, TimeContainer tc)
    {
        while (tc.t < 1)
        {
            if (!tc.Advance())
                tc.t = 1;
            moneyText.Text = MoneyText(resultMoney + (long)(Math.Min(tc.t, 1) * (money - resultMoney)));
            yield return null;
        }
        resultMoney = money;
        moneyText.Text = MoneyText(money);
    }

    static string MoneyText(long money) => (money > 0 ? "+" : "") + money.ToStringWithKMB(false, 3, true, false);
}
