/*
 * Hands the button list straight to the shared Show_GameUi, with no action to wait for.
 */
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Sets the bet buttons.</summary>
[GameHandler]
public sealed class Show_BetButton : PacketHandler<R_04_BETBUTTON>
{
    protected override void Handle(R_04_BETBUTTON message) => Show_GameUi.Instance.SetButtonData(message.lBTNS);
}
