/*
 * Opens the arranging phase after waiting for the end of the frame. It sets input on the cards of
 * seat 0, closes an open side menu, the popups and the game menu, hands a timer to each active
 * ring and turns the chat off. It needs the cards to be dealt already, as it only touches those in
 * seat 0 at that moment.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Actions;

/// <summary>Arranging begins: the player's cards take taps, panels close and every ring starts.</summary>
public sealed class ModStart(float time) : CardAction
{
    readonly TimeContainer.Stack _time = new(4, time, "MODTIMER");

    public override string Log => "ModStart";
    public override List<string>? CancelID => [""];

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _time;

    public override IEnumerator ActionRoutine()
    {
        yield return Wait.EndOfFrame;
        PlaySound("E_TIME");
        var auto = SusunGameClear.IsAuto();
        // While auto is on, the cards are set to refuse input.
        foreach (var card in SusunGameClear.Seat(0).Cards)
            card.card.SetInput(!auto);
        if (ResourceContainer.Get<GamePanelGiftQuest>("QGPanel")?.sideMenu is { CurrentState: SideMenu.State.Open } side)
            side.ToggleState();
        GamePopupManager.CloseAll();
        ResourceContainer.Get<GameMenuFolding>("GameMenu")?.Close();
        // Rings on inactive objects are filtered out first, so they use up none of the four
        // timers.
        foreach (var timer in ResourceContainer.GetAll<Views.SusunUserTimer>().Where(timer => timer.Owner.ActiveSelf))
            timer.UserTimer(_time.Pop());
        SusunGameClear.SetChat(false);
    }
}
