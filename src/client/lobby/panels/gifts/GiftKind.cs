namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>Gold or guild points: how the kind travels, and how it looks.</summary>
/// <param name="Word">The name of its tab in the tree.</param>
public sealed record GiftKind(
    string Type, int Tab, string Word, string NameKey, Color Color, string Picture, string GuideKey, string EmptyKey)
{
    const float EffectScale = 0.2f;

    public static readonly GiftKind Gold =
        new("GOLD", 15, "Gold", "T_GIFT_KIND_GOLD", Palette.Gold, Art.Coin,
            "T_GUILD_GIFTBOX_BOTTOM_GOLD_GUIDE", "M_NO_LIST_GIFT");

    public static readonly GiftKind Points =
        new("POINT", 16, "Point", "T_GIFT_KIND_POINT", Palette.Sky, Art.Icon("gem", Palette.Sky),
            "T_GUILD_GIFTBOX_BOTTOM_POINT_GUIDE", "M_NO_LIST_GIFT_POINT");

    /// <param name="button">The receive button of the gift's row; null when that is not on screen.</param>
    public void Celebrate(Button? button)
    {
        SoundManager.Instance.PlaySound("GetGold");
        if (button is not null)
            EffectManager.Instance.PlayEffect($"GET_{Type}", button.Owner.Position, EffectScale);
    }
}
