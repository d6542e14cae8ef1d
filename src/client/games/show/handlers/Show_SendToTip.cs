using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A player tips the dealer: their gold goes down and chips of the tip fly to the dealer.</summary>
[GameHandler]
public sealed class Show_SendToTip : PacketHandler<R_97_SENDTO_TIP>
{
    // World units below the dealer's tip spot where the chips come down.
    const float tipDownOffset = -2;

    protected override void Handle(R_97_SENDTO_TIP message)
    {
        Sound.Instance.EffPlay("E_LV1BET");
        if (GamePlayer.OfSerial(message.stUSER.nSERIAL) is not { } tipper)
            return;
        var landing = ResourceContainer.Require<SceneObject>("NPCTip").Position + Vector3.UnitY * tipDownOffset;
        tipper.SetMoney(message.stHAVEMONEY);
        var flight = new TimeContainer("SENDTIP", message.nTIME / 1000f);
        if (Show_ChipManager.BuildChipSet(message.stTIP.Value) is not { } chips)
            return;
        chips.Owner.Sorted(Layer.GameUI, 50);
        StartRoutine(Fly(chips, tipper.lbHave.Owner.Position, landing, flight));
    }

    static IEnumerator Fly(Show_ChipSet chips, Vector3 from, Vector3 to, TimeContainer flight)
    {
        yield return chips.ResultMoveChipSet(from, to, flight);
        chips.Back();
    }
}
