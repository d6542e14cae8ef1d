namespace Pelanware.App.Scenes;

/// <summary>The managers that every scene carries. Popups, ticker, loading and sound add themselves the same way.</summary>
static class SceneManagers
{
    [ScenePart(Order = -100)]
    static SceneObject Build() =>
        new SceneObject("Managers").With(new StringTableManager(), new ResourceContainer(), new ResourceGroup());

    // Last, so that the pooled copies find everything else created.
    [ScenePart(Order = 100)]
    static SceneObject Pools() => new SceneObject("Pools").With(new ResourcePool());
}
