namespace Pelanware.Games.Domino;

/// <summary>The heart of a player who met the mission, with the factor that it gives the losers' scores.</summary>
public sealed class Domino_MissionHeart : Component
{
    public required Sprite sprHeart { get; init; }
    public required Label multi { get; init; }

    public int Multi { get; private set; }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Shows the heart with a factor; from 3 on it bursts and pulses.</summary>
    public void SetInfo(int value, bool burst)
    {
        Multi = value;
        multi.Text = "x" + value;
        sprHeart.Alpha = multi.Alpha = 1;
        Owner.SetActive(true);
        if (burst && value > 2)
            PlayHeartSpine();
    }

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
        Owner.SetActive(false);
    }

    IEnumerator Pulse()
    {
        yield return CC.Scale(this, new Vector3(1.35f, 1.35f, 1), new TimeContainer("HEART_PULSE", 0.15f), Curve.EaseOut);
        yield return CC.Scale(this, Vector3.One, new TimeContainer("HEART_PULSE", 0.25f));
    }

    IEnumerator Fade(TimeContainer? time)
    {
        CC.AlphaTween(multi, 0, time);
        yield return CC.AlphaTween(sprHeart, 0, time);
        Hide();
    }
}
