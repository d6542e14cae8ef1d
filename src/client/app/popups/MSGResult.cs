namespace Pelanware.App.Popups;

public enum EAnswer { wait, yes, no }

/// <summary>The player's answer to a popup. A routine may yield it, and resumes once it is given.</summary>
public sealed class MSGResult : IWaitable
{
    public EAnswer answer { get; set; }
    public bool keepWaiting => answer == EAnswer.wait;

    bool IWaitable.IsDone => !keepWaiting;
}
