namespace Pelanware.Lobby.Main;

/// <summary>The banner of one play event: its game, and a gauge with a marker at each reward.</summary>
public sealed class GamePlayEvent : Component
{
    /// <summary>The banner's clip without a medallion, for a game that the service lists and the client does not build.</summary>
    public const string NoGame = "big2";

    readonly List<(int End, SceneObject Marker)> m_GaugeList = [];

    public required RigPlayer spine { get; init; }
    public required Label lb_text { get; init; }
    public required Sprite bar { get; init; }
    public required SceneObject tr_Start { get; init; }
    public required SceneObject tr_End { get; init; }
    public required Func<SceneObject> rewardObj { get; init; }
    public required Picture? sprComplete { get; init; }

    public static string AnimationOf(string gameCode) => GameFacts.Of(gameCode)?.EventClip ?? NoGame;

    public void Set(st00_EVENT_INFO info)
    {
        SetGauge(info.lGAUGE, info.nGAUGE_CUR, info.nGAUGE_MAX);
        spine.Play(AnimationOf(info.szGCODE), loop: true);
        lb_text.Text = $"{info.nGAUGE_CUR}/{info.nGAUGE_MAX}";
    }

    public void Clear()
    {
        foreach (var stage in m_GaugeList)
            stage.Marker.Destroy();
        m_GaugeList.Clear();
    }

    public void SetGauge(IEnumerable<st00_GAUGE> stages, float cur, float max)
    {
        Clear();
        var (start, end) = (tr_Start.AnchoredPosition, tr_End.AnchoredPosition);
        foreach (var stage in stages)
        {
            var marker = rewardObj().At(start.X, float.Lerp(start.Y, end.Y, Share(stage.nGAUGE_E, max)));
            m_GaugeList.Add((stage.nGAUGE_E, Stage.Instantiate(marker, tr_Start.Parent)));
        }
        TestSetGauge(cur, max);
    }

    /// <summary>Moves the gauge and marks the stages that it has reached.</summary>
    [TestMethod]
    public void TestSetGauge(float cur, float max)
    {
        bar.FillAmount = Share(cur, max);
        foreach (var stage in m_GaugeList.Where(stage => stage.End <= cur))
            stage.Marker.Require<Sprite>().Picture = sprComplete;
    }

    static float Share(float count, float max) => max > 0 ? Math.Clamp(count / max, 0, 1) : 0;
}
