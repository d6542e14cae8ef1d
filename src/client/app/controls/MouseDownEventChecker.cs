namespace Pelanware.App.Controls;

/// <summary>While active, waits for the pointer to come up anywhere; then hides and calls back once.</summary>
public sealed class MouseDownEventChecker : Component
{
    public Action? onClickEvent { get; set; }

    public void SetActivate() => Owner.SetActive(true);

    protected override void OnUpdate()
    {
        if (!Input.PointerWentUp)
            return;
        Owner.SetActive(false);
        onClickEvent?.Invoke();
    }
}
