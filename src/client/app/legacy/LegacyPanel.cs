namespace Pelanware.App.Legacy;

/// <summary>The place of an older screen's panel among its siblings.</summary>
public sealed class LegacyPanel : Component
{
    /// <summary>Higher is drawn above.</summary>
    public int depth
    {
        get => Owner.SortOrder ?? 0;
        set => Owner.SortedAsGroup(Layer.GameUI, value);
    }

    /// <summary>The order for effects that are to be drawn with this panel.</summary>
    public int sortingOrder { get; set; }
}

/// <summary>Pops an older popup in, and then sends it "AfterAnimation" with 0.</summary>
public sealed class LegacyPopupAnimation : Component
{
    public required SceneObject Body { get; init; }

    public void EnablePopup() => StartRoutine(PopIn());

    IEnumerator PopIn()
    {
        yield return CC.Scale(Body, new Vector3(0.7f), Vector3.One, 0.2f, Curve.Overshoot);
        Owner.Call("AfterAnimation", 0);
    }
}

/// <summary>The least panel of the older kind.</summary>
public sealed class cSample : Component
{
    static cSample() => Statics.Remember(typeof(cSample));

    public static cSample? gInstance { get; private set; }

    public void EnableWindow(bool show, int depth)
    {
        Owner.GetOrAttach<LegacyPanel>().depth = depth;
        Owner.SetActive(show);
    }

    protected override void OnCreated() => gInstance = this;

    protected override void OnStart() => EnableWindow(false, -100);
}
