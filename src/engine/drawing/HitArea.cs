namespace Pelanware.Engine.Drawing;

/// <summary>An unseen box that takes the pointer, among widgets or in the world.</summary>
public sealed class HitArea : Visual
{
    public HitArea() => TakesHits = true;

    protected internal override void Draw(in DrawContext context) { }
}
