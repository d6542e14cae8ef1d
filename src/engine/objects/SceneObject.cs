namespace Pelanware.Engine.Objects;

/// <summary>
/// A named node of the scene tree, with a pose, a rectangle and components. A new object is in no scene and runs no hook
/// until it is put under one that is, so a template is simply a function that builds one.
/// </summary>
public sealed partial class SceneObject
{
    static readonly Stack<List<Component>> _spareLists = new();

    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    bool _isRoot, _dying;

    // Layouts on this object and below it, so that the frame's arranging passes over the many branches that have none;
    // and on this object alone, so that it asks the components of only those that have one.
    int _layoutsBelow, _ownLayouts;

    // What the frame's drawing reads of the components, kept apart so that it touches no other component.
    List<Visual>? _visuals;
    int _drawingScopes;

    /// <summary>The walk of the draw list that last listed a visual of this object, which then hears of its moves.</summary>
    internal int ListedInWalk = -1;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>Loop over it by index in per-frame code: a foreach allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once destroyed. Test a reference with <c>is { IsAlive: true }</c>.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool InScene => IsAlive && (_isRoot || Parent is { InScene: true });

    /// <summary>The root of a scene, or of the persistent objects; one that was left stays so once destroyed.</summary>
    internal bool IsRoot => _isRoot;

    /// <summary>The names from below the scene's root down to this object, joined by '/'.</summary>
    public string Path => Parent is { _isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The place among the siblings; a value out of range means the first or the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            DrawList.Reshape();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null means the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Stage.Scene;
        if (parent == Parent || !IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        var pose = keepWorldPose ? TakeWorldPose() : default;
        Parent?._children.Remove(this);
        Parent?.CountLayouts(-_layoutsBelow);
        Parent = parent;
        parent._children.Add(this);
        parent.CountLayouts(_layoutsBelow);
        DrawList.Reshape();
        MarkMoved();
        if (keepWorldPose)
            Restore(pose);
        RefreshActive();
    }

    /// <summary>Lets this object outlive scene loads.</summary>
    public void MakePersistent()
    {
        if (!IsWithin(Stage.Persistent))
            SetParent(Stage.Persistent, keepWorldPose: true);
    }

    /// <summary>Adds a component; on an active object its created and enabled hooks run inside the call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Count(component, 1);
        if (ActiveInHierarchy)
        {
            component.Prepare();
            component.SyncCreated();
            component.SyncEnabled();
        }
        return component;
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static SceneObject NewRoot(string name) => new(name) { _isRoot = true, ActiveInHierarchy = true };

    internal void BecomeRoot()
    {
        _isRoot = true;
        RefreshActive();
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        if (_components.Remove(component))
            Count(component, -1);
    }

    internal void DestroyNow()
    {
        if (!IsAlive || _dying)
            return;
        _dying = true;
        RefreshActive();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.DestroyNow();
        MarkDead();
        Parent?._children.Remove(this);
        DrawList.Reshape();
        Parent?.CountLayouts(-_layoutsBelow);
        Parent = null;
    }

    /// <summary>Whether a layout is on this object or below it.</summary>
    internal bool HasLayoutsBelow => _layoutsBelow > 0;

    /// <summary>Whether a layout is on this object itself.</summary>
    internal bool HasLayout => _ownLayouts > 0;

    /// <summary>The visual components, in the order of all components; null when there are none.</summary>
    internal List<Visual>? Visuals => _visuals;

    /// <summary>Whether a component changes how all below it are drawn: an alpha group, a camera or a clip.</summary>
    internal bool ScopesDrawing => _drawingScopes > 0;

    void Count(Component component, int change)
    {
        switch (component)
        {
            case Layout:
                _ownLayouts += change;
                CountLayouts(change);
                DrawList.Reshape();
                break;
            case Visual visual when change > 0:
                (_visuals ??= []).Add(visual);
                DrawList.Reshape();
                break;
            case Visual visual:
                _visuals?.Remove(visual);
                DrawList.Reshape();
                break;
            case AlphaGroup or Camera or ClipArea:
                _drawingScopes += change;
                DrawList.Reshape();
                break;
        }
    }

    void CountLayouts(int change)
    {
        for (var node = this; node is not null && change != 0; node = node.Parent)
            node._layoutsBelow += change;
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var child in _children)
            child.MarkDead();
    }

    // Flags first and hooks after, so that every hook sees the whole tree in its new state and may change it again.
    void RefreshActive()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        var changed = _spareLists.TryPop(out var spare) ? spare : [];
        SpreadActive(changed);
        foreach (var component in changed)
        {
            if (component.Owner.ActiveInHierarchy)
                component.Prepare();
            else
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            component.SyncCreated();
        foreach (var component in changed)
            component.SyncEnabled();
        changed.Clear();
        _spareLists.Push(changed);
    }

    bool ShouldBeActive() => ActiveSelf && !_dying && (_isRoot || Parent is { ActiveInHierarchy: true });

    void SpreadActive(List<Component> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        DrawList.Reshape();
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActive(changed);
    }
}
