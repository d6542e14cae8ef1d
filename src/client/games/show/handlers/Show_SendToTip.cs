using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A player tips the dealer: their gold goes down and chips of the tip fly to the dealer.</summary>
[GameHandler]
public sealed class Show_SendToTip : PacketHandler<R_97_SENDTO_TIP>
{
    const float FlightTime = 0.5f;

    protected override void Handle(R_97_SENDTO_TIP message)
    {
        if (GamePlayer.OfSerial(message.stUSER.nSERIAL) is not { } tipper)
            return;
        tipper.SetMoney(message.stHAVEMONEY);
        if (Show_ChipManager.BuildChipSet(message.stTIP.Value) is not { } chips)
            return;
        Sound.Instance.EffPlay("GOLD_MOVE");
        StartRoutine(Fly(chips, tipper.lbHave.Owner.Position));
    }

    static IEnumerator Fly(Show_ChipSet chips, Vector3 from)
    {
        var dealer = ResourceContainer.Get<Show_NPC>().Owner.Position;
        yield return chips.ResultMoveChipSet(from, dealer, new TimeContainer("TIP_MOVE", FlightTime));
        chips.Back();
    }
}
