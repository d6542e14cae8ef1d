using Pelanware.Lobby.Main;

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
}
