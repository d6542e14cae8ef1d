namespace Pelanware.App.Pools;

/// <summary>Registers plain objects and components under an id, before anything in the scene starts.</summary>
public sealed class ResourceTag : Component
{
    public required string id { get; init; }
    public required IReadOnlyList<object> childs { get; init; }
    public bool isDisableInAwake { get; init; }

    protected override void OnCreated()
    {
        foreach (var child in childs)
            ResourceContainer.Register(id, child);
        if (isDisableInAwake)
            Owner.SetActive(false);
    }
}

public static class ResourceTagging
{
    /// <summary>Registers the object itself under an id, together with any of its parts.</summary>
    public static SceneObject Registered(this SceneObject target, string id, params object[] parts) =>
        target.With(new ResourceTag { id = id, childs = [target, .. parts] });
}
