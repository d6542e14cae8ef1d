/*
 * Passes the buttons to the same SetButtonData that the bet buttons use, at once and without an
 * action.
 */
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Buttons that change outside a turn.</summary>
[GameHandler]
public sealed class Show_ButtonSet : PacketHandler<R_97_BUTTONSET>
{
    protected override void Handle(R_97_BUTTONSET message) => Show_GameUi.Instance.SetButtonData(message.lBTNS);
}
