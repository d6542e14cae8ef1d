namespace Pelanware.App.Controls;

/// <summary>Holds a yes toggle, a no toggle and their labels, for whoever reads the pair.</summary>
public sealed class PelanTogle : Component
{
    public required Toggle yes { get; init; }
    public required Toggle no { get; init; }
    public required Label lbYes { get; init; }
    public required Label lbNo { get; init; }
}
