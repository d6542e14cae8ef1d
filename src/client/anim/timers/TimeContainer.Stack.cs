namespace Pelanware.Anim.Timers;

public sealed partial class TimeContainer
{
    /// <summary>Like timers made in advance, one for each tween of an action. It lists them all, handed out or not.</summary>
    public sealed class Stack : IEnumerable<TimeContainer>
    {
        readonly Stack<TimeContainer> m_stack = new();
        readonly List<TimeContainer> m_list = [];

        public Stack(int count, float time, string id) : this(id, time, count) { }

        public Stack(string id, float time, int count, float t = 0)
        {
            Time = time;
            for (var i = 0; i < count; i++)
                Push(new TimeContainer(id, time, t));
        }

        /// <summary>The duration of each timer.</summary>
        public float Time { get; }

        /// <summary>The timers not yet handed out.</summary>
        public int Count => m_stack.Count;

        public static implicit operator Stack(float time) => new(10, time, "StackAutoBinding");

        public void Push(TimeContainer timer)
        {
            m_stack.Push(timer);
            m_list.Add(timer);
        }

        /// <summary>Null when none is left; a tween that is given null lands at once.</summary>
        public TimeContainer? Pop() => m_stack.TryPop(out var timer) ? timer : null;

        public IEnumerator<TimeContainer> GetEnumerator() => m_list.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The timers of several stacks, as an action lists them.</summary>
    public sealed class StackSum(params Stack?[] stacks) : IEnumerable<TimeContainer>
    {
        public IEnumerator<TimeContainer> GetEnumerator() => stacks.OfType<Stack>().SelectMany(stack => stack).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
