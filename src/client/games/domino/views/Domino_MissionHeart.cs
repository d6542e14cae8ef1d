namespace Pelanware.Games.Domino;

/// <summary>The heart of a player who met the mission, with the factor that it gives the losers' scores.</summary>
public sealed class Domino_MissionHeart : Component
{
    public required Sprite sprHeart { get; init; }
    public required Label multi { get; init; }

    /// <summary>The rays behind the factor when it grows.</summary>
    public required Sprite multiBurst { get; init; }

    /// <summary>How large the factor grows as it bursts.</summary>
    public const float EffScale = 1.5f;

    public int Multi { get; private set; }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Shows the heart with a factor; from 3 on the factor bursts and pulses.</summary>
    public void SetInfo(int value, bool burst)
    {
        Multi = value;
        multi.Text = "x" + value;
        sprHeart.Alpha = multi.Alpha = 1;
        Owner.SetActive(true);
        if (burst && value > 2)
        {
            PlayMultiSpine();
            StartRoutine(MultiPulse());
        }
    }

    public void PlayMultiSpine() => StartRoutine(MultiBurst());

    /// <summary>The heart bursts with its sound, as it lands on a loser at the result.</summary>
    public void PlayHeartSpine()
    {
        sprHeart.Alpha = multi.Alpha = 1;
        Sound.Instance.EffPlay("E_MultPang");
        StartRoutine(Pulse());
    }

    public void Hide() => Owner.SetActive(false);

    public Routine? ClearWithAlpha(TimeContainer? time) => StartRoutine(Fade(time));

    public void Clear()
    {
        StopAllRoutines();
        Multi = 0;
        Owner.LocalScale = Vector3.One;
        multi.Owner.LocalScale = Vector3.One;
        multiBurst.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    IEnumerator Pulse()
    {
        yield return CC.Scale(this, new Vector3(1.35f, 1.35f, 1), new TimeContainer("HEART_PULSE", 0.15f), Curve.EaseOut);
        yield return CC.Scale(this, Vector3.One, new TimeContainer("HEART_PULSE", 0.25f));
    }

    // The factor grows for half a second and shrinks back over the next half.
    IEnumerator MultiPulse()
    {
        yield return CC.Scale(multi, new Vector3(EffScale, EffScale, 1), new TimeContainer("HEART_MULTI", 0.5f), Curve.EaseOut);
        yield return CC.Scale(multi, Vector3.One, new TimeContainer("HEART_MULTI", 0.5f), Curve.EaseInOut);
    }

    IEnumerator MultiBurst()
    {
        multiBurst.Owner.LocalScale = new Vector3(0.4f, 0.4f, 1);
        multiBurst.Alpha = 1;
        multiBurst.Owner.SetActive(true);
        CC.AlphaTween(multiBurst, 0, new TimeContainer("HEART_MULTI", 0.6f));
        yield return CC.Scale(multiBurst, new Vector3(1.3f, 1.3f, 1), new TimeContainer("HEART_MULTI", 0.6f), Curve.EaseOut);
        multiBurst.Owner.SetActive(false);
    }

    IEnumerator Fade(TimeContainer? time)
    {
        CC.AlphaTween(multi, 0, time);
        yield return CC.AlphaTween(sprHeart, 0, time);
        Hide();
    }
}
