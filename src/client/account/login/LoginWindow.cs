namespace Pelanware.Account.Login;

/// <summary>A window of the login scene: hidden until it is opened, and then a box that grows over a veil.</summary>
public abstract class LoginWindow : Component
{
    const float VeilAlpha = 0.3f, BlurRadius = 7;

    public float popupOpenTime { get; init; } = 0.15f;
    public bool IsOpen => Owner.ActiveSelf;

    /// <summary>The window's close button, if it has one; the back key closes such a window too.</summary>
    public Button? CloseButton
    {
        get;
        init
        {
            field = value;
            if (value is not null)
                value.Clicked += Close;
        }
    }

    /// <summary>Hidden content over the whole screen, in front of a blur and a veil that stops the pointer.</summary>
    public static SceneObject Veiled(string name, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, [new SceneObject("Blur").Fill().With(new Blur { Radius = BlurRadius }), Kit.Dimmer(), .. content])
            .Fill().Inactive();

    /// <summary>Makes this the window of a box.</summary>
    public SceneObject Around(string name, SceneObject box) => Veiled(name, box).With(this);

    public virtual void Open()
    {
        Owner.SetActive(true);
        CC.AlphaTween(Owner.Find("Dimmer")!.Require<Visual>(), 0, VeilAlpha, popupOpenTime);
        CC.Scale(Owner.Children[^1], Vector3.Zero, Vector3.One, popupOpenTime);
    }

    public virtual void Close() => Owner.SetActive(false);
}
