namespace Pelanware.Anim.Veils;

/// <summary>The black veil behind popups and over view changes, which also holds back touches.</summary>
public sealed class MonoFade : MonoSingleton<MonoFade>
{
    /// <summary>Takes the taps beside a popup, in blocking state 1 only.</summary>
    public required Visual closeTrigger;

    Visual _fadeImage = null!;

    public float Alpha => _fadeImage.Alpha;

    /// <summary>A veil over its parent's rectangle. It starts opaque and lets touches through.</summary>
    /// <param name="onTrigger">Components for the close trigger's object, such as a click handler.</param>
    public static SceneObject Create(params ReadOnlySpan<Component> onTrigger) =>
        new SceneObject("Fade").Fill()
            .Add(new SceneObject("Close").Fill().With(new HitArea { TakesHits = false }, out var trigger).With(onTrigger))
            .With(new Solid(), new MonoFade { closeTrigger = trigger });

    /// <summary>Touches are blocked, or released for an alpha of 0, as the fade begins.</summary>
    public Routine? Fade(float alpha, float time)
    {
        _fadeImage.StopAllRoutines();
        SetInputBlock(alpha != 0 ? 2 : 0);
        return CC.AlphaTween(_fadeImage, alpha, time);
    }

    public void SetFade(float alpha) => _fadeImage.Alpha = alpha;

    /// <summary>0 lets touches through; 1 gives them to the close trigger; 2 swallows them.</summary>
    public void SetInputBlock(int state)
    {
        foreach (var image in Owner.GetAllInChildren<Visual>())
            image.TakesHits = state != 0;
        closeTrigger.TakesHits = state == 1;
    }

    protected override void OnCreated()
    {
        _fadeImage = Owner.Require<Visual>();
        _fadeImage.Tint = Color.Black;
    }
}
