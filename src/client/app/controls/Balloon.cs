namespace Pelanware.App.Controls;

/// <summary>A speech balloon that sizes itself to its text, fades in, stays, and fades out.</summary>
public sealed class Balloon : Component
{
    public required Label lbText { get; init; }

    /// <summary>Shown only for what the hostess says.</summary>
    public SceneObject? icon { get; init; }

    /// <summary>False for a balloon that stays.</summary>
    public bool offRoutine { get; set; } = true;

    public bool sizeOption { get; init; } = true;

    /// <summary>Seconds for each fade.</summary>
    public float enableTime { get; init; } = 1;

    public float ShowTime { get; set; } = 2;
    public float addBalloonSize { get; init; } = 50;
    public bool isRunning { get; private set; }

    AlphaGroup Look => Owner.GetOrAttach<AlphaGroup>();

    /// <summary>Says the text; a balloon kept hidden until it has something to say shows itself.</summary>
    public void SetBalloon(string text, bool isGirl = false)
    {
        Owner.SetActive(true);
        icon?.SetActive(isGirl);
        lbText.Text = text;
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        Stop();
        StartRoutine(Speak());
    }

    protected override void OnEnabled()
    {
        Stop();
        Look.Alpha = 0;
    }

    void Stop()
    {
        StopAllRoutines();
        Look.StopAllRoutines();
        isRunning = false;
    }

    IEnumerator Speak()
    {
        if (sizeOption)
        {
            yield return Wait.Seconds(0.1f);
            Owner.Size = Owner.Size with { Y = lbText.PreferredHeight + addBalloonSize };
        }
        isRunning = true;
        yield return CC.AlphaTween(Look, 0, 1, enableTime);
        yield return Wait.Seconds(ShowTime);
        if (offRoutine)
            yield return CC.AlphaTween(Look, 1, 0, enableTime);
        isRunning = false;
    }
}
