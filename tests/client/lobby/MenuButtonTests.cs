using Pelanware.Lobby.Main;
using Pelanware.Lobby.Requests;

namespace Pelanware.Tests.Client.Lobby;

/// <summary>The panels declare the main menu's buttons apart, so two of them could claim one place or one name.</summary>
public sealed class MenuButtonTests
{
    [Fact]
    public void Each_panels_button_has_a_place_and_a_name_of_its_own()
    {
        var buttons = MenuButton.All;
        Assert.Equal(buttons.Count, buttons.DistinctBy(button => button.Order).Count());
        Assert.Equal(buttons.Count, buttons.DistinctBy(button => button.Name).Count());
    }

    // The server's button list shows them; before it comes, or from a server that sends none, the bar has no guild.
    [Fact]
    public void The_guilds_buttons_wait_hidden_until_the_server_shows_them()
    {
        var requests = new MainPopupReq();
        Assert.Equal(
            ["Guild", "Ranking", "PointShop"],
            MenuButton.All.Where(button => !button.Build(requests).ActiveSelf).Select(button => button.Name));
    }
}
