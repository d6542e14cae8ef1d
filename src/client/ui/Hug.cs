namespace Pelanware.Ui;

/// <summary>Makes a row as wide as its content, unless the builder gave it a width or stretched it.</summary>
sealed class Hug : Component
{
    protected override void OnCreated() =>
        Owner.Require<Layout>().FitWidth = Owner.SizeDelta.X == 0 && Owner.AnchorMin.X == Owner.AnchorMax.X;
}
