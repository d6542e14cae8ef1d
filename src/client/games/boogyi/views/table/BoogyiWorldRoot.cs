namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>Answers the button that reopens a finished arrangement.</summary>
public sealed class BoogyiWorldRoot : Component
{
    public void ModCancel()
    {
        if (!BooG.IsAuto())
            BooGPacketSender.ModCancel();
    }
}
