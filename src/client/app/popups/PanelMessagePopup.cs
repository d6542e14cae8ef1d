namespace Pelanware.App.Popups;

/// <summary>What a message popup shows and does.</summary>
public sealed class MSGInfo
{
    public bool isOKPopup = true;
    public string title = "", msg = "";
    public Action? OnYes, OnNo, OnBack;
    public MSGResult result = new();
}

/// <summary>The login scene's own message box, which takes the popup's place there.</summary>
public interface ISceneMessageBox
{
    void ShowMessage(string title, string msg, bool isOk, Action? onOk, Action? onNo);
}

/// <summary>A title and a text, with OK or with Yes and No. It answers once and closes.</summary>
public sealed class PanelMessagePopup : Popup<MSGInfo>
{
    public const string Id = "MessagePopup";

    const float LeastTextHeight = 120, MostTextHeight = 400;

    MSGInfo _info = new();
    bool _answered;

    public required Label textTitle { get; init; }
    public required Label textMsg { get; init; }
    public required Button buttonOk { get; init; }
    public required Button buttonYes { get; init; }
    public required Button buttonNo { get; init; }

    /// <param name="isLock">True when a tap beside the popup must not close it.</param>
    /// <returns>The answer to wait for; null in the login scene, whose own box gives none.</returns>
    public static MSGResult? Show(
        string title, string msg, bool isOkPopup = true, Action? onOk = null, Action? onNo = null, Action? onBack = null,
        string? tag = null, bool isLock = false)
    {
        if (LoginBox() is { } box)
        {
            box.ShowMessage(title, msg, isOkPopup, onOk, onNo);
            return null;
        }
        var info = new MSGInfo { isOKPopup = isOkPopup, title = title, msg = msg, OnYes = onOk, OnNo = onNo, OnBack = onBack };
        PopupManager.Instance.Open(Id, info, tag, isLock);
        return info.result;
    }

    /// <summary>Shows a server's notice, whose OK does what the notice names.</summary>
    public static MSGResult? Show(R_00_SHOW_NOTICEMSG01 rec)
    {
        var (title, text) = (MyanmarText.ToZawgyi(rec.szTITLE), MyanmarText.ToZawgyi(rec.szMESSAGE));
        return LoginBox() is not null
            ? Show(title, text)
            : Show(title, text, !NoticeActions.AsksFirst(rec), NoticeActions.For(rec), isLock: true);
    }

    public override void Initialize(MSGInfo info)
    {
        _info = info;
        buttonOk.Owner.SetActive(info.isOKPopup);
        buttonYes.Owner.SetActive(!info.isOKPopup);
        buttonNo.Owner.SetActive(!info.isOKPopup);
        // Every box wears a title, so that one without looks like the others.
        textTitle.Text = info.title is "" ? STM.Get("T_USERINFOTITLE") : info.title;
        textMsg.Text = info.msg;

        // The text fills the panel, so the panel grows by what the text lacks.
        var textHeight = Math.Clamp(textMsg.PreferredHeight, LeastTextHeight, MostTextHeight);
        Owner.Size += new Vector2(0, textHeight - textMsg.Owner.Size.Y);
    }

    public void OnOk() => Answer(EAnswer.yes, _info.OnYes);

    public void OnNo() => Answer(EAnswer.no, _info.OnNo);

    /// <summary>The back key, which neither answers nor closes.</summary>
    public void OnBack() => _info.OnBack?.Invoke();

    // It counts as an answer, or a routine that waits for one would wait for good.
    public override void OnTapOutside() => (_info.isOKPopup ? buttonOk : buttonNo).Click();

    protected override void OnCreated()
    {
        buttonOk.Clicked += OnOk;
        buttonYes.Clicked += OnOk;
        buttonNo.Clicked += OnNo;
    }

    static ISceneMessageBox? LoginBox() =>
        Stage.Scene.Name == cGlobalInfos._g_strLoginSceneName ? Stage.Find<ISceneMessageBox>() : null;

    void Answer(EAnswer answer, Action? callback)
    {
        if (_answered)
            return;
        _answered = true;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            _info.result.answer = answer;
            // Not the top popup: the callback may have opened another.
            PopupManager.Instance.Dismiss(Owner);
        }
    }
}
