namespace Pelanware.App.Pools;

/// <summary>A part of a scene that registers itself with the <see cref="ResourceContainer"/> when it starts.</summary>
public class ResourceItemBase : Component
{
    /// <summary>Empty for a part that does not register.</summary>
    public string id { get; set; } = "";

    public bool disableAtStart { get; init; }

    protected override void OnStart()
    {
        if (disableAtStart)
            Owner.SetActive(false);
        if (id != "")
            ResourceContainer.Register(id, this);
    }
}
