namespace Pelanware.Anim.Runners;

/// <summary>A component with no behaviour, there to host routines.</summary>
public sealed class MonoObject : Component;
