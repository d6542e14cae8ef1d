using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>How a picture that is not nine-sliced meets a rectangle of another shape.</summary>
public enum PictureFit { Stretch, Contain, Cover, Tile }

/// <summary>The side from which a partly filled sprite grows; the radial ones start at twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, CounterClockwise }

/// <summary>Draws a picture in its object's rectangle, or at the picture's own size where the object has none.</summary>
public sealed class Sprite : Visual
{
    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear), _quick = new(SKFilterMode.Nearest);
    static readonly SKRoundRect _corners = new();

    // Frames within which a tint that changes again is on its way, and that it must then hold to have settled.
    const int TintSettles = 10;

    // Frames in a row drawn at one place after which a stretched picture is drawn from a copy stretched once: more than the 7.5
    // frames of an ambient step, so that what moves in those steps, painted again in the frames between, makes no copies.
    const int StaysFor = 8;

    // The fill whose change was last counted, from which a creeping fill's next visible step is measured.
    float _paintedFill = 1;
    SKShader? _tiles;
    SKImage? _tilesOf;
    (SKColor Tint, long ChangedAt, bool Changing) _drawnTint = (SKColor.Empty, long.MinValue / 2, false);
    // Where the picture was last drawn stretched, and which pixels: one that stays is drawn from a copy stretched once.
    SKMatrix _drawnAt;
    SKImage? _drawnImage;
    long _drawnFrame;
    int _stayed;
    TurnedCopy? _turned;
    (long Pose, int Version, Rect Reach) _reachOf = (-1, 0, default);

    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Shown instead, the right way round, while the object faces away.</summary>
    public Picture? BackPicture { get; set => Change(ref field, value); }

    public PictureFit Fit { get; set => Change(ref field, value); }
    public FillFrom FillFrom { get; set => Change(ref field, value); }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (SlightMoves.MayHoldFill(Shown, _paintedFill, value, FillFrom))
                return;
            _paintedFill = value;
            Changed();
        }
    } = 1;

    /// <summary>Rounds the corners off; half the side makes a circle.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Local units in one design pixel of the picture: scales its own size and its nine-slice borders.</summary>
    public float PictureScale { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Degrees, counter-clockwise, by which its object turns about its pivot at each of its next steps, as a slow ambient spin
    /// does; 0 when that is not known. A large round picture is then painted in its next pose on a worker ahead of the step.
    /// </summary>
    public float TurnsAhead { get; set; }

    /// <summary>Whether its next pose is painted ahead, or a pose painted ahead is shown: for tests.</summary>
    internal bool HasTurnedCopy => _turned?.HasCopy == true;

    /// <summary>Whether its next pose has been painted ahead: for tests.</summary>
    internal bool TurnedAheadIsPainted => _turned?.AheadIsPainted == true;

    /// <summary>How many poses it has had painted ahead, and the pixels of the copy shown: for tests.</summary>
    internal (int Poses, SKSizeI? Shown) TurnedCopies => (_turned?.PosesPainted ?? 0, _turned?.ShownSize);

    /// <summary>Whether its latest drawing copied a pose painted ahead: for tests.</summary>
    internal bool DrewTurnedCopy { get; private set; }

    /// <summary>Adds light instead of covering, for glows.</summary>
    public bool Additive { get; set => Change(ref field, value); }

    public Picture? ShownPicture => ShowsBack ? BackPicture : Picture;

    public override Rect Bounds
    {
        get
        {
            var rect = Owner.Rect;
            if (rect.Size != Vector2.Zero || Owner.AnchorMin != Owner.AnchorMax || ShownPicture is not { } picture)
                return rect;
            var size = picture.Size * PictureScale;
            return new Rect(-size * Owner.Pivot, size);
        }
    }

    protected internal override bool StaysInBounds => true;

    /// <summary>
    /// The rectangle and the picture's bleed, at the most that the bleed is stretched. A sliced picture's borders, bleed and all,
    /// keep the picture's scale however far its middle stretches, or shrink where they do not fit.
    /// </summary>
    internal override Rect? Reach
    {
        get
        {
            // Asked of every sprite in every frame; it changes only with the object's pose or rectangle, or the sprite's look.
            var (pose, version) = (Owner.PoseStamp, Version);
            if (_reachOf.Pose != pose || _reachOf.Version != version)
                _reachOf = (pose, version, ReachNow());
            return _reachOf.Reach;
        }
    }

    Rect ReachNow()
    {
        var bounds = Bounds;
        if (ShownPicture is not { } picture || bounds.IsEmpty)
            return default;
        var stretch = bounds.Size / Vector2.Max(picture.Size, new Vector2(1e-3f));
        var grown = picture.Slice is null ? Math.Max(PictureScale, Math.Max(stretch.X, stretch.Y)) : PictureScale;
        var bleed = new Vector2(picture.Bleed * grown);
        return new Rect(bounds.Min - bleed, bounds.Size + 2 * bleed);
    }

    // A stretched picture fills the reach; one that is cut, tiled or overflows its box may not.
    internal override bool ReachesRound =>
        ShownPicture is { IsRound: true, Slice: null } && Fit is PictureFit.Stretch or PictureFit.Contain;

    // A hollow frame, drawn whole, paints only its borders.
    internal override bool HasPieces =>
        ShownPicture is { IsHollow: true, Slice: not null } && FillAmount >= 1 && !(CornerRadius > 0);

    /// <summary>The four borders of a hollow frame, bleed included, as <see cref="DrawSliced"/> lays them.</summary>
    internal override void AddPieces(List<Rect> pieces)
    {
        if (ShownPicture is not { Slice: { } slice } picture || Reach is not { } reach)
            return;
        if (MiddleOf(picture, slice) is not { } middle)
        {
            pieces.Add(reach);
            return;
        }
        var (min, max) = (middle.Min, middle.Max);
        var (outer, far) = (reach.Min, reach.Max);
        pieces.Add(new Rect(outer, new Vector2(far.X - outer.X, min.Y - outer.Y)));
        pieces.Add(new Rect(new Vector2(outer.X, max.Y), new Vector2(far.X - outer.X, far.Y - max.Y)));
        pieces.Add(new Rect(new Vector2(outer.X, min.Y), new Vector2(min.X - outer.X, max.Y - min.Y)));
        pieces.Add(new Rect(new Vector2(max.X, min.Y), new Vector2(far.X - max.X, max.Y - min.Y)));
    }

    /// <summary>Where a sliced picture's middle lies within the borders as <see cref="DrawSliced"/> lays them; null where they meet.</summary>
    Rect? MiddleOf(Picture picture, Insets slice)
    {
        var bounds = Bounds;
        var borders = new Vector2(slice.Left + slice.Right, slice.Top + slice.Bottom) - new Vector2(2 * picture.Bleed);
        var room = bounds.Size / Vector2.Max(borders, new Vector2(1e-3f));
        var scale = Math.Min(PictureScale, Math.Min(room.X, room.Y));
        // The larger of each two sides, whichever way up it is drawn, and a unit more for the smoothing where the middle is
        // stretched.
        var inset = new Vector2(Math.Max(slice.Left, slice.Right), Math.Max(slice.Top, slice.Bottom)) - new Vector2(picture.Bleed);
        inset = inset * scale + Vector2.One;
        var (min, max) = (bounds.Min + inset, bounds.Max - inset);
        return min.X >= max.X || min.Y >= max.Y ? null : new Rect(min, max - min);
    }

    // Only where the picture fills the reach, so that its middle is where the reach's is.
    internal override float Hole =>
        ShownPicture is { IsRound: true, Slice: null } picture && Fit is PictureFit.Stretch
            ? Math.Max(picture.Hole, HiddenMiddle)
            : 0;

    /// <summary>
    /// The largest upright rectangle within the picture's solid middle, where it is stretched whole and at full alpha; for a
    /// sliced one, as a popup's panel, the middle between its borders.
    /// </summary>
    internal override Rect? OpaqueCore
    {
        get
        {
            var bounds = Bounds;
            if (ShownPicture is not { SolidMiddle: > 0 } picture || Additive || CornerRadius > 0 || FillAmount < 1 || Tint.A < 1
                || bounds.IsEmpty)
                return null;
            if (picture.Slice is { } slice)
                return MiddleOf(picture, slice);
            if (Fit != PictureFit.Stretch)
                return null;
            // As it is drawn, bleed and all; the rectangle inscribed in an ellipse that covers the most has sides of its axes
            // over the root of two.
            var stretch = bounds.Size / Vector2.Max(picture.Size, new Vector2(1e-3f));
            var half = (picture.Size / 2 + new Vector2(picture.Bleed)) * stretch * (picture.SolidMiddle / MathF.Sqrt(2));
            return new Rect(bounds.Center - half, 2 * half);
        }
    }

    /// <summary>
    /// For a round picture, the share of its half side round its middle that what is drawn over it always hides, such as the
    /// plate over the middle of turning rays: a turn there changes nothing that is seen, and is not painted.
    /// </summary>
    public float HiddenMiddle { get; init; }

    bool ShowsBack => BackPicture is not null && Owner.FacesAway;

    /// <summary>An object named <paramref name="name"/> that shows a picture at its own size.</summary>
    public static SceneObject Create(string name, Picture? picture) =>
        new SceneObject(name) { SizeDelta = picture?.Size ?? Vector2.Zero }.With(new Sprite { Picture = picture });

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = Bounds;
        if (ShownPicture is not { } picture || bounds.IsEmpty || !(FillAmount > 0))
            return;
        var canvas = context.Canvas;
        var box = DrawContext.ToCanvas(bounds);
        var changing = TintIsChanging();
        var paint = context.PicturePaint(Tint, changing);
        // A tint in coarse steps is drawn again once it has settled, and then exactly.
        RepaintNext = changing && paint.ColorFilter is not null;
        if (Additive)
            paint.BlendMode = SKBlendMode.Plus;

        var saved = canvas.Save();
        if (ShowsBack)
            canvas.Scale(-1, 1, box.MidX, box.MidY);
        // A sliced bar gets shorter instead of being cut, and so keeps its far end.
        if (FillAmount < 1 && picture.Slice is not null && FillFrom == FillFrom.Left)
            box.Right = box.Left + box.Width * FillAmount;
        else if (FillAmount < 1)
            ClipToFill(canvas, box, picture.Bleed * PictureScale);
        var radius = Math.Min(CornerRadius, Math.Min(box.Width, box.Height) / 2);
        var whole = picture.Slice is null && Fit != PictureFit.Tile;
        if (radius > 0 && !whole)
            ClipCorners(canvas, box, radius);
        if (picture.Slice is { } slice)
            DrawSliced(context, picture, slice, box, paint);
        else if (Fit == PictureFit.Tile)
            DrawTiled(context, picture, box, paint);
        else
            DrawWhole(context, picture, box, paint, changing, radius);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Whether the tint is on its way, as in a colour tween: it changed within a few frames of its change before, and has not
    /// held since for as long.
    /// </summary>
    bool TintIsChanging()
    {
        var tint = Tint.ToSkia().WithAlpha(255);
        var (drawn, changedAt, changing) = _drawnTint;
        // The tint of its first drawing is no change.
        if (drawn == SKColor.Empty)
            _drawnTint.Tint = tint;
        else if (tint != drawn)
            _drawnTint = (tint, Clock.Frame, Clock.Frame - changedAt < TintSettles);
        else if (changing && Clock.Frame - changedAt >= TintSettles)
            _drawnTint.Changing = false;
        return _drawnTint.Changing;
    }

    static void ClipCorners(SKCanvas canvas, SKRect box, float radius)
    {
        _corners.SetRect(box, radius, radius);
        canvas.ClipRoundRect(_corners, antialias: true);
    }

    /// <param name="changing">Whether the tint is on its way, and not worth putting into pixels.</param>
    /// <param name="radius">Of the box's rounded corners; 0 for square ones.</param>
    void DrawWhole(in DrawContext context, Picture picture, SKRect box, SKPaint paint, bool changing, float radius)
    {
        var stretch = new Vector2(box.Width, box.Height) / picture.Size;
        if (Fit == PictureFit.Contain)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
        }
        else if (Fit == PictureFit.Cover)
        {
            stretch = new Vector2(Math.Max(stretch.X, stretch.Y));
            context.Canvas.ClipRect(box);
        }
        var half = (picture.Size / 2 + new Vector2(picture.Bleed)) * stretch;
        if (picture.ReadyImageAt(context.PixelScale * Math.Max(stretch.X, stretch.Y)) is not { } image)
            return;
        var target = new SKRect(box.MidX - half.X, box.MidY - half.Y, box.MidX + half.X, box.MidY + half.Y);
        if (radius > 0)
            image = RoundedCopy(context, image, box, target, radius) ?? image;
        // The paint has a filter for any tint but white, and asking Skia for it costs a lookup.
        var tint = Tint.ToSkia().WithAlpha(255);
        if (tint != SKColors.White && !changing && TintedImages.Find(image, tint) is { } tinted)
            (image, paint.ColorFilter) = (tinted, null);
        var sampling = picture.IsSoft ? _quick : _smooth;
        // A turned picture samples every pixel of its clip at several times the cost of a copy: not those of a middle that
        // what lies over it hides.
        var hole = Math.Max(picture.Hole, Hole);
        DrewTurnedCopy = TurnsAhead != 0 && picture.IsRound
            && (_turned ??= new()).Draw(context.Canvas, image, target, sampling, paint, hole, TurnsAhead);
        if (DrewTurnedCopy)
            return;
        if (picture.IsRound)
            RoundClip.ClipIfTurned(context.Canvas, target, hole);
        if (DrawOnWholePixels(context.Canvas, image, target, paint))
            return;
        var stayed = Stays(context.Canvas, image);
        if (stayed >= StaysFor && StretchedImages.Draw(context.Canvas, image, target, sampling, paint))
            return;
        context.Canvas.DrawImage(image, target, sampling, paint);
        // The copy may differ by a level where the pixels are see-through, so the drawing that first shows it paints it whole.
        RepaintNext |= stayed == StaysFor - 1;
    }

    /// <summary>
    /// How many frames in a row before this one drew the same pixels at the same place. Drawn again in the same frame, on another
    /// canvas, it counts as many, so that each canvas draws it alike.
    /// </summary>
    int Stays(SKCanvas canvas, SKImage image)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix != _drawnAt || image != _drawnImage)
            (_drawnAt, _drawnImage, _stayed) = (matrix, image, 0);
        else if (Clock.Frame != _drawnFrame)
            _stayed = Math.Min(_stayed + 1, StaysFor);
        _drawnFrame = Clock.Frame;
        return _stayed;
    }

    /// <summary>
    /// Draws the image pixel for pixel where it is to be drawn at its own size, unturned: on whole pixels it is copied rather
    /// than smoothed, which costs several times less, and looks the same.
    /// </summary>
    /// <returns>False, having drawn nothing, where it is stretched or turned.</returns>
    static bool DrawOnWholePixels(SKCanvas canvas, SKImage image, SKRect target, SKPaint paint)
    {
        const float SameSize = 0.01f;
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
            return false;
        var pixels = matrix.MapRect(target);
        if (Math.Abs(pixels.Width - image.Width) > SameSize || Math.Abs(pixels.Height - image.Height) > SameSize)
            return false;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), _quick, paint);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// The image with the box's rounded corners cut in its pixels; null, with the canvas clipped instead, where it is
    /// stretched so far that its own smoothing would blur the cut edge.
    /// </summary>
    static SKImage? RoundedCopy(in DrawContext context, SKImage image, SKRect box, SKRect target, float radius)
    {
        const float MostStretch = 1.25f;
        var (across, down) = (image.Width / target.Width, image.Height / target.Height);
        if (image.Width * MostStretch >= context.PixelScale * target.Width)
        {
            var corners = new SKRect(
                (box.Left - target.Left) * across, (box.Top - target.Top) * down,
                (box.Right - target.Left) * across, (box.Bottom - target.Top) * down);
            if (RoundedImages.Find(image, corners, radius * across, radius * down) is { } rounded)
                return rounded;
        }
        ClipCorners(context.Canvas, box, radius);
        return null;
    }

    protected internal override void OnDisabled() => LetTurnedCopyGo();

    protected internal override void OnDestroyed() => LetTurnedCopyGo();

    void LetTurnedCopyGo()
    {
        _turned?.Dispose();
        _turned = null;
    }

    void DrawTiled(in DrawContext context, Picture picture, SKRect box, SKPaint paint)
    {
        if (picture.ReadyImageAt(context.PixelScale * PictureScale) is not { } image)
            return;
        if (_tilesOf != image)
        {
            _tiles?.Dispose();
            _tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, _smooth);
            _tilesOf = image;
        }
        var unit = picture.Size.X * PictureScale / image.Width;
        context.Canvas.Scale(unit);
        paint.Shader = _tiles;
        context.Canvas.DrawRect(box.Left / unit, box.Top / unit, box.Width / unit, box.Height / unit, paint);
    }

    void DrawSliced(in DrawContext context, Picture picture, Insets slice, SKRect box, SKPaint paint)
    {
        // Where the borders do not fit they shrink evenly, so that round ends stay round.
        var borders = new Vector2(slice.Left + slice.Right, slice.Top + slice.Bottom) - new Vector2(2 * picture.Bleed);
        var room = new Vector2(box.Width, box.Height) / Vector2.Max(borders, new Vector2(1e-3f));
        var scale = Math.Min(PictureScale, Math.Min(room.X, room.Y));
        if (picture.ReadyImageAt(context.PixelScale * scale) is not { } image)
            return;
        var density = image.Width / (picture.Size.X + 2 * picture.Bleed);

        var left = Math.Min((int)MathF.Round(slice.Left * density), image.Width - 1);
        var top = Math.Min((int)MathF.Round(slice.Top * density), image.Height - 1);
        var middle = new SKRectI(left, top,
            Math.Max(image.Width - (int)MathF.Round(slice.Right * density), left + 1),
            Math.Max(image.Height - (int)MathF.Round(slice.Bottom * density), top + 1));

        // Skia draws the borders at one unit a pixel of the image.
        var unit = scale / density;
        box.Inflate(picture.Bleed * scale, picture.Bleed * scale);
        context.Canvas.Scale(unit);
        var target = new SKRect(box.Left / unit, box.Top / unit, box.Right / unit, box.Bottom / unit);
        context.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }

    void ClipToFill(SKCanvas canvas, SKRect box, float bleed)
    {
        var all = SKRect.Inflate(box, bleed, bleed);
        float width = box.Width * FillAmount, height = box.Height * FillAmount;
        if (FillFrom is FillFrom.Clockwise or FillFrom.CounterClockwise)
        {
            Wedges.Clip(canvas, all, FillAmount, clockwise: FillFrom == FillFrom.Clockwise);
            return;
        }
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => all with { Right = box.Left + width },
            FillFrom.Right => all with { Left = box.Right - width },
            FillFrom.Bottom => all with { Top = box.Bottom - height },
            _ => all with { Bottom = box.Top + height },
        });
    }
}
