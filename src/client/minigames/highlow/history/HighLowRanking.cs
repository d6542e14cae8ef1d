namespace Pelanware.Minigames.HighLow;

/// <summary>The top bettors, in the order the server lists them.</summary>
public sealed class HighLowRanking : Component
{
    public required IReadOnlyList<Sprite> imageList { get; init; }
    public required IReadOnlyList<Label> nickList { get; init; }
    public required IReadOnlyList<Label> goldList { get; init; }

    public void UpdateRank(R_00_DS_RANK rec)
    {
        foreach (var (i, image) in imageList.Index())
        {
            var shown = i < rec.lRANKS.Count;
            // The photo goes with its ring, so that an empty place shows nothing.
            (image.Owner.Parent ?? image.Owner).SetActive(shown);
            if (!shown)
            {
                nickList[i].Text = goldList[i].Text = "";
                continue;
            }
            var rank = rec.lRANKS[i];
            PelanImageCache.Instance.LoadTexture(rank.szPHOTO, PelanImageCache.EPhotoType.Profile, true, picture => image.Picture = picture);
            nickList[i].Text = rank.szNICK;
            goldList[i].Text = NumberUtil.ToNumberString(rank.stBETMONEY.Value);
        }
    }
}
