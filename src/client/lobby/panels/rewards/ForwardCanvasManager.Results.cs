namespace Pelanware.Lobby.Panels.Rewards;

// The dice game's winnings, which fly to the player's gold whether its board is open or not.
public sealed partial class ForwardCanvasManager
{
    /// <summary>Where a loss flies from when the player bet on neither side.</summary>
    static readonly Vector3 NoSide = new(1, 1, 1);

    public required Label resultGoldLabel { get; init; }
    public required (SceneObject Plus, SceneObject Low, SceneObject High, SceneObject MyGold) anchors { get; init; }
    public Color plus { get; init; } = Palette.Good;
    public Color minus { get; init; } = Palette.Bad;
    public float moveDistance { get; init; } = 40;
    public float moveUpTime { get; init; } = 0.5f;
    public float waitTime { get; init; } = 1;
    public float clearTime { get; init; } = 0.4f;

    /// <summary>The side that the player bet on in the round: 0 none, 1 low, 2 high.</summary>
    public int m_Betpos { get; private set; }

    public void SetBetPos(int pos) => m_Betpos = pos;

    public void Clear() => resultGoldLabel.Owner.SetActive(false);

    /// <summary>The result of a round played with the board closed. A round that neither won nor lost shows nothing.</summary>
    public Routine? ShowResult(R_00_DS_RESULT_MONEY rec)
    {
        var money = rec.stRESULTMONEY.Value;
        switch (rec.nWINLOSE)
        {
            case 2:
                var from = m_Betpos switch { 2 => anchors.High.Position, 1 => anchors.Low.Position, _ => NoSide };
                return ShowResultGold(-money, from, anchors.MyGold.Position);
            case 1:
                SoundManager.Instance.PlaySound("HL_Win");
                return ShowResultGold(money, anchors.Plus.Position, anchors.MyGold.Position);
            default:
                return null;
        }
    }

    public Routine? ShowResultGold(long gold, Vector3 start, Vector3 end)
    {
        Show(true);
        return StartRoutine(Flight(gold, start, end));
    }

    IEnumerator Flight(long gold, Vector3 start, Vector3 end)
    {
        var label = resultGoldLabel;
        label.Owner.SetActive(true);
        label.Owner.Position = start;
        label.Owner.LocalScale = Vector3.One;
        label.Tint = gold < 0 ? minus : plus;
        label.Text = (gold > 0 ? "+" : "") + NumberUtil.ToNumberString(gold);
        yield return CC.Move(label, start + new Vector3(0, moveDistance, 0), moveUpTime, Curve.EaseOut);
        yield return Wait.Seconds(waitTime);
        CC.AlphaTween(label, 1, 0, clearTime);
        if (gold >= 1)
        {
            CC.Scale(label.Owner, new Vector3(0.5f), clearTime);
            yield return CC.Move(label, end, clearTime, Curve.EaseIn);
        }
        label.Owner.SetActive(false);
        label.Alpha = 1;
    }
}
