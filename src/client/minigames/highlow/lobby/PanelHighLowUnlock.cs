namespace Pelanware.Minigames.HighLow;

/// <summary>The popup "HighLowLock": the lock breaks open, and its OK opens the game that the player's level has unlocked.</summary>
public sealed class PanelHighLowUnlock : Popup<string>
{
    public const string Id = "HighLowLock";

    public required AlphaGroup active { get; init; }
    public required RigPlayer lockAnimation { get; init; }
    public required Button okButton { get; init; }
    public float tweenTime { get; init; } = 1;

    public override void Initialize(string info) => Initialize();

    // Whatever it is opened with.
    public override void OpenWith(object? arg) => Initialize();

    public void Initialize()
    {
        okButton.Interactable = false;
        active.Alpha = 0;
        StartRoutine(Unlock());
    }

    public void Open()
    {
        PopupClose();
        HighLowReq.OpenMiniGame();
    }

    protected override void OnCreated() => okButton.Clicked += Open;

    IEnumerator Unlock()
    {
        yield return lockAnimation.Play("unlock");
        yield return CC.AlphaTween(active, 0, 1, tweenTime);
        okButton.Interactable = true;
    }
}
