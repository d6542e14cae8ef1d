namespace Pelanware.Games.Show.Actions;

/// <summary>The showing of one message of the hand. Each cuts the one before it short and plays in full.</summary>
public abstract class ShowAction : CardAction
{
    readonly List<IEnumerable<TimeContainer>> _timers = [];

    public override List<string> CancelID => [Lane];

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _timers.SelectMany(timers => timers);

    public void Play() => ActionPlayer.Play(this);

    protected static float Seconds(int milliseconds) => milliseconds * 0.001f;

    protected TimeContainer Timer(string id, float seconds)
    {
        var timer = new TimeContainer(id, seconds);
        _timers.Add([timer]);
        return timer;
    }

    protected TimeContainer.Stack Timers(string id, int count, float seconds)
    {
        var stack = new TimeContainer.Stack(Math.Max(count, 1), seconds, id);
        _timers.Add(stack);
        return stack;
    }
}
