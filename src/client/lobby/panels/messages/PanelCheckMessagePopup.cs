namespace Pelanware.Lobby.Panels.Messages;

/// <summary>A yes or no question with a check box, whose state is reported with either answer.</summary>
public sealed class PanelCheckMessagePopup : Popup<PanelCheckMessagePopup.InitInfo>
{
    public const string Id = "MessageCheck";

    InitInfo _info = null!;

    public required Toggle toggle { get; init; }
    public required Label textMsg { get; init; }
    public required Label textTitle { get; init; }
    public required Label toggleMsg { get; init; }

    /// <param name="isLock">True when a tap beside the popup must not close it.</param>
    public static MSGResult Show(
        string title, string msg, string tgMsg, Action? onOk, Action? onNo, Action<bool>? onToggle, bool isLock = false)
    {
        var info = new InitInfo(msg, title, tgMsg, onOk, onNo, onToggle, new MSGResult());
        PopupManager.Instance.Open(Id, info, block: isLock);
        return info.result;
    }

    public override void Initialize(InitInfo info)
    {
        _info = info;
        toggle.IsOn = false;
        (textMsg.Text, textTitle.Text, toggleMsg.Text) = (info.msg, info.title, info.toggleMsg);
    }

    public void OnOk() => Answer(EAnswer.yes, _info.onYes);

    public void OnNo() => Answer(EAnswer.no, _info.onNo);

    // Closing it any other way counts as No, or a routine that waits for the answer would wait for good.
    public override void OnClosing(bool closeSimple) => OnNo();

    void Answer(EAnswer answer, Action? callback)
    {
        if (!_info.result.keepWaiting)
            return;
        _info.result.answer = answer;
        callback?.Invoke();
        _info.onToggle?.Invoke(toggle.IsOn);
        PopupManager.Instance.Dismiss(Owner);
    }

    public sealed record InitInfo(
        string msg, string title, string toggleMsg, Action? onYes, Action? onNo, Action<bool>? onToggle, MSGResult result);
}
