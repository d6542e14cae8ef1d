namespace Pelanware.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names joined by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and everything below it, in tree order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && component.IsAlive)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    public List<T> GetAll<T>() where T : class => [.. _components.Where(component => component.IsAlive).OfType<T>()];

    /// <summary>The first match on this object or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on this object or below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = true) where T : class =>
        (includeInactive || ActiveInHierarchy ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>Calls the method of that name on every component that has one; false when none has.</summary>
    public bool Call(string method) => NamedCall.Deliver(this, method, hasArgument: false, null);

    /// <summary>As <see cref="Call(string)"/>, choosing the overload by the argument's run-time type.</summary>
    public bool Call(string method, object? argument) => NamedCall.Deliver(this, method, hasArgument: true, argument);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
