namespace Pelanware.Lobby.Panels.Rewards;

/// <summary>The overlay above the lobby and its popups.</summary>
public sealed partial class ForwardCanvasManager : MonoSingleton<ForwardCanvasManager>
{
    public required SceneObject view { get; init; }
    public required PanelReward rewardPanel { get; init; }

    public void Show(bool show)
    {
        // Hiding ends the routine that would have cleared the blur.
        rewardPanel.image.blur.Enabled &= show;
        view.SetActive(show);
    }

    public void ShowReward(RewardInfo info)
    {
        Show(true);
        rewardPanel.Initialize(info);
    }
}
