namespace Pelanware.Engine.Drawing;

/// <summary>Fades its object and everything below it, and can let the pointer pass through them all.</summary>
public class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            DrawList.Refaded(this);
        }
    } = 1;

    /// <summary>The walk of the draw list that last kept it, which then hears of its changes.</summary>
    internal int ListedInWalk = -1;

    public bool TakesHits
    {
        get;
        set
        {
            if (field != value)
                DrawList.Reshape();
            field = value;
        }
    } = true;
}
