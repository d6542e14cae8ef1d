using Pelanware.App.Controls;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Automatic play: while the room plays for the player, the hand takes no touch and its buttons only show.
public sealed partial class MyHand_M13 : IAutoSet
{
    public void OnAuto(bool auto)
    {
        Buttons.OnAutoButtonSet(auto);
        if (auto)
        {
            SetTouchable(false);
            return;
        }
        // The finish that the player had lined up goes out the moment they take the game back; one already sent, which
        // greys the button until the server answers, is not sent again.
        if (Buttons.GetState(EM13BUTTON._BTN_FINISH) == BtnManager_M13.Usable)
            OnFinish();
        var me = GameManager_M13.Seat(0);
        if (!me.bPlayedFinishEffect && !me.bDisclared && GameManager_M13.FaceUp.FirstCardOpened
            && !Buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH) && GameManager_M13.Special.openedPlayerIdx == -1)
            SetTouchable(true);
    }
}
