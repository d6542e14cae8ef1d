using Pelanware.App.PelanBranch;

namespace Pelanware.App.Scenes;

/// <summary>The scene that is loaded once, before all others, so that nothing persistent is ever made twice.</summary>
public sealed class StartScene : Component
{
    public const string Name = "Start";

    public required string FirstScene { get; init; }

    public static void Load(ClientOptions options)
    {
        SceneObject[] persistent = [.. Builders.Marked<StartUpAttribute>().Select(builder => builder.Build())];
        var applier = new SceneObject("Variant").With(BuildApplier.For(options.Variant));
        var scene = new SceneObject(Name, [applier, .. persistent]).With(new StartScene { FirstScene = options.FirstScene });
        Stage.Load(SceneCatalogue.Complete(scene));
        foreach (var item in persistent.Append(applier))
            item.MakePersistent();
    }

    protected override void OnStart() => cSceneManager.LoadLevel(FirstScene);
}
