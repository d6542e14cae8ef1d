/*
 * Shows server notices one at a time, with cPopupManager holding the queue. Show hands the notice
 * and the EnableWindow callback to the manager, which calls back once that notice is first in
 * line. Both buttons end in OnClose, which has the manager drop the notice, carry out its action
 * and call EnableWindow again, with the next notice or with false and null.
 */
namespace Pelanware.App.Legacy;

/// <summary>The older box for server notices.</summary>
public sealed class PANEL_SystemMessageBox : MonoSingleton<PANEL_SystemMessageBox>
{
    R_00_SHOW_NOTICEMSG01? _info;

    public required Visual m_sprBack { get; init; }
    public required Label m_lbTitle { get; init; }
    public required Label m_lbMsg { get; init; }
    public required Button m_btnOk { get; init; }
    public required Button m_btnClose { get; init; }

    public static PANEL_SystemMessageBox GetInstance() => Instance;

    /// <summary>The box, hidden, over its parent.</summary>
    public static SceneObject Create() =>
        new SceneObject("SystemMessage",
            Kit.Dimmer().Out(out Solid back),
            Kit.Popup("Panel", "", 600, 320, out var close,
                    Kit.Label("Message", out var message).Wrapped().Fill(0, 0, 0, 72),
                    Kit.Button("OK", Tone.Jade, "B_OK", out var ok).At(Anchor.Bottom, 0, 0))
                .OutTitle(out var title))
        .Fill().Inactive()
        .With(new PANEL_SystemMessageBox
        {
            m_sprBack = back,
            m_lbTitle = title,
            m_lbMsg = message,
            m_btnOk = ok,
            m_btnClose = close,
        });

    public void Show(bool bShow, R_00_SHOW_NOTICEMSG01? info)
    {
        if (info is null)
            return;
        // Closing ends the notice held in _info; the argument only has to be non-null.
        if (bShow)
            cPopupManager.gInstance.AddSystemMessage(GetGameObject(), GetWallScreen(), GetEnableWindowFunc(), info, 0);
        else
            OnClose();
    }

    public void EnableWindow(bool bShow, R_00_SHOW_NOTICEMSG01? info)
    {
        // Stored before the early return, so that hiding with null also leaves OnClose nothing to
        // delete.
        _info = info;
        Owner.SetActive(bShow);
        if (!bShow || info is null)
            return;
        m_lbTitle.Text = MyanmarText.ToZawgyi(info.szTITLE);
        m_lbMsg.Text = MyanmarText.ToZawgyi(info.szMESSAGE);
        // A notice whose OK button has an action offers OK alone.
        m_btnClose.Owner.SetActive(info.nOKBTNACTION == (int)__OKBTNACTION.NONE);
    }

    public void OnOK() => OnClose();

    public void OnClose()
    {
        // Cleared first, because DeleteSystemMessage may fill in the next notice before it
        // returns.
        m_lbTitle.Text = m_lbMsg.Text = "";
        if (_info is not null)
            cPopupManager.gInstance.DeleteSystemMessage(_info);
    }

    /// <summary>
    /// Zero turns the backdrop on; other values leave it as it is.
    /// </summary>
    public void AfterAnimation(int nOnOff) => m_sprBack.Enabled |= nOnOff == 0;

    public SceneObject GetGameObject() => Owner;

    public Visual GetWallScreen() => m_sprBack;

    public Action<bool, R_00_SHOW_NOTICEMSG01?> GetEnableWindowFunc() => EnableWindow;

    protected override void OnCreated()
    {
        m_btnOk.Clicked += OnOK;
        m_btnClose.Clicked += OnClose;
    }
}
