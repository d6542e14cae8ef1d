namespace Pelanware.Room.Rewards;

/// <summary>
/// A paper note that hangs below something at the top right, unseen until it is faded in. As it starts to show it finds where
/// it leaves the seats in sight: the seat nearest the top right corner sits just under the counters.
/// </summary>
public sealed class CornerNote : Component
{
    // Design pixels: the widths that the note tries, widest first; the tail's place in from the note's right edge, the least
    // kept between the tail and a corner. View units kept from the screen's right edge.
    static readonly float[] _widths = [320, 280, 240, 200];
    const float TailIn = 52, TailInset = 22, ScreenMargin = 8;

    // Design pixels: the note's top under its counter's lower edge, and the tail's point over the note's top.
    const float Drop = 10, TailRise = 4;

    // The shares of its farthest slide towards the screen's right edge that it tries, none first.
    static readonly float[] _slides = [0, 0.5f, 1];

    bool fitted;

    public required AlphaGroup fade { get; init; }

    public static SceneObject Build(string name, out Label label, out AlphaGroup fade, string text = "")
    {
        var note = Kit.Balloon(name, out label, text, maxWidth: _widths[0]).At(Anchor.BottomRight, 0, -Drop).Pivoted(Anchor.TopRight);
        note.Find("Tail")!.At(Anchor.TopRight, -TailIn, TailRise).Pivoted(Anchor.Center).Turned(180);
        return note.With(new AlphaGroup { Alpha = 0 }, out fade).With(new CornerNote { fade = fade });
    }

    protected override void OnLateUpdate()
    {
        if (fade.Alpha <= 0)
            fitted = false;
        else if (!fitted)
        {
            fitted = true;
            Fit();
        }
    }

    /// <summary>Stands the first way that covers no seat, else the one that covers the least.</summary>
    public void Fit()
    {
        var seats = Seats();
        var (best, least) = ((Width: _widths[0], Slide: 0f), float.MaxValue);
        foreach (var width in _widths)
        {
            foreach (var slide in _slides)
            {
                Stand(width, slide);
                var covered = Covered(seats);
                if (covered < least)
                    (best, least) = ((width, slide), covered);
                if (least == 0)
                    break;
            }
            if (least == 0)
                break;
        }
        Stand(best.Width, best.Slide);
    }

    void Stand(float width, float slide)
    {
        var column = Owner.Require<ColumnLayout>();
        if (column.MaxWidth != width)
        {
            column.MaxWidth = width;
            Layout.Apply(Owner);
        }
        Owner.At(0, -Drop);
        var body = Body;
        var room = Math.Max(0, Screen.View.Max.X - ScreenMargin - body.Max.X) * Owner.Size.X / body.Width;
        var shift = room * slide;
        Owner.At(shift, -Drop);
        var tail = Math.Clamp(TailIn + shift, TailInset, Math.Max(TailInset, Owner.Size.X - TailInset));
        Owner.Find("Tail")!.At(-tail, TailRise);
    }

    Rect Body => Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner));

    // The portraits and name plates of the seats in sight, in view units.
    static List<Rect> Seats()
    {
        List<Rect> seats = [];
        foreach (var player in ResourcePool.GetAll<GamePlayer>())
        {
            if (!player.Owner.ActiveInHierarchy)
                continue;
            foreach (var part in new[] { player.userPhoto.Owner, player.lbNickname.Owner.Parent! })
                seats.Add(part.Rect.Transform(Camera.Of(part).LocalToView(part)));
        }
        return seats;
    }

    float Covered(List<Rect> seats)
    {
        var body = Body;
        var area = body.Intersect(Screen.View) == body ? 0 : float.MaxValue / 2;
        foreach (var seat in seats)
        {
            if (seat.Intersect(body) is { IsEmpty: false } over)
                area += over.Width * over.Height;
        }
        return area;
    }
}
