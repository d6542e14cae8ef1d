namespace Pelanware.Games.Domino;

public static class DominoTimers
{
    /// <summary>
    /// The next timer of a stack; one more of the same length when it has run dry, so that a hand larger than the stack
    /// was made for still moves instead of jumping.
    /// </summary>
    public static TimeContainer Next(this TimeContainer.Stack stack, string id)
    {
        if (stack.Pop() is { } timer)
            return timer;
        stack.Push(new TimeContainer(id, stack.Time));
        return stack.Pop()!;
    }
}
