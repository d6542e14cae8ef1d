using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>The strip of the latest sums on the board, oldest at the left; a new sum slides in at the right.</summary>
public sealed class HighLowMiniHistory : Component
{
    readonly List<long> _info = [];
    List<Sprite> chip = [];
    List<Label> lbResult = [];
    Vector3[] positionList = [];

    public required IReadOnlyList<Sprite> chips { get; init; }
    public required IReadOnlyList<Label> labels { get; init; }
    public required Picture? lowChip { get; init; }
    public required Picture? highChip { get; init; }
    public required RigPlayer effect { get; init; }
    public float waitTime { get; init; } = 0.1f;
    public float moveTime { get; init; } = 0.3f;

    /// <summary>Sums in the strip from left to right.</summary>
    public IEnumerable<string> Shown => lbResult.Select(label => label.Text);

    /// <summary>The rounds that the history messages held, so that a result is not pushed twice.</summary>
    public IReadOnlyList<long> GetInfoIdxList() => _info;

    /// <summary>The message lists the newest round first; the message itself stays as it came.</summary>
    // In loops: queries over numbers are compiled in the frame that brings the board its first history.
    public void Init(R_00_DS_HISTORY rec)
    {
        var list = rec.lHISTORYS;
        for (var i = 0; i < list.Count; i++)
            _info.Add(list[i].stGAME_IDX.Value);
        var oldestFirst = new int[Math.Min(list.Count, lbResult.Count)];
        for (var i = 0; i < oldestFirst.Length; i++)
            oldestFirst[i] = list[oldestFirst.Length - 1 - i].nSCORE;
        Initialize(oldestFirst);
    }

    public void Initialize(IReadOnlyList<int> results)
    {
        for (var i = 0; i < Math.Min(results.Count, chip.Count); i++)
        {
            var sum = results[i];
            chip[i].Picture = HighLowGame.IsLow(sum) ? lowChip : highChip;
            lbResult[i].Text = sum.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Push(int result) => StartRoutine(PushRoutine(result));

    public void TestInit() => Initialize([.. Enumerable.Range(1, 16)]);

    protected override void OnCreated()
    {
        (chip, lbResult) = ([.. chips], [.. labels]);
        // In a loop: a query into an array of vectors is compiled in the frame that opens the board.
        positionList = new Vector3[chip.Count];
        for (var i = 0; i < chip.Count; i++)
            positionList[i] = chip[i].Owner.LocalPosition;
    }

    protected override void OnEnabled() => HighLowGame.onHistoryAdd += Push;

    protected override void OnDisabled() => HighLowGame.onHistoryAdd -= Push;

    IEnumerator PushRoutine(int result)
    {
        var (taken, label) = (chip[0], lbResult[0]);
        CC.AlphaTween(taken, 0, 1, containChild: true);
        var lastWasLow = chip[^1].Picture == lowChip;
        taken.Picture = HighLowGame.IsLow(result) ? lowChip : highChip;
        label.Text = result.ToString(CultureInfo.InvariantCulture);
        effect.Clear();
        effect.Play(lastWasLow ? "tai" : "xiu");
        for (var i = 1; i < chip.Count; i++)
        {
            CC.MoveLocal(chip[i].Owner, positionList[i - 1], moveTime);
            if (i == chip.Count - 1)
                CC.Scale(chip[i].Owner, Vector3.One, moveTime);
            yield return Wait.Seconds(waitTime);
        }
        yield return Wait.Seconds(0.5f);
        taken.Owner.LocalPosition = positionList[^1];
        taken.Owner.LocalScale = new Vector3(1.6f);
        CC.AlphaTween(taken, 1, moveTime, containChild: true);
        CC.Scale(taken.Owner, new Vector3(1.2f), moveTime);
        chip.RemoveAt(0);
        chip.Add(taken);
        lbResult.RemoveAt(0);
        lbResult.Add(label);
        // Each keeps the name of its slot, counted from the left.
        foreach (var (i, each) in chip.Index())
            each.Owner.Name = $"Chip{i}";
    }
}
