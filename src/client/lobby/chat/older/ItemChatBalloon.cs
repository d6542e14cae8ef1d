/*
 * Shows a message box for a few seconds or plays an emoticon as a series of pictures. The two run
 * on separate routines, so neither stops the other, but a new message or emoticon stops the
 * earlier one of its own kind. OnCreated hides both until one is asked for.
 */
namespace Pelanware.Lobby.Chat.Older;

/// <summary>The older balloon: a message for a while, or an emoticon frame by frame.</summary>
public sealed class ItemChatBalloon : Component
{
    const int Longest = 40, Rounds = 2, FadeSteps = 5;
    const float Margin = 50, MessageSeconds = 4, FrameSeconds = 0.12f, FadeStepSeconds = 0.1f;

    Routine? _message, _emoticon;
    bool _bIsMine;

    public required Sprite m_sprEmoticon { get; init; }
    public required Sprite m_sprBalloon { get; init; }
    public required SceneObject m_objMessageBox { get; init; }
    public required Label m_lbMessage { get; init; }

    /// <summary>
    /// The count also sets the tilt of each frame: emoticon 1 has four, which FrameOf tilts by 0,
    /// 14, 0 and -14.
    /// </summary>
    public static int GetEmoticonSpriteCount(int nIdx) => nIdx switch
    {
        1 => 4,
        3 => 12,
        >= 9 and <= 12 => 8,
        _ => 6,
    };

    /// <summary>A frame, counted from 1, of an emoticon that rocks to and fro once in all its frames.</summary>
    public static string FrameOf(int nIdx, int frame) =>
        $"emoticons/older:EMOTICON_{nIdx}?tilt={(int)(14 * MathF.Sin(MathF.Tau * (frame - 1) / GetEmoticonSpriteCount(nIdx)))}";

    public void Init()
    {
        m_objMessageBox.SetActive(false);
        m_sprEmoticon.Enabled = false;
    }

    public void ShowMessage(string strMessage)
    {
        // Without this, the timer of the earlier message would hide the new one too soon.
        _message?.Stop();
        // The dots count towards the limit: 41 characters become 37 and three dots, 40 in all.
        m_lbMessage.Text = strMessage.Length > Longest ? strMessage[..(Longest - 3)] + "..." : strMessage;
        SetBalloonSize();
        m_objMessageBox.SetActive(true);
        _message = After(MessageSeconds, () => m_objMessageBox.SetActive(false));
    }

    public void ShowEmoticon(bool bIsMine, int nIdx)
    {
        _bIsMine = bIsMine;
        Owner.SetActive(true);
        _emoticon?.Stop();
        _emoticon = StartRoutine(PlayEmoticon(nIdx));
    }

    public int GetTextLineSize() => m_lbMessage.ShownLines.Count();

    /// <summary>
    /// Follows the wrapped text's height, so it has to run after the text is set.
    /// </summary>
    public void SetBalloonSize() => m_sprBalloon.Owner.Tall(m_lbMessage.PreferredHeight + Margin);

    protected override void OnCreated() => Init();

    IEnumerator PlayEmoticon(int index)
    {
        (m_sprEmoticon.Picture, m_sprEmoticon.Alpha, m_sprEmoticon.Enabled) = (FrameOf(index, 1), 1, true);
        var frames = GetEmoticonSpriteCount(index);
        // Goes through the frames twice: six frames make 12 steps of 0.12 seconds, about 1.4 in
        // all.
        for (var step = 0; step < Rounds * frames; step++)
        {
            yield return Wait.Seconds(FrameSeconds);
            m_sprEmoticon.Picture = FrameOf(index, 1 + step % frames);
        }
        for (var step = 0; step < FadeSteps; step++)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            // Falls through 1, 0.8, 0.6, 0.4 and 0.2; disabling the sprite below takes away the
            // rest.
            m_sprEmoticon.Alpha = 1 - (float)step / FadeSteps;
        }
        if (_bIsMine)
            cChatManager.GetInstance()?.SetEmoticonBlock(false);
        m_sprEmoticon.Enabled = false;
    }
}
