using Pelanware.Games.M13.Views.Hand;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The amber glow that swells round the pile or the face-up spot while the player may draw or take from it.</summary>
public static class PileGlow
{
    /// <summary>Seconds of one swell.</summary>
    const float Swell = 0.9f;

    static readonly Color _dim = Palette.Amber with { A = 0.3f }, _bright = Palette.Amber with { A = 0.95f };

    public static SceneObject Build(out Sprite glow) =>
        Kit.Picture("Glow", Art.CardGlow).Sized(Card_M13.Width * Card_M13.BoardScale + 28, Card_M13.Height * Card_M13.BoardScale + 28)
            .Tinted(_dim).Inactive().Out(out glow);

    public static void Show(Sprite glow, bool on)
    {
        if (glow.Owner.ActiveSelf == on)
            return;
        glow.Owner.SetActive(on);
        if (on)
            CC.PingPongColor(glow, _dim, _bright, Swell, () => glow.Owner.ActiveSelf);
    }
}
