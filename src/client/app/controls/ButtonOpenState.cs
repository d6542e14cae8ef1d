namespace Pelanware.App.Controls;

/// <summary>A button that tells its state as a number: normal, highlighted, pressed, selected, disabled from 0 up.</summary>
public sealed class ButtonOpenState : Button
{
    public int CurrentState => (int)State;
}
