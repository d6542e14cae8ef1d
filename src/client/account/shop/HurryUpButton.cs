namespace Pelanware.Account.Shop;

/// <summary>The main screen's button of the special offer. It counts the time down, and then fades away.</summary>
public sealed class HurryUpButton : Component
{
    double? _endsAt;

    public required Label lbTime { get; init; }
    public required Button Button { get; init; }
    public required AlphaGroup Look { get; init; }
    public required DisablePositionSetter Slide { get; init; }

    public void Init(int time)
    {
        _endsAt = Clock.Time + time;
        Slide.TurnOn();
        Restart(time);
    }

    public void OnClick() => MainReq.SpecialGoods();

    protected override void OnCreated() => Button.Clicked += OnClick;

    // Hiding the main menu ends the count, but not the offer's time.
    protected override void OnEnabled()
    {
        if (_endsAt is { } end)
            Restart((int)Math.Ceiling(end - Clock.Time));
    }

    void Restart(int seconds)
    {
        StopAllRoutines();
        Look.StopAllRoutines();
        Look.Alpha = 1;
        StartRoutine(CountDown(seconds));
    }

    IEnumerator CountDown(int seconds)
    {
        yield return Countdown.Run(lbTime, seconds);
        Button.Interactable = false;
        yield return CC.AlphaTween(Look, 0, 1f);
        _endsAt = null;
        Owner.SetActive(false);
    }
}
