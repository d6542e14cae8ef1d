using Pelanware.Lobby.Chat;

namespace Pelanware.Lobby.Crowd;

/// <summary>One floating portrait of the crowd.</summary>
public sealed class ItemCrowd : Component
{
    const float waitViewTime = 3, sinMoveLength = 5, speed = 1;

    // View units kept between a balloon and the faces, names and balloons of others, which bob each its own way, and how far
    // over the top row's faces a balloon may stand.
    const float Bob = 2 * sinMoveLength, Headroom = 80;

    // View units: as wide as a balloon above a face may be to pass between the faces beside it, with their bobbing.
    const float Narrow = 120;

    readonly float m_seed = Chance.Range(0f, 3f);
    CrowdInfo _info = new();

    public required ChatBalloon chatBalloon { get; init; }
    public required Label userNick { get; init; }
    public required PlayerFace picture { get; init; }
    public required AlphaGroup Look { get; init; }

    /// <summary>What bobs about the portrait's place.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Where the player's emoticons play, in <see cref="Body"/>.</summary>
    public required SceneObject Mood { get; init; }

    public CrowdInfo GetCrowdInfo() => _info;

    protected override void OnCreated() => CodeAhead.Run(ReckonAhead);

    /// <returns>The fade-in.</returns>
    public Routine? SetInfo(CrowdInfo entry, float time)
    {
        (_info, entry.bPlaying) = (entry, true);
        userNick.Text = entry.nick;
        picture.Show(entry._info!.stPHOTO, entry._info.nSEX);
        Owner.SetActive(true);
        Look.Alpha = 0;
        return Fade(1, time, () => entry.bEnable = true);
    }

    /// <returns>The fade-out, after which the portrait is free.</returns>
    public Routine? Out(float time) => Fade(0, time, Clear);

    /// <summary>The fade-out of a portrait that keeps its player, as when two trade places.</summary>
    public Routine? FadeOut(float time) => Fade(0, time, () => chatBalloon.Hide());

    /// <summary>Lets the player go at once.</summary>
    public void Clear()
    {
        chatBalloon.Hide();
        Owner.SetActive(false);
        _info.bEnable = _info.bPlaying = false;
        _info = new();
    }

    /// <summary>
    /// Speaks where it covers no face, its own neither, no name and no other balloon, and stays over the crowd: beside the face
    /// towards the middle of the crowd, or away from it, or else above the face, narrower where need be. Where no place is clear, it waits for one,
    /// and the line is left to the chat's log if none comes.
    /// </summary>
    public void Chat(string text) => chatBalloon.Chat(text, waitViewTime, StandClear);

    bool StandClear()
    {
        // What bobs on its own way; the own face and name bob along with the balloon.
        var bobbing = new List<Rect>();
        foreach (var other in CrowManager.Instance.m_crowdList)
        {
            if (other == this || !other.Owner.ActiveInHierarchy || !(other.Look.Alpha > 0))
                continue;
            bobbing.Add(InView(other.Owner));
            bobbing.Add(InView(other.Plate));
            if (other.chatBalloon.Stands)
                bobbing.Add(other.chatBalloon.Bounds);
        }
        var kept = KeptClearOf(bobbing, InView(Plate));
        kept.Add(InView(Owner));
        var (span, inwards) = (CrowdSpan(), Owner.LocalPosition.X <= 0);
        foreach (var stand in new Action[]
        {
            () => chatBalloon.StandBeside(Owner.Size.X, inwards),
            () => chatBalloon.StandBeside(Owner.Size.X, !inwards),
            () => chatBalloon.StandAbove(Owner.Size.X),
            () => chatBalloon.StandAbove(Owner.Size.X, Narrow),
        })
        {
            stand();
            var box = chatBalloon.Bounds;
            if (Within(box, span) && MeetsNone(kept, box))
                return true;
        }
        return false;
    }

    SceneObject Plate => userNick.Owner.Parent!;

    /// <summary>The boxes that a balloon keeps clear of: those of what bobs, grown by its bob, and the own name's.</summary>
    static List<Rect> KeptClearOf(List<Rect> bobbing, Rect own)
    {
        var kept = new List<Rect>(bobbing.Count + 1);
        foreach (var box in bobbing)
            kept.Add(new Rect(box.Min - new Vector2(Bob), box.Size + new Vector2(2 * Bob)));
        kept.Add(own);
        return kept;
    }

    static bool MeetsNone(List<Rect> kept, Rect box)
    {
        foreach (var other in kept)
        {
            if (!other.Intersect(box).IsEmpty)
                return false;
        }
        return true;
    }

    // Across, from the left edge of the crowd's leftmost face to the right edge of its rightmost; down, from the bottom of its
    // lowest names to some headroom over its top faces. In view units.
    static Rect CrowdSpan()
    {
        var boxes = new List<Rect>();
        foreach (var portrait in CrowManager.Instance.m_crowdList)
        {
            boxes.Add(InView(portrait.Owner));
            boxes.Add(InView(portrait.Plate));
        }
        return Around(boxes, Headroom);
    }

    static Rect Around(List<Rect> boxes, float headroom)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        max.Y += headroom;
        return new Rect(min, max - min);
    }

    /// <summary>
    /// Runs the placement's own reckoning once on made-up boxes, so that the lobby's first balloon finds it compiled: it is run
    /// ahead as the crowd is built.
    /// </summary>
    internal static void ReckonAhead()
    {
        var boxes = new List<Rect> { new(Vector2.Zero, new Vector2(100)), new(new Vector2(50), new Vector2(100)) };
        _ = Within(boxes[0], Around(boxes, Headroom)) && MeetsNone(KeptClearOf(boxes, boxes[1]), boxes[0]);
    }

    static bool Within(Rect box, Rect area) =>
        box.Min.X >= area.Min.X && box.Min.Y >= area.Min.Y && box.Max.X <= area.Max.X && box.Max.Y <= area.Max.Y;

    static Rect InView(SceneObject node) => node.Rect.Transform(Camera.Of(node).LocalToView(node));

    public void OnFace() => picture.OpenProfile(_info.nick);

    protected override void OnUpdate() =>
        Body.AnchoredPosition = new Vector2(0, sinMoveLength * (float)Math.Sin(m_seed + speed * Ambient.Time));

    // The crowd comes and goes all the while the lobby shows: its fades set a mood, and move in the ambient steps.
    Routine? Fade(float alpha, float time, Action done)
    {
        StopAllRoutines();
        Look.StopAllRoutines();
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return CC.AlphaTween(Look, alpha, TimeContainer.Decorative(time));
            done();
        }
    }
}
