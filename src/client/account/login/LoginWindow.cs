namespace Pelanware.Account.Login;

/// <summary>A window of the login scene: hidden until it is opened, and then a box that grows over a veil.</summary>
public abstract class LoginWindow : Component
{
    const float VeilAlpha = 0.3f;

    public float popupOpenTime { get; init; } = 0.15f;
    public bool IsOpen => Owner.ActiveSelf;

    Visual fade => Owner.Children[0].Require<Visual>();
    SceneObject Box => Owner.Children[1];

    /// <summary>The hidden window, over the whole screen.</summary>
    public SceneObject Around(string name, SceneObject box) => new SceneObject(name, Kit.Dimmer(), box).Fill().Inactive().With(this);

    public virtual void Open()
    {
        Owner.SetActive(true);
        CC.AlphaTween(fade, 0, VeilAlpha, popupOpenTime);
        CC.Scale(Box, Vector3.Zero, Vector3.One, popupOpenTime);
    }

    public virtual void Close() => Owner.SetActive(false);
}
