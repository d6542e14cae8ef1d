using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>The board of many past results, newest first, with the count of lows and highs among them.</summary>
public sealed class HighLowHistory : Component
{
    const int PerLine = 10;

    // Oldest first. A list and loops: a queue of numbers and queries over them are compiled in the frame of the first history.
    readonly List<int> history = [];

    public required IReadOnlyList<Sprite> itemList { get; init; }
    public required Label lbHighCount { get; init; }
    public required Label lbLowCount { get; init; }
    public required Picture? high { get; init; }
    public required Picture? low { get; init; }
    public required Picture? high_new { get; init; }
    public required Picture? low_new { get; init; }
    public float updateTickTime { get; init; } = 0.01f;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<int> Sums
    {
        get
        {
            var sums = new int[history.Count];
            for (var k = 0; k < sums.Length; k++)
                sums[k] = history[^(k + 1)];
            return sums;
        }
    }

    /// <summary>The message lists the newest round first; the message itself stays as it came.</summary>
    public void Init(R_00_DS_HISTORY rec)
    {
        history.Clear();
        for (var k = rec.lHISTORYS.Count - 1; k >= 0; k--)
            history.Add(rec.lHISTORYS[k].nSCORE);
        UpdateView();
    }

    public void Push(int i)
    {
        if (history.Count > 0)
            history.RemoveAt(0);
        history.Add(i);
        UpdateView();
    }

    public void UpdateView()
    {
        var sums = Sums;
        var (lows, highs) = (0, 0);
        StopAllRoutines();
        for (var k = 0; k < itemList.Count; k++)
        {
            var image = itemList[k];
            if (k >= sums.Count)
            {
                image.Picture = null;
                continue;
            }
            var isLow = HighLowGame.IsLow(sums[k]);
            (lows, highs) = isLow ? (lows + 1, highs) : (lows, highs + 1);
            var picture = k == 0 ? (isLow ? low_new : high_new) : (isLow ? low : high);
            if (Owner.ActiveInHierarchy)
                After(updateTickTime * (k % PerLine + k / PerLine), () => image.Picture = picture);
            else
                image.Picture = picture;
        }
        lbLowCount.Text = lows.ToString(CultureInfo.InvariantCulture);
        lbHighCount.Text = highs.ToString(CultureInfo.InvariantCulture);
    }

    // The board takes every result while the popup is open, also those that fall while another window covers it.
    protected override void OnCreated() => HighLowGame.onHistoryAdd += Push;

    protected override void OnDestroyed() => HighLowGame.onHistoryAdd -= Push;
}
