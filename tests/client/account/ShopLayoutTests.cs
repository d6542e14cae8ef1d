using Pelanware.Account.Shop;

namespace Pelanware.Tests.Client.Account;

public sealed class ShopLayoutTests : StageTest
{
    /// <summary>
    /// The packs are inactive until the goods come; their figures are built with the shop all the same, so that the screen's
    /// building ahead reads their pictures, and the frame of the goods' packet builds and reads none.
    /// </summary>
    [Fact]
    public void The_shop_is_built_with_the_figures_of_its_packs()
    {
        var (_, build) = Builders.Marked<PopupAttribute>()
            .Single(popup => popup.Mark.Describe(popup.Build).Any(info => info.name == PanelShop.Id));
        var packs = build().GetAllInChildren<ItemShop>(includeInactive: true);
        Assert.Equal(6, packs.Count);
        Assert.All(packs, pack =>
        {
            Assert.False(pack.Owner.ActiveSelf);
            var piles = pack.mainImage.Owner.Find("Rig");
            Assert.NotNull(piles);
            Assert.All(Enumerable.Range(1, 7), digit => Assert.NotNull(piles.Find($"Pile{digit}")));
            Assert.NotNull(pack.eventTag.Owner.Find("Rig/Tag"));
        });
    }
}
