namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>Lets a gauge's plate fade with its fill.</summary>
sealed class GaugeFrame : Component
{
    public required Sprite Fill { get; init; }
    public required AlphaGroup Frame { get; init; }

    protected override void OnCreated() => Fill.Alpha = 0;

    protected override void OnLateUpdate() => Frame.Alpha = Fill.Alpha;
}
