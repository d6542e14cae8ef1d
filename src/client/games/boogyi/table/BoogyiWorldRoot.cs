namespace Pelanware.Games.Boogyi.Table;

/// <summary>Answers the button that reopens a finished arrangement.</summary>
public sealed class BoogyiWorldRoot : Component
{
    public void ModCancel()
    {
        if (!BooG.IsAuto())
            BooGPacketSender.ModCancel();
    }
}
