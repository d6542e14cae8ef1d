namespace Pelanware.Room.Rewards;

/// <summary>Slides its object in from beyond the screen's edge, and out again. It is built in its open place.</summary>
public sealed class SideMenu : Component, ITableCover
{
    const float Seconds = 0.3f;

    Vector2 _open;

    public enum State { Closed, Open }

    /// <summary>From the open place to the closed one.</summary>
    public required Vector2 Travel { get; init; }

    public State CurrentState { get; private set; }

    Rect? ITableCover.Covering =>
        CurrentState == State.Open ? Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner)) : null;

    public void ToggleState()
    {
        CurrentState = CurrentState == State.Open ? State.Closed : State.Open;
        SeatPresence.Cover(this, CurrentState == State.Open);
        StopAllRoutines();
        CC.MoveUI(this, CurrentState == State.Open ? _open : _open + Travel, Seconds, Curve.EaseOut);
    }

    protected override void OnEnabled() => SeatPresence.Cover(this, CurrentState == State.Open);

    protected override void OnDisabled() => SeatPresence.Cover(this, false);

    protected override void OnCreated()
    {
        _open = Owner.AnchoredPosition;
        Owner.At(_open + Travel);
    }
}
