using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Clips;

/// <summary>
/// Small pictures thrown from its object's rectangle, in that object's space. A pair of numbers is a range, from which each
/// particle draws its own value. Disabling it removes them all.
/// </summary>
public sealed class Particles : Visual
{
    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    readonly List<Particle> _alive = [];
    float _emitFor, _owed;

    public required Picture? Picture { get; init; }

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second follow, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = float.PositiveInfinity;
    public bool PlaysWhenEnabled { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (100, 240);
    public (float Min, float Max) Size { get; init; } = (16, 32);

    /// <summary>Degrees, counter-clockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>Degrees a second in the plane.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Degrees a second about the particle's own upright axis, as a tossed coin turns.</summary>
    public (float Min, float Max) Tumble { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of them; none means the visual's own tint.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Curve AlphaOverLife { get; init; } = Curve.Straight((0, 0), (0.08f, 1), (0.7f, 1), (1, 0));

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; init; }

    /// <summary>Whether they only set a mood, and so move in the <see cref="Ambient"/> steps.</summary>
    public bool IsAmbient { get; init; }

    public int Count => _alive.Count;
    public bool IsPlaying => _alive.Count > 0 || _emitFor > 0;

    public void Play()
    {
        _emitFor = Rate > 0 ? Seconds : 0;
        for (var i = 0; i < Burst; i++)
            Throw();
    }

    /// <summary>Throws no more; those in the air live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emitFor = _owed = 0;
        if (clear)
            _alive.Clear();
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled() => Stop(clear: true);

    protected internal override void OnUpdate()
    {
        var delta = IsAmbient ? Ambient.Delta * Clock.Scale : Clock.Delta;
        if (delta == 0)
            return;
        if (_alive.Count > 0)
            Changed();
        _owed += Rate * Math.Clamp(_emitFor, 0, delta);
        _emitFor -= delta;
        for (; _owed >= 1; _owed--)
            Throw();

        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }
        _alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override Rect? Reach
    {
        get
        {
            if (Picture is not { } picture || _alive.Count == 0)
                return default(Rect);
            // Of a turned picture, the farthest a corner can be from its middle.
            var corner = (picture.Size / 2 + new Vector2(picture.Bleed)).Length() / Math.Max(picture.Size.X, picture.Size.Y);
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
            {
                var radius = new Vector2(particle.Size * SizeOverLife.Evaluate(particle.Age / particle.Life) * corner);
                (min, max) = (Vector2.Min(min, particle.Position - radius), Vector2.Max(max, particle.Position + radius));
            }
            return new Rect(min, max - min);
        }
    }

    internal override bool HasPieces => true;

    internal override void AddPieces(List<Rect> pieces)
    {
        if (Picture is not { } picture)
            return;
        var corner = (picture.Size / 2 + new Vector2(picture.Bleed)).Length() / Math.Max(picture.Size.X, picture.Size.Y);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
        {
            var radius = new Vector2(particle.Size * SizeOverLife.Evaluate(particle.Age / particle.Life) * corner);
            pieces.Add(new Rect(particle.Position - radius, 2 * radius));
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Picture is not { } picture || _alive.Count == 0)
            return;
        var canvas = context.Canvas;
        var longest = Math.Max(picture.Size.X, picture.Size.Y);
        if (picture.ReadyImageAt(context.PixelScale * Size.Max / longest) is not { } image)
            return;
        var half = (picture.Size / 2 + new Vector2(picture.Bleed)) / longest;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
        {
            var life = particle.Age / particle.Life;
            var size = particle.Size * SizeOverLife.Evaluate(life);
            var paint =
                (context with { Alpha = context.Alpha * AlphaOverLife.Evaluate(life) }).PicturePaint(particle.Color * Tint, changing: true);
            if (Additive)
                paint.BlendMode = SKBlendMode.Plus;
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Life));
            canvas.Scale(size * MathF.Cos(float.DegreesToRadians(particle.Tumble * particle.Age)), size);
            canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), _smooth, paint);
            canvas.Restore();
        }
    }

    static float Within((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    void Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Heading)));
        var color = Colors.Count > 0 ? Chance.Pick(Colors) : Color.White;
        _alive.Add(new Particle(Within(Life), Within(Size), Within(Spin), Within(Tumble), color)
        {
            Position = Owner.Rect.PointAt(new Vector2(Chance.Value, Chance.Value)),
            Velocity = new Vector2(cos, sin) * Within(Speed),
        });
    }

    record struct Particle(float Life, float Size, float Spin, float Tumble, Color Color)
    {
        public Vector2 Position, Velocity;
        public float Age;
    }
}
