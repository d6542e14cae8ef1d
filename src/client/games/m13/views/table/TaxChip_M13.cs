using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Table;

/// <summary>A chip of the tax, which flies from a seat to the pot and from the pot to the winner.</summary>
public sealed class TaxChip_M13 : PoolItemBase
{
    public static SceneObject Build() => Kit.Chip(ChipColor.Gold, ChipView.Lying, 40).With(new TaxChip_M13());

    public static TaxChip_M13 Take() => ResourcePool.Pop<TaxChip_M13>();

    /// <summary>Starts a flight from nowhere in particular: the caller places it.</summary>
    public void OnPop() => StopAllRoutines();

    public override void Back() => ResourcePool.Push(this);

    // A chip goes back from the end of its own flight, so its flight is not stopped here.
    public void Clear() => Owner.LocalScale = Vector3.One;
}
