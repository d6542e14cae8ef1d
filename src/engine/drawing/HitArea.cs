namespace Pelanware.Engine.Drawing;

/// <summary>An unseen box that takes the pointer, among widgets or in the world.</summary>
public sealed class HitArea : Visual
{
    public HitArea() => TakesHits = true;

    /// <summary>Lets an object take the pointer: by its own visual if it has one, or else by a new area.</summary>
    internal static void Ensure(SceneObject target) => (target.Get<Visual>() ?? target.Attach(new HitArea())).TakesHits = true;

    internal override bool Paints => false;

    protected internal override void Draw(in DrawContext context) { }
}
