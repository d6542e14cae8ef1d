namespace Pelanware.Engine.Drawing;

/// <summary>Fades its object and everything below it, and can let the pointer pass through them all.</summary>
public class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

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
