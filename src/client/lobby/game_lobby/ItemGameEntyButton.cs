namespace Pelanware.Lobby.GameLobby;

/// <summary>One stake on the ante pad: its amount, the gold that it takes, and how busy it is.</summary>
public sealed class ItemGameEntyButton : Component
{
    const float fillTime = 0.5f;

    public required Button button { get; init; }
    public required SceneObject parts { get; init; }
    public required SceneObject recommend { get; init; }
    public required Label anteLabel { get; init; }
    public required Label minLabel { get; init; }
    public required Sprite gauge { get; init; }

    /// <summary>The chips of a stake that can be taken, and the lock of one that cannot.</summary>
    public required SceneObject chips { get; init; }

    public required SceneObject padlock { get; init; }

    // Seconds that the gold a locked stake takes stands on the ticker.
    const float TickerSeconds = 3;

    string _least = "";

    public void SetInfo(string ente, string min, bool bRecommend, bool bEnable)
    {
        // The table's text ends in a colon of its own.
        var least = STM.Get("T_LOBBY_MIN_ANTE") is [.. var words, _] ? words : "";
        _least = $"{least}: {min}";
        parts.SetActive(true);
        recommend.SetActive(bRecommend);
        chips.SetActive(bEnable);
        padlock.SetActive(!bEnable);
        button.Interactable = bEnable;
        anteLabel.Text = $"<color {(bEnable ? "#ff9930" : "#a05e1a")}>{ente}</color>";
        minLabel.Text = bEnable ? $"{least}:{min}" : $"<color #8d8d8d>{least}:</color><color #a05e1a>{min}</color>";
    }

    /// <param name="ccuPercent">From 0 to 1.</param>
    public void SetCCU(float ccuPercent)
    {
        gauge.StopAllRoutines();
        CC.FillTween(gauge, ccuPercent, fillTime);
    }

    public void Clear()
    {
        button.Interactable = false;
        parts.SetActive(false);
        recommend.SetActive(false);
    }

    protected override void OnCreated() => button.LockedClicked += SayWhyLocked;

    protected override void OnEnabled() => Clear();

    // The padlock says that a stake is out of reach; the ticker says how much gold it takes.
    void SayWhyLocked()
    {
        if (parts.ActiveSelf)
            MessageScroll.PushMessage(_least, TickerSeconds);
    }
}
