/*
 * Tidies the table as a round reaches certain steps. Each method with a Step attribute answers one
 * step number, and acts through GameManager_M13 or clears a timer by its name; the time it is
 * given goes unused. The class holds no state of its own: buttons, hand and player list belong to
 * the manager, and the table's actions change them as well.
 */
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13;

/// <summary>What the M13 table does as a round moves from step to step.</summary>
public sealed class M13Step : StepListBase
{
    [Step((int)EM13Step.IS_STOP)]
    public void Stop(float time) => GameManager_M13.ClearAll();

    [Step((int)EM13Step.IS_TURN_REC_CARD_END)]
    public void TurnRecEnd(float time) => TimeContainer.Clear("TURN_TIMER");

    [Step((int)EM13Step.IS_TURN_DROP_CARD_END)]
    public void TurnDropEnd(float time) => TimeContainer.Clear("TURN_TIMER");

    /// <summary>
    /// The declare button is only hidden here; ModStart makes it usable for a player who has to
    /// declare.
    /// </summary>
    [Step((int)EM13Step.IS_MOD_CARD)]
    public void ModCard(float time)
    {
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, Views.Table.BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_FINISH, Views.Table.BtnManager_M13.Hidden);
    }

    /// <summary>Whoever has not declared by the end declares what the hand holds.</summary>
    [Step((int)EM13Step.IS_MOD_CARD_END)]
    public void ModCardEnd(float time)
    {
        TimeContainer.Clear("MOD_TIMER");
        var buttons = GameManager_M13.Buttons;
        // An enabled declare button means the player has yet to declare, since ModEnd hides the
        // buttons once they have. It has to be read before it is hidden below, or that sign is
        // lost.
        if (buttons.GetButtonEnabled(EM13BUTTON._BTN_BEFORERESULT))
            GameManager_M13.Hand.OnDisclare();
        buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, Views.Table.BtnManager_M13.Hidden);
        GameManager_M13.Hand.SetTouchable(false);
    }

    [Step((int)EM13Step.IS_RESULT_CARDOPEN)]
    public void Result(float time)
    {
        var buttons = GameManager_M13.Buttons;
        buttons.SetButton(EM13BUTTON._BTN_DROP, Views.Table.BtnManager_M13.Hidden);
        buttons.SetButton(EM13BUTTON._BTN_FINISH, Views.Table.BtnManager_M13.Hidden);
        buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, Views.Table.BtnManager_M13.Hidden);
        GameManager_M13.Hand.SetTouchable(false);
    }

    [Step((int)EM13Step.IS_MONEYCARD_START)]
    public void MoneyCardStart(float time) => GameManager_M13.MoneyCardTitle.ShowTitle();

    [Step((int)EM13Step.IS_GAME_END)]
    public void GameEnd(float time) => GameManager_M13.playingUserList.Clear();

    protected override void OnCreated() => GameManager_M13.ForgetUsers();

    protected override void OnStart() => CardAction.KeepPacketsInStep();
}
