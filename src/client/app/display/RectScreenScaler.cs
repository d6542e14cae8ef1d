namespace Pelanware.App.Display;

/// <summary>Gives its object the screen's shape, at the height that it has.</summary>
public sealed class RectScreenScaler : Component
{
    public bool updateInUpdate { get; init; }

    protected override void OnCreated() => Fit();

    protected override void OnUpdate()
    {
        if (updateInUpdate)
            Fit();
    }

    void Fit() => Owner.Size = Owner.Size with { X = Owner.Size.Y * ScreenShape.Aspect };
}
