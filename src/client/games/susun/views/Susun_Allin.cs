namespace Pelanware.Games.Susun.Views;

/// <summary>The mark over a portrait whose player has nothing left to lose.</summary>
public sealed class Susun_Allin : ResourceItemBase
{
    public required RigPlayer effect { get; init; }

    public bool bAllin { get; private set; }

    /// <summary>Marks a seat as all in when its gold is gone, and takes the mark away when it has some again.</summary>
    public static void Follow(int roomIdx, long have)
    {
        if (ResourceContainer.Get<Susun_Allin>(roomIdx) is not { } mark)
            return;
        if (have < 1 && !mark.bAllin)
            mark.StartAllinEff();
        else if (have >= 1 && mark.bAllin)
            mark.StopAllinEff();
    }

    public void StartAllinEff()
    {
        bAllin = true;
        effect.Owner.SetActive(true);
        effect.Play("start");
        effect.Queue("idle", loop: true);
    }

    public void StopAllinEff()
    {
        bAllin = false;
        effect.Owner.SetActive(false);
    }
}
