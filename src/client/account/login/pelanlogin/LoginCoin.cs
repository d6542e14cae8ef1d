namespace Pelanware.Account.Login.PelanLogin;

/// <summary>A coin that rolls along with the end of a progress bar.</summary>
public sealed class LoginCoin : Component
{
    public required Sprite target { get; init; }
    public float minx { get; init; } = -174;
    public float maxx { get; init; } = 174;

    protected override void OnLateUpdate()
    {
        var end = target.GetFillEndPosition();
        var x = Math.Clamp(end.X, minx, maxx);
        Owner.At(x, end.Y).Turned(-(x - minx) * 360 / (MathF.PI * Owner.Size.X));
    }
}
