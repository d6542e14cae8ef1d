namespace Pelanware.Minigames.HighLow;

/// <summary>A short banner with the photo and nick of a player of the game who has reached a new level.</summary>
public sealed class HighLowLevelup : Component
{
    public required Sprite profileImg { get; init; }
    public required RigPlayer banner { get; init; }
    public required AlphaGroup nickPanel { get; init; }
    public required Label nick { get; init; }

    public void Play(R_00_LEVELUP info)
    {
        profileImg.Tint = Color.White with { A = 0 };
        nick.Text = info.szNICK;
        PelanImageCache.Instance.LoadProfileTexture(info.stPHOTO, picture => profileImg.Picture = picture, true);
        Run(0.1f, 0.2f, 1.8f);
    }

    /// <summary>The same banner without a player, to tune its timing.</summary>
    public void TestPlay(float t1, float t2, float t3) => Run(t1, t2, t3);

    void Run(float appear, float fade, float stay)
    {
        Owner.SetActive(true);
        banner.Clear();
        banner.Play("animation");
        After(appear, () =>
        {
            CC.AlphaTween(nickPanel, 0, 1, fade);
            CC.AlphaTween(profileImg, 1, fade);
        });
        After(appear + stay, () =>
        {
            CC.AlphaTween(nickPanel, 0, fade);
            CC.AlphaTween(profileImg, 0, fade);
        });
    }
}
