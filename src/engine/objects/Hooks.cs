using System.Diagnostics;
using System.Reflection;

namespace Pelanware.Engine.Objects;

/// <summary>Keeps the enabled components by the per-frame hooks that they override, and calls those.</summary>
static class Hooks
{
    public static readonly HookList FixedStep = new(nameof(Component.OnFixedStep), component => component.OnFixedStep());
    public static readonly HookList Update = new(nameof(Component.OnUpdate), component => component.OnUpdate());
    public static readonly HookList LateUpdate = new(nameof(Component.OnLateUpdate), component => component.OnLateUpdate());

    static readonly Queue<Component> _pendingStarts = new();

    public static bool HasPendingStarts => _pendingStarts.Count > 0;

    public static void Join(Component component)
    {
        if (!component.Started)
            _pendingStarts.Enqueue(component);
        FixedStep.Add(component);
        Update.Add(component);
        LateUpdate.Add(component);
    }

    public static void Leave(Component component)
    {
        FixedStep.Remove(component);
        Update.Remove(component);
        LateUpdate.Remove(component);
    }

    public static void RunStarts()
    {
        while (_pendingStarts.TryDequeue(out var component))
        {
            if (component.Started || !component.IsActive)
                continue;
            component.Started = true;
            Guard(component, static c => c.OnStart());
        }
    }

    /// <summary>Calls a hook; an error is logged and ends only that call.</summary>
    public static void Guard<T>(T target, Action<T> hook)
    {
        try
        {
            hook(target);
        }
        catch (Exception error)
        {
            Log.Failure(target!, error);
        }
    }

    public sealed class HookList(string method, Action<Component> hook)
    {
        readonly Dictionary<Type, bool> _overrides = [];

        // A removed entry stays as null until the next run, so that hooks may enable and disable freely.
        readonly List<Component?> _members = [];
        bool _holdsRemoved;

        public void Add(Component component)
        {
            if (IsOverriddenBy(component.GetType()))
                _members.Add(component);
        }

        public void Remove(Component component)
        {
            if (IsOverriddenBy(component.GetType()) && _members.IndexOf(component) is >= 0 and var index)
            {
                _members[index] = null;
                _holdsRemoved = true;
            }
        }

        public void Run()
        {
            // Most frames remove nothing, and the list is long: a table's every card and seat.
            if (_holdsRemoved)
            {
                _members.RemoveAll(static member => member is null);
                _holdsRemoved = false;
            }
            var watched = FrameCost.IsWatched;
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is not { Started: true } component)
                    continue;
                if (!watched)
                {
                    Guard(component, hook);
                    continue;
                }
                var began = Stopwatch.GetTimestamp();
                Guard(component, hook);
                // So that a slow frame's log tells whose hook took its update's time, as it tells of a routine's step.
                if (Stopwatch.GetElapsedTime(began).TotalMilliseconds is var milliseconds and >= Routine.SlowStep)
                    FrameCost.Note($"{component.GetType().Name}.{method} {milliseconds:0.#} ms");
            }
        }

        bool IsOverriddenBy(Type type)
        {
            if (!_overrides.TryGetValue(type, out var overrides))
            {
                var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
                _overrides[type] = overrides = found?.DeclaringType != typeof(Component);
            }
            return overrides;
        }
    }
}
