namespace Pelanware;

/// <summary>Marks a method that a developer may run by hand, with the console's <c>call TYPE.METHOD ARGS…</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TestMethodAttribute(bool isEnableNotPlaying = true) : Attribute
{
    /// <summary>The method may also be called before the game's first frame has run.</summary>
    public readonly bool isEnableNotPlaying = isEnableNotPlaying;
}
