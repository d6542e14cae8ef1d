using Pelanware.Lobby.Panels.Money;

namespace Pelanware.App.Popups;

public sealed partial class PopupManager
{
    const float ShrinkSeconds = 0.2f;

    /// <summary>Closes the lowest popup of that id, or for "" the top one. Ignored while popups are opening.</summary>
    /// <param name="closeSimple">Skip the closing animation.</param>
    public void Close(string targetId = "", bool closeSimple = false)
    {
        if (!IsPlaying && (targetId == "" ? Top : Lowest(targetId)) is { IsClosing: false } target)
            StartRoutine(CloseRoutine(target, closeSimple));
    }

    /// <summary>Closes this very popup at once, wherever it lies in the stack and whatever else is opening.</summary>
    public void Dismiss(SceneObject popup)
    {
        if (m_popupStack.Find(entry => entry.Object == popup) is not { } target)
            return;
        BeginClosing(target);
        Remove(target, closeSimple: false);
    }

    /// <summary>Closes every popup at once, and drops those that wait to be opened.</summary>
    public void CloseAll()
    {
        orderQueue.Clear();
        foreach (var entry in Enumerable.Reverse(m_popupStack).ToList())
            Dismiss(entry.Object);
    }

    public void Clear() => CloseAll();

    public void InappPopupsClose()
    {
        foreach (var id in (ReadOnlySpan<string>)[PanelShop.Id, PanelVIP.Id, PanelSaveMoney.Id, PanelSpecialBuy.Id, PanelInappProgress.Id, PanelMessagePopup.Id])
            Close(id);
    }

    /// <summary>The backdrop's close trigger was tapped.</summary>
    public void TapOutside()
    {
        if (Top?.Object.Get<Popup>() is { } popup)
            popup.OnTapOutside();
        else
            Close();
    }

    IEnumerator CloseRoutine(Entry target, bool closeSimple)
    {
        BeginClosing(target);
        if (!closeSimple && target.Info.closePos is { } id && ResourceContainer.Get<SceneObject>(id) is { } home)
        {
            target.Object.GetOrAttach<HeldPicture>().Enabled = true;
            CC.Move(target.Object, home.Position, ShrinkSeconds);
            yield return CC.Scale(target.Object, Vector3.Zero, ShrinkSeconds);
        }
        Remove(target, closeSimple);
    }

    void BeginClosing(Entry target)
    {
        target.IsClosing = true;
        if (m_popupStack.TrueForAll(entry => entry.IsClosing))
            ShowBackdrop(false);
    }

    void Remove(Entry target, bool closeSimple)
    {
        if (!m_popupStack.Remove(target))
            return;
        lastClosed = Clock.UnscaledTime;
        target.Object.Destroy();
        Sort();
        target.Object.Get<Popup>()?.OnClosing(closeSimple);
    }
}
