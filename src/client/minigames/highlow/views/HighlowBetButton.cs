namespace Pelanware.Minigames.HighLow;

/// <summary>The two buttons that bet the stake on low or high, and the flash over the one pressed.</summary>
public sealed class HighlowBetButton : Component
{
    public required Button highBtn { get; init; }
    public required Button lowBtn { get; init; }
    public required RigPlayer m_Ani { get; init; }

    public void SetBtns(bool bEnable) => highBtn.Interactable = lowBtn.Interactable = bEnable;

    /// <summary>Only the side that the player has bet on stays open.</summary>
    public void SetBtns(int betType)
    {
        highBtn.Interactable = betType == 2;
        lowBtn.Interactable = betType == 1;
    }

    public void BetEff(bool bLow)
    {
        var pressed = (bLow ? lowBtn : highBtn).Owner;
        // Over the pressed button, which stands in its side's column.
        m_Ani.Owner.Position = pressed.Position;
        // The button's column puts the button back in its place every frame; its face is free to move inside it.
        StartRoutine(Dip(pressed.Find("Face")!));
        m_Ani.Clear();
        m_Ani.Play("animation");
    }

    // Pressed in a little and back, in design pixels.
    IEnumerator Dip(SceneObject pressed)
    {
        var rest = pressed.LocalPosition;
        yield return CC.MoveLocal(pressed, rest, rest - new Vector3(0, 6, 0), 0.1f, Curve.EaseOut);
        yield return CC.MoveLocal(pressed, rest, 0.1f);
    }
}
