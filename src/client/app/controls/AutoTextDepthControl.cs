namespace Pelanware.App.Controls;

/// <summary>Told when the room starts or stops playing for the player.</summary>
public interface IAutoSet
{
    void OnAuto(bool auto);
}

/// <summary>Moves an object to another place in the draw order during auto-play.</summary>
public sealed class AutoTextDepthControl : Component, IAutoSet
{
    public required SceneObject target { get; init; }
    public Layer autoLayer { get; init; }
    public int autoOrder { get; init; }
    public Layer noAutoLayer { get; init; }
    public int noAutoOrder { get; init; }

    public void OnAuto(bool auto) => target.Sorted(auto ? autoLayer : noAutoLayer, auto ? autoOrder : noAutoOrder);
}
