namespace Pelanware.App.Scenes;

/// <summary>Marks a <c>static SceneObject Build()</c> method, of any name and access, for the <see cref="Builders"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class BuilderAttribute : Attribute
{
    /// <summary>Lower comes first; equal orders go by the names of the class and the method.</summary>
    public int Order { get; init; }
}

/// <summary>Builds the scene of that name. The scene parts, and with them the common managers, are added to it.</summary>
public sealed class SceneAttribute(string name) : BuilderAttribute
{
    public string Name => name;
}

/// <summary>
/// Builds an object for every scene whose name starts with <paramref name="scenePrefix"/>. It comes before the scene's own
/// objects, or after them when its order is above 0.
/// </summary>
public sealed class ScenePartAttribute(string scenePrefix = "") : BuilderAttribute
{
    public bool IsFor(string scene) => scene.StartsWith(scenePrefix, StringComparison.Ordinal);
}

/// <summary>Builds an object that is made once, in the start scene, and outlives every scene load.</summary>
public sealed class StartUpAttribute : BuilderAttribute;
