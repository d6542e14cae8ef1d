namespace Pelanware.Anim.Library;

/// <summary>A call by name with which a routine of <see cref="ZevCoroutines"/> tells of its end.</summary>
/// <param name="factorValue">The call's argument; null or the empty text means none.</param>
public sealed record EndMessage(SceneObject target, string? endMethod, object? factorValue = null)
{
    /// <summary>Sends nothing when there is no name.</summary>
    public void Send()
    {
        if (!string.IsNullOrEmpty(endMethod))
            Deliver();
    }

    internal void Deliver()
    {
        var name = endMethod ?? "";
        if (target.IsAlive && !(factorValue is null or "" ? target.Call(name) : target.Call(name, factorValue)))
            Log.Error($"{target}: nothing answers \"{name}\".");
    }
}
