namespace Pelanware.App.Scenes;

/// <summary>Builds scenes by name.</summary>
public static class SceneCatalogue
{
    static SceneCatalogue() => Statics.Remember(typeof(SceneCatalogue));

    static readonly Dictionary<string, Func<SceneObject>> _scenes =
        Builders.Marked<SceneAttribute>().ToDictionary(scene => scene.Mark.Name, scene => scene.Build);

    public static IEnumerable<string> Names => _scenes.Keys;

    /// <summary>Adds or replaces a scene at run time.</summary>
    public static void Register(string name, Func<SceneObject> build) => _scenes[name] = build;

    public static SceneObject Build(string name) =>
        _scenes.TryGetValue(name, out var build)
            ? Complete(build().Named(name))
            : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>Adds the scene parts that belong in a scene of this one's name.</summary>
    public static SceneObject Complete(SceneObject scene)
    {
        var front = 0;
        foreach (var (mark, build) in Builders.Marked<ScenePartAttribute>().Where(part => part.Mark.IsFor(scene.Name)))
        {
            var part = build();
            scene.Add(part);
            if (mark.Order <= 0)
                part.SiblingIndex = front++;
        }
        return scene;
    }
}
