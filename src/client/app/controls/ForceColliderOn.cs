namespace Pelanware.App.Controls;

/// <summary>Switches its object's hit area on at start.</summary>
public sealed class ForceColliderOn : Component
{
    protected override void OnStart() => Owner.Require<HitArea>().Enabled = true;
}
