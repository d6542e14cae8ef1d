namespace Pelanware.Games.M13.Hand;

// How the frame lies over its cards.
public sealed partial class Group_M13
{
    void Place() { }
}
