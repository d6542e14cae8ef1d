/*
 * Draws a count as progress through one of several stages, and celebrates when the count reaches a
 * stage's end. The first Set loads the stages and draws the count without any effect, after which
 * `bSetting` stays true. Later calls go through the rest of GaugeRoutine, which finds the stage,
 * draws it, plays the effects and moves on to the next stage.
 */
namespace Pelanware.Room.Events;

/// <summary>A game's event: the gauge of its running stage, and the prize at the stage's end.</summary>
public sealed class GamePlayEvent_UGUI : Component
{
    readonly List<EventGauge> m_GaugeList = [];
    float m_Max;
    bool bPlaying, bSetting;

    public required RigPlayer mainSpine { get; init; }
    public required RigPlayer mainEffSpine { get; init; }
    public required RigPlayer goldEffSpine { get; init; }
    public required Label lb_text { get; init; }
    public required Gauge bar { get; init; }
    public required Sprite rewardObj { get; init; }

    public string gageGoldIconSprite { get; init; } = Art.GoldPile(2);
    public string gageGoldIconOverSprite { get; init; } = Art.GoldPile(4);
    public string gageGoldIconCompleteSprite { get; init; } = Art.Trophy;

    /// <summary>The stages are taken from the first event that is shown; later ones only move the count.</summary>
    public void Set(st97_EVENT_INFO info)
    {
        if (!bSetting)
        {
            Clear();
            SetGaugeData(info.lGAUGE, info.nGAUGE_MAX);
        }

        StartRoutine(GaugeRoutine(info.nGAUGE_CUR));
        if (!bPlaying)
            SpineUtil.Play(mainSpine, "event_game_room", loop: true);
        bPlaying = true;
    }

    public void Clear() => m_GaugeList.Clear();

    public void SetGaugeData(List<st97_GAUGE> stages, float max)
    {
        m_Max = max;
        m_GaugeList.AddRange(stages.Select(stage => new EventGauge(stage.nGAUGE_S, stage.nGAUGE_E, null)));
    }

    public IEnumerator GaugeRoutine(float cur)
    {
        if (!bSetting)
        {
            DrawFirst(cur);
            yield break;
        }

        // Both ends belong to a stage. A count outside every stage leaves the display as it was.
        var index = m_GaugeList.FindIndex(stage => stage.s <= cur && cur <= stage.e);
        if (index < 0)
            yield break;
        var running = m_GaugeList[index];
        Draw(running, cur, cur < running.e ? gageGoldIconSprite : gageGoldIconOverSprite);
        if (cur < running.e)
            yield break;

        yield return Celebrate();
        running.bSuccess = true;
        // The stage that ends at the maximum is the last, so the trophy stays and no next stage is
        // drawn.
        if (running.e == m_Max)
        {
            rewardObj.Picture = gageGoldIconCompleteSprite;
        }
        else if (index + 1 < m_GaugeList.Count)
        {
            // Leaves the full bar in view a moment longer. With stages 1–5 and 6–10, a count of 5
            // then shows an empty bar and "5/10".
            yield return Wait.Seconds(0.5f);
            Draw(m_GaugeList[index + 1], cur, gageGoldIconSprite);
        }
    }

    [TestMethod]
    public void TestEff() => Celebrate();

    // A count that completes one stage shows the next, still empty.
    void DrawFirst(float cur)
    {
        bSetting = true;
        // Looking one count ahead, from the back, finds the next stage: with 1–5 and 6–10, a count
        // of 5 gives 6–10, and 0 gives 1–5.
        if (m_GaugeList.FindLast(stage => stage.s <= cur + 1 && cur <= stage.e) is not { } running)
            return;
        running.bSuccess = cur != 0 && cur == m_Max;
        Draw(running, cur, running.bSuccess ? gageGoldIconCompleteSprite : gageGoldIconSprite);
    }

    void Draw(EventGauge stage, float cur, string icon)
    {
        // Counts both ends, so 7 in the stage 6–10 gives 2/5. Zero is set apart because a stage
        // starting at 0 would otherwise show 1/(e + 1) instead of an empty bar.
        bar.Value = cur == 0 ? 0 : (cur - stage.s + 1) / (stage.e - stage.s + 1);
        lb_text.Text = $"{cur:0}/{stage.e:0}";
        rewardObj.Picture = icon;
    }

    /// <summary>
    /// Both effects start together, but the returned run is the gold's, so a caller that yields it
    /// waits for that one only.
    /// </summary>
    ClipRun Celebrate()
    {
        SpineUtil.Play(mainEffSpine, "event_effect");
        return SpineUtil.Play(goldEffSpine, "gold_effect");
    }
}
