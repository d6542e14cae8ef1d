// The shell's half of the game's helper, used by its pooled sprites.
namespace Pelanware.App.Utilities;

public static partial class Util_M13
{
    public static void SetSortingLayer(Visual renderer, int order, Layer layer) => renderer.Owner.Sorted(layer, order);
}
