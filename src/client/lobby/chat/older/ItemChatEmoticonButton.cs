/*
 * Shows one emoticon and hands a press to cChatManager, which decides whether to send it. The
 * picture starts at alpha 0, so it stays unseen until the manager calls ShowAnimation.
 */
namespace Pelanware.Lobby.Chat.Older;

/// <summary>One button of the older emoticon window.</summary>
public sealed class ItemChatEmoticonButton : Component
{
    const int FadeSteps = 10;
    const float StepSeconds = 0.01f;

    public required int m_Index { get; set; }
    public required Sprite m_sprEmoticon { get; init; }
    public required Button m_colEmoticon { get; init; }

    public void SetEmoticonImg(int nIdx) => m_sprEmoticon.Picture = ItemChatBalloon.FrameOf(m_Index = nIdx, 1);

    public void ShowAnimation(bool bEnable, float fDelay)
    {
        // Two fades running at once would both write the alpha, so the earlier one is stopped
        // first.
        StopAllRoutines();
        StartRoutine(Fade(bEnable, fDelay));
    }

    public void SetEnableCollider(bool bIsEnable) => m_colEmoticon.Interactable = bIsEnable;

    public void OnEmoticon() => cChatManager.GetInstance()?.OnEmoticon(m_Index);

    protected override void OnCreated()
    {
        SetEmoticonImg(m_Index);
        m_sprEmoticon.Alpha = 0;
        m_colEmoticon.Clicked += OnEmoticon;
    }

    /// <summary>
    /// Step 0 sets the starting alpha and holds it for the delay; ten steps of 0.01 seconds follow.
    /// With a delay of 0.3 the fade ends at about 0.39 seconds.
    /// </summary>
    IEnumerator Fade(bool show, float delay)
    {
        for (var step = 0; step <= FadeSteps; step++)
        {
            m_sprEmoticon.Alpha = (float)(show ? step : FadeSteps - step) / FadeSteps;
            yield return Wait.Seconds(step == 0 ? delay : StepSeconds);
        }
    }
}
