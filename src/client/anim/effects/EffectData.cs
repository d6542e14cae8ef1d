namespace Pelanware.Anim.Effects;

/// <summary>How a pooled effect leaves.</summary>
public enum ESpineHide { Immediately, Alpha, Scale }

/// <summary>One effect of a scene. At the usual <paramref name="scaleFactor"/> a unit of its rig is a design pixel.</summary>
/// <param name="animationName">The clip; for an effect that stays, the intro and the loop, as "start|idle".</param>
public sealed record EffectData(Rig asset, string animationName, float scaleFactor = EffectData.UsualScale, string tag = "")
{
    public const float UsualScale = 2;

    public ESpineHide hideType { get; init; }
}
