namespace Pelanware.StandIn.Rooms;

// The clock of a round: its steps, its pauses and the decisions that it waits for.
public abstract partial class GameTable
{
    const int TimeOutsUntilAway = 3, MostPausesToSkip = 5_000;

    /// <summary>
    /// The rounds in which a player new to the table is given longer to decide, and so to find the away question later: a new
    /// player is still reading the buttons.
    /// </summary>
    public const int FirstRounds = 3;

    const double NewcomersPatience = 2;

    // Seconds that automatic play takes for a decision, and the least and most that a bot thinks.
    const double AutoDelay = 1, LeastThought = 0.8, MostThought = 3;

    IEnumerator<Pause>? _script;
    Pause? _pause;
    Alarm? _alarm;
    Question? _question;
    Seat? _decidingFor;
    TimeSpan _stepEnds;

    public int CurrentStep { get; private set; }

    /// <summary>The time that the current step was announced with.</summary>
    public double StepSeconds { get; private set; }

    /// <summary>What remains of the time that the current step was announced with.</summary>
    public double SecondsLeft => Math.Max(0, (_stepEnds - Host.Loop.Elapsed).TotalSeconds);

    public static int Milliseconds(double seconds) => (int)Math.Round(seconds * 1000);

    public static Pause Wait(double seconds) => new(seconds);

    /// <summary>Announces a step by its name in the game's own list.</summary>
    public Pause Step(Enum step, double seconds, params IEnumerable<ServerMessage> packets) =>
        Step((int)(object)step, seconds, packets);

    /// <summary>Announces a step and sends its packets now. Yield the result to let the step's time pass.</summary>
    public Pause Step(int step, double seconds, params IEnumerable<ServerMessage> packets)
    {
        (CurrentStep, StepSeconds, _stepEnds) = (step, seconds, Host.Loop.Elapsed + TimeSpan.FromSeconds(seconds));
        Send([new R_97_GAMESTEP { nSTEP = step, nSTEPTIME = Milliseconds(seconds) }, .. packets]);
        return Wait(seconds);
    }

    /// <summary>Makes a call later, unless the table has closed by then.</summary>
    public Alarm After(double seconds, Action act) => Host.Loop.After(seconds, () =>
    {
        if (IsClosed)
            return;
        act();
        Proceed();
    });

    /// <summary>Cuts every pause short until a step has begun, as if nobody answered and no time passed.</summary>
    public void SkipTo(int step)
    {
        for (var skipped = 0; !IsInRound || CurrentStep != step; skipped++)
        {
            if (skipped == MostPausesToSkip || _pause is null)
                throw new InvalidOperationException($"The table never pauses at step {step}.");
            TimeOut();
        }
    }

    /// <summary>Stays in the present pause, with no bot deciding, until <see cref="Resume"/> or <see cref="SkipTo"/>.</summary>
    public void Hold()
    {
        _alarm?.Cancel();
        (_pause, _question) = (_pause is null ? null : _pause with { EndsEarly = null }, null);
    }

    /// <summary>Ends the present pause as if its time had run out.</summary>
    public void Resume() => TimeOut();

    /// <summary>Goes on if the pause has met its condition, and closes a table that its last player has left.</summary>
    internal void Proceed()
    {
        if (_pause?.EndsEarly?.Invoke() == true)
            Advance();
        CloseIfDeserted();
    }

    /// <summary>Waits until every one of the seats has decided, or for some seconds.</summary>
    /// <param name="decideFor">Decides for a bot, for automatic play, and for a player whose time has run out.</param>
    protected Pause Ask(IEnumerable<Seat> seats, double seconds, Action<Seat> decideFor)
    {
        var question = _question = new Question([.. seats], seconds, decideFor);
        foreach (var seat in question.Seats)
        {
            seat.IsAsked = true;
            PlayLaterIfUnattended(seat);
        }
        return new Pause(seconds)
        {
            EndsEarly = () => !question.Seats.Exists(seat => seat.IsAsked),
            OnTimeOut = () => question.Seats.ForEach(seat => Decide(question, seat)),
        };
    }

    protected Pause Ask(Seat seat, double seconds, Action<Seat> decideFor) => Ask([seat], seconds, decideFor);

    /// <summary>Notes that a seat has decided.</summary>
    protected void Answered(Seat seat)
    {
        seat.IsAsked = false;
        if (_decidingFor == seat)
            return;
        seat.TimeOutsInARow = 0;
        if (seat.IsAway)
            Return(seat, seat.IsAuto);
    }

    /// <summary>Lets a seat take its decision back while the others still have time.</summary>
    protected void AskAgain(Seat seat) => seat.IsAsked = _pause?.OnTimeOut is not null && _question?.Seats.Contains(seat) == true;

    /// <summary>The seconds that a decision takes at most: longer while somebody at the table is in their first rounds.</summary>
    protected double Patient(double seconds) => Seats.Any(IsNewcomer) ? seconds * NewcomersPatience : seconds;

    static bool IsNewcomer(Seat seat) => !seat.PlaysItself && seat.RoundsHere < FirstRounds;

    /// <summary>The seconds after which a bot decides, of those that it has.</summary>
    protected virtual double ThinkingTime(double seconds) =>
        Math.Min(seconds / 2, double.Lerp(LeastThought, MostThought, Random.NextDouble()));

    void PlayLaterIfUnattended(Seat seat)
    {
        if (!seat.IsAsked || !seat.PlaysItself || _question is not { } question)
            return;
        After(seat.IsBot ? ThinkingTime(question.Seconds) : AutoDelay, () =>
        {
            if (question == _question && seat.PlaysItself)
                Decide(question, seat);
        });
    }

    void Decide(Question question, Seat seat)
    {
        if (!seat.IsAsked)
            return;
        _decidingFor = seat;
        question.DecideFor(seat);
        (_decidingFor, seat.IsAsked) = (null, false);
        if (seat.PlaysItself || ++seat.TimeOutsInARow < TimeOutsUntilAway || seat.IsAway)
            return;
        seat.IsAway = true;
        seat.Send(new R_97_AFK { nONOFF = 1 });
    }

    void TimeOut()
    {
        _pause?.OnTimeOut?.Invoke();
        Advance();
    }

    void Advance()
    {
        _alarm?.Cancel();
        _pause = null;
        while (_script?.MoveNext() == true)
        {
            if (_script.Current.EndsEarly?.Invoke() == true)
                continue;
            _pause = _script.Current;
            _alarm = After(_pause.Seconds, TimeOut);
            return;
        }
    }

    sealed class Question(List<Seat> seats, double seconds, Action<Seat> decideFor)
    {
        public List<Seat> Seats => seats;
        public double Seconds => seconds;
        public Action<Seat> DecideFor => decideFor;
    }
}
