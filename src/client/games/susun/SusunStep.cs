using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun;

/// <summary>What the table does as a round moves from step to step.</summary>
public sealed class SusunStep : StepListBase
{
    [Step((int)ESusunStep.IS_STOP)]
    public void Stop(float time)
    {
        TimeContainer.Clear("RESULT");
        SusunGameClear.ClearAll();
    }

    [Step((int)ESusunStep.IS_START_WAIT)]
    public void StartWait(float time)
    {
        foreach (var seat in ResourceContainer.GetAll<SusunPlayerPos>())
            seat.Clear();
    }

    [Step((int)ESusunStep.IS_DIVIDE)]
    public void Divide(float time) { }

    [Step((int)ESusunStep.IS_MAKE)]
    public void IS_MAKE(float time) => Sound.Instance.EffPlay("E_TIME");

    /// <summary>The time is up: the server gets the order as it stands, from a board that this round opened.</summary>
    [Step((int)ESusunStep.IS_CARDINFO)]
    public void IS_CARDINFO(float time)
    {
        var board = SusunGameClear.Board;
        if (board.Cards.Count == SusunMyCardMod.CardCount)
            SusunSender.Req_CardInfo((int)ESusunStep.IS_CARDINFO, board.GetCurrentCardData());
    }

    [Step((int)ESusunStep.IS_STOP_WAIT)]
    public void IS_STOP_WAIT(float time) { }

    protected override void OnStart() => CardAction.KeepPacketsInStep();
}
