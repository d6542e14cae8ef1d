using Pelanware.Desktop.Driving;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>A player without a plan or patience, who prefers the widgets that it has touched least.</summary>
sealed class Monkey
{
    static readonly string[] _texts =
    [
        "1", "0", "1234", "5000", "99999999999999999999", "-5", " ", "Tester02", "secret12", "a@b.mm", "မင်္ဂလာပါ", "😀",
        "<color=red>[b]{0}%s\\", "one\ntwo", new('W', 300),
    ];

    readonly Game _game;
    readonly Driver _hand;
    readonly Random _random;
    readonly Dictionary<string, int> _touches = [];
    readonly Queue<string> _latest = [];
    // The store's button that asks for no answer leaves the indicator on for its whole time-out, in seconds.
    const double UnansweredWait = 15;

    double _laggingUntil, _answeredAt, _unansweredAt = double.NegativeInfinity;

    public Monkey(Game game, int seed) => (_game, _hand, _random) = (game, new Driver(RunFrame), new Random(seed));

    public int Moves { get; private set; }
    public int WidgetsTouched => _touches.Count;

    /// <summary>How many moves were made on each screen or panel.</summary>
    public SortedDictionary<string, int> Places { get; } = [];

    public string LatestMoves => string.Join('\n', _latest);

    const string Viewless = "Main, under the cover";

    // The main scene has no view for the one frame between its load and the view that the server named, while the
    // cover is still opaque and takes every tap.
    static string Place =>
        PopupManager.Instance is { ActiveCount: > 0 } popups ? popups.ActiveTopName
        : Stage.Scene.Name != "Main" ? Stage.Scene.Name
        : PelanSceneManager.Instance.currentSceneName is { Length: > 0 } view ? view
        : Viewless;

    /// <summary>Fails where the main scene shows without a view: the cover is to hide it for as long as it has none.</summary>
    public static void ExpectNoBareMain()
    {
        if (Place == Viewless)
            Assert.True(cSceneManager.Instance._fAlpha >= 1, "The main scene shows without a view.");
    }

    public void Play(int moves)
    {
        _answeredAt = Clock.UnscaledTime;
        for (var i = 0; i < moves; i++, Moves++)
        {
            Places[Place] = Places.GetValueOrDefault(Place) + 1;
            ExpectNoBareMain();
            ExpectAnswers();
            if (_random.Next(8) == 0)
                Lag(Any(0.2, 0.5, 1.5));
            Move();
            if (Moves % 10 == 0)
                _game.Draw();
            // Most moves fall into the fade or the wait that the one before has begun.
            _hand.RunFrames(Any(0, 0, 1, 3, 6, 12, 20));
            if (Clock.UnscaledTime >= _laggingUntil)
                _game.Hurry(Any(0, 0, 0, 0.3, RecoverySteps.IsInRoom ? 2 : 1));
        }
    }

    /// <summary>The indicator's time-out is a way on, but a service that works should never make the player need it.</summary>
    void ExpectAnswers()
    {
        if (!Loading.IsOn || Clock.UnscaledTime < _laggingUntil || _game.CanTap("OK") || _game.CanTap("No"))
            _answeredAt = Clock.UnscaledTime;
        // The stand-in store has a button that asks for just that.
        if (Clock.UnscaledTime - _answeredAt > 5 && Clock.UnscaledTime - _unansweredAt > UnansweredWait)
            Assert.Fail("The indicator waits for an answer that does not come.");
    }

    /// <summary>Holds the service still, so that the next moves come before any answer and the answers all at once.</summary>
    void Lag(double seconds)
    {
        Note($"lag {seconds} s");
        _laggingUntil = Clock.UnscaledTime + seconds;
    }

    void RunFrame()
    {
        if (Clock.UnscaledTime >= _laggingUntil)
        {
            _game.RunFrames();
            return;
        }
        _game.Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
        Stage.RunFrame();
    }

    void Move()
    {
        switch (_random.Next(Input.Focus is null ? 100 : 250))
        {
            case < 55:
                Tap(Widget());
                break;
            case < 70:
                var point = Widget();
                Tap(point);
                _hand.RunFrames(Any(0, 0, 2, 8));
                Tap(point);
                break;
            case < 76:
                Tap(Anywhere());
                break;
            case < 86:
                Drag(Widget(), Any(true, false) ? Widget() : Anywhere());
                break;
            case < 89:
                _hand.Wheel(Widget(), Any(-20, -1, 1, 20));
                break;
            case < 92:
                PressThrough(Widget());
                break;
            case < 96:
                Press(Key.Escape);
                break;
            case < 97:
                LookAway();
                break;
            case < 140:
                Press(Any(Enum.GetValues<Key>()), Any(Enum.GetValues<KeyModifiers>()));
                break;
            case < 160:
                Press(Key.Enter);
                break;
            default:
                var text = Any(_texts);
                Note($"type {text[..Math.Min(text.Length, 20)]}");
                _hand.Type(text);
                break;
        }
    }

    void Tap(Vector2 point)
    {
        Note($"tap {NameAt(point)}");
        if (!Quits(point))
            _hand.Tap(point);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag {NameAt(from)} to {NameAt(to)}");
        if (!Quits(from))
            _hand.Drag(from, to);
    }

    /// <summary>Keeps the pointer down while the screen changes under it.</summary>
    void PressThrough(Vector2 point)
    {
        Note($"hold {NameAt(point)}");
        if (Quits(point))
            return;
        _hand.Press(point);
        if (Any(true, false))
            Press(Key.Escape);
        _game.Hurry(Any(0.1, 1, 3));
        _hand.Release(point);
    }

    void LookAway()
    {
        Note("minimise");
        Stage.NotifyFocus(false);
        Stage.NotifyPause(true);
        _game.Hurry(Any(0, 2));
        Stage.NotifyPause(false);
        Stage.NotifyFocus(true);
    }

    void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Note($"key {modifiers} {key}");
        _hand.Key(key, modifiers);
    }

    static bool Quits(Vector2 point) => NameAt(point).EndsWith("/Yes", StringComparison.Ordinal) && RecoverySteps.AsksToQuit;

    Vector2 Widget()
    {
        var items = DrawList.Build().ToArray();
        (string Path, Vector2 Point, double Odds) best = ("", Anywhere(), 0);
        foreach (var item in items.Where(item => item.TakesHits && !item.VisibleBounds.IsEmpty))
        {
            var (owner, point) = (item.Visual.Owner, item.VisibleBounds.PointAt(new Vector2(Fraction(), Fraction())));
            if ((HitTest.PressTarget(owner) ?? HitTest.Target<IDragHandler>(owner)) is not { } target)
                continue;
            var path = target.Path;
            var odds = _random.NextDouble() / Math.Sqrt(1 + _touches.GetValueOrDefault(path));
            if (target.Name == "Close")
                odds *= 0.6;
            if (odds > best.Odds && Readout.IsUsable(target) && HitTest.At(point, items) == owner)
                best = (path, point, odds);
        }
        _touches[best.Path] = _touches.GetValueOrDefault(best.Path) + 1;
        return best.Point;

        float Fraction() => 0.3f + 0.4f * _random.NextSingle();
    }

    Vector2 Anywhere()
    {
        Matrix3x2.Invert(Screen.ViewToPixels, out var toView);
        return Vector2.Transform(new Vector2(_random.Next(Screen.PixelWidth), _random.Next(Screen.PixelHeight)), toView);
    }

    T Any<T>(params T[] choices) => choices[_random.Next(choices.Length)];

    static string NameAt(Vector2 point) => HitTest.At(point) is { } hit ? (HitTest.PressTarget(hit) ?? hit).Path : "nothing";

    void Note(string move)
    {
        // Quick taps can push the tap that asked for no answer out of the latest moves long before the time-out.
        if (move.Contains("/Unanswered", StringComparison.Ordinal))
            _unansweredAt = Clock.UnscaledTime;
        _latest.Enqueue($"{Clock.UnscaledTime:0.00} s: {move}");
        if (_latest.Count > 30)
            _latest.Dequeue();
    }
}
