namespace Pelanware.Room.Seats;

/// <summary>The ring that runs down round a portrait, from green through amber to red, with a spark at its end.</summary>
public sealed class UserTurnTimer_Common : ResourceItemBase
{
    const float SparkAlpha = 0.8f;

    static readonly Rig _spark = new Rig(() => [Kit.Glow(44, Palette.PaleGold), Kit.Picture("Sparkle", Art.Sparkle).Sized(28)])
        .Clip("animation", Motion.Pulse("Glow", 0.5f, 1.3f), Motion.Spin("Sparkle", 0.5f, -90));

    public required Sprite spr_UserTimer { get; init; }
    public required RigPlayer m_spineUserTimerSpark { get; init; }

    /// <summary>In the ring's own units.</summary>
    public required float m_UserTimeSpartSpinRadius { get; init; }

    public Color[] userTimerColors { get; init; } = [Palette.Jade, Palette.Amber, Color.Hex(0xFF5148)];
    public string tcID { get; private set; } = "";
    public bool isPlaying { get; private set; }

    public static SceneObject Build(string id, float size)
    {
        var built = Kit.TimerRing("TurnRing", size, out var ring).Add(RigPlayer.Create("Spark", _spark, out var spark));
        ring.FillAmount = spark.Alpha = 0;
        return built.With(new UserTurnTimer_Common
        {
            id = id,
            spr_UserTimer = ring,
            m_spineUserTimerSpark = spark,
            m_UserTimeSpartSpinRadius = size * 0.47f,
        });
    }

    /// <param name="remainTime">The seconds left of a turn that has begun already; 0 for a whole turn.</param>
    public Routine? PlayUserTimer(TimeContainer t, bool bMyIdx, float remainTime = 0)
    {
        if (remainTime != 0)
            t.t = 1 - remainTime / t.time;
        return StartRoutine(UserTimer(t, bMyIdx));
    }

    [TestMethod]
    public void TestPlay(float time) => PlayUserTimer(new TimeContainer("TEST", time), false);

    /// <summary>Advances the timer itself; clearing the timer ends the turn.</summary>
    public IEnumerator UserTimer(TimeContainer t, bool bMyIdx)
    {
        var (spark, colorStep) = (m_spineUserTimerSpark, 0);
        tcID = t.ID;
        spr_UserTimer.StopAllRoutines();
        spr_UserTimer.Tint = userTimerColors[0];
        spark.Play("animation", loop: true);
        while (t.Advance())
        {
            var progress = t.t = Math.Min(t.t, 1);
            var (sin, cos) = MathF.SinCos(progress * MathF.Tau);
            spark.Owner.At(new Vector2(sin, cos) * m_UserTimeSpartSpinRadius).Turned(-360 * progress);
            // Every frame, because the turn before this one may end a frame after this one began.
            (isPlaying, spark.Alpha, spr_UserTimer.FillAmount) = (true, SparkAlpha, 1 - progress);
            // A colour begins to change one second before each third of the turn.
            if (progress > (colorStep + 1) * 0.333f - 1 / t.time)
                ChangeUserTimerColor(colorStep++, new TimeContainer(tcID, t.time / 5));
            yield return null;
        }
        (isPlaying, spark.Alpha, spr_UserTimer.FillAmount) = (false, 0, 0);
    }

    public Routine? ChangeUserTimerColor(int idx, TimeContainer changeTime)
    {
        if (idx >= userTimerColors.Length - 1)
            return null;
        spr_UserTimer.StopAllRoutines();
        return CC.ColorTween(spr_UserTimer, userTimerColors[idx], userTimerColors[idx + 1], changeTime);
    }
}
