namespace Pelanware.App.Controls;

/// <summary>The two pictures of a button.</summary>
public readonly record struct ButtonImageSet(Picture? normal, Picture? highlight);

/// <summary>Sets the alpha, visibility and state of widgets. A state is a <see cref="BTN_STATE"/> as a server sends it.</summary>
public static class UGUIUtil
{
    public static void SetAlpha(this Visual target, float alpha, bool containChild = false)
    {
        target.Alpha = alpha;
        if (containChild)
            target.Owner.GetAllInChildren<Visual>().ForEach(visual => visual.Alpha = alpha);
    }

    public static void SetState(this Control button, int state)
    {
        if ((BTN_STATE)state is BTN_STATE.BTN_NO_USE or BTN_STATE.BTN_HIDE)
        {
            button.Owner.SetActive(false);
        }
        else if ((BTN_STATE)state is BTN_STATE.BTN_ENABLE or BTN_STATE.BTN_DISABLE)
        {
            button.Owner.SetActive(true);
            button.Interactable = state == (int)BTN_STATE.BTN_ENABLE;
        }
    }

    /// <summary>As <see cref="SetState"/>, with an unusable button half faded; state 3 changes nothing here.</summary>
    public static void SetStateAlpha(this Control button, int state)
    {
        if ((BTN_STATE)state is not (BTN_STATE.BTN_NO_USE or BTN_STATE.BTN_ENABLE or BTN_STATE.BTN_DISABLE))
            return;
        button.SetState(state);
        if (button.Owner.ActiveSelf)
            button.SetActiveAlpha(button.Interactable);
    }

    public static void SetActiveAlpha(this Control button, bool active)
    {
        button.Interactable = active;
        button.Owner.GetOrAttach<AlphaGroup>().Alpha = active ? 1 : 0.5f;
    }

    /// <summary>Where a horizontal fill ends, as an anchored position; for any other sprite, its world position.</summary>
    public static Vector3 GetFillEndPosition(this Sprite target) => target.FillFrom is FillFrom.Left or FillFrom.Right
        ? new Vector3(target.Owner.AnchoredPosition + new Vector2(target.Owner.Size.X * (target.FillAmount - 0.5f), 0), 0)
        : target.Owner.Position;
}
