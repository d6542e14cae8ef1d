namespace Pelanware.Anim.Tweens;

/// <summary>The two curves that most tweens use; <see cref="Curve"/> has more.</summary>
public static class CommonCurve
{
    public static readonly Curve Linear = Curve.Linear, EaseIO = Curve.EaseInOut;
}
