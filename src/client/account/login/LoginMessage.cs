namespace Pelanware.Account.Login;

/// <summary>The login scene's one message box. A new message replaces the open one, which is then never answered.</summary>
public sealed class LoginMessage : LoginWindow, ISceneMessageBox
{
    const float LeastTextHeight = 120, MostTextHeight = 400;

    Action? m_onOk, m_oncancel;
    PopupWait m_result = new();
    Vector2? _builtBox;
    float _builtText;

    public required Label labelTitle { get; init; }
    public required Label labelContents { get; init; }
    public required SceneObject ok { get; init; }
    public required SceneObject yes { get; init; }
    public required SceneObject no { get; init; }

    public static SceneObject Build(out LoginMessage message)
    {
        // Drawn as the message popup of the other scenes is.
        var box = Kit.Popup("Box", "", 660, 320,
            Kit.Well("Sheet", 0, 0,
                    Kit.Label("Text", out var text, TextStyle.Body with { Size = 24 }).Wrapped().Rich().Fill(24, 16, 24, 16))
                .Fill(0, 4, 0, 80),
            Kit.Row(
                Kit.Button("No", Tone.Lacquer, "B_NO", out var no).Sized(208, 60),
                Kit.Button("Yes", Tone.Jade, "B_YES", out var yes).Sized(208, 60),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Sized(208, 60)).Spaced(24).Across(Anchor.Bottom, 60))
            .OutTitle(out var title);
        var built = message = new LoginMessage
        {
            labelTitle = title,
            labelContents = text,
            ok = ok.Owner,
            yes = yes.Owner,
            no = no.Owner,
        };
        ok.Clicked += () => built.OnAnswer(true);
        yes.Clicked += () => built.OnAnswer(true);
        no.Clicked += () => built.OnAnswer(false);
        return built.Around("Message", box);
    }

    /// <param name="isOk">One OK button, and not Yes and No.</param>
    public PopupWait Show(string title, string text, bool isOk, Action? onOk = null, Action? onCancel = null)
    {
        (m_result, m_onOk, m_oncancel) = (new PopupWait(), onOk, onCancel);
        Open();
        (labelTitle.Text, labelContents.Text) = (title is "" ? STM.Get("T_USERINFOTITLE") : title, text);
        FitText();
        ok.SetActive(isOk);
        yes.SetActive(!isOk);
        no.SetActive(!isOk);
        LoginAllInOne.Instance?.SetTouchSoundBlock(true);
        return m_result;
    }

    // The text fills its sheet, so the box grows by what the text lacks, from the size that it was built with.
    void FitText()
    {
        var box = Owner.Children[^1];
        if (_builtBox is not { } built)
            (_builtBox, _builtText) = (built = box.Size, labelContents.Owner.Size.Y);
        var textHeight = Math.Clamp(labelContents.PreferredHeight, LeastTextHeight, MostTextHeight);
        box.Size = built + new Vector2(0, textHeight - _builtText);
    }

    public void OnAnswer(bool isOk)
    {
        // Done first, since the action may show the next message.
        var action = isOk ? m_onOk : m_oncancel;
        (m_result.answer, m_onOk, m_oncancel) = (isOk ? 0 : 1, null, null);
        Close();
        LoginAllInOne.Instance?.SetTouchSoundBlock(false);
        action?.Invoke();
    }

    void ISceneMessageBox.ShowMessage(string title, string msg, bool isOk, Action? onOk, Action? onNo) =>
        Show(title, msg, isOk, onOk, onNo);

    /// <summary>The answer to wait for: -1 while open, 0 after OK or Yes, 1 after No.</summary>
    public sealed class PopupWait : IWaitable
    {
        public int answer { get; set; } = -1;
        public bool IsDone => answer != -1;
        public bool IsYes => answer == 0;
    }
}
