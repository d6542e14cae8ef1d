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
        var others = CrowManager.Instance.m_crowdList
            .Where(other => other != this && other.Owner.ActiveInHierarchy && other.Look.Alpha > 0).ToList();
        // What bobs on its own way; the own face and name bob along with the balloon.
        var kept = others.Select(other => InView(other.Owner)).Concat(others.Select(other => InView(other.Plate)))
            .Concat(others.Where(other => other.chatBalloon.Stands).Select(other => other.chatBalloon.Bounds))
            .Select(box => new Rect(box.Min - new Vector2(Bob), box.Size + new Vector2(2 * Bob)))
            .Append(InView(Owner)).Append(InView(Plate)).ToList();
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
            if (Within(box, span) && !kept.Any(other => !other.Intersect(box).IsEmpty))
                return true;
        }
        return false;
    }

    SceneObject Plate => userNick.Owner.Parent!;

    // Across, from the left edge of the crowd's leftmost face to the right edge of its rightmost; down, from the bottom of its
    // lowest names to some headroom over its top faces. In view units.
    static Rect CrowdSpan()
    {
        var boxes = CrowManager.Instance.m_crowdList
            .SelectMany(portrait => new[] { InView(portrait.Owner), InView(portrait.Plate) }).ToList();
        var (min, max) = (new Vector2(boxes.Min(box => box.Min.X), boxes.Min(box => box.Min.Y)),
            new Vector2(boxes.Max(box => box.Max.X), boxes.Max(box => box.Max.Y) + Headroom));
        return new Rect(min, max - min);
    }

    static bool Within(Rect box, Rect area) =>
        box.Min.X >= area.Min.X && box.Min.Y >= area.Min.Y && box.Max.X <= area.Max.X && box.Max.Y <= area.Max.Y;

    static Rect InView(SceneObject node) => node.Rect.Transform(Camera.Of(node).LocalToView(node));

    public void OnFace() => picture.OpenProfile(_info.nick);

    protected override void OnUpdate() =>
        Body.AnchoredPosition = new Vector2(0, sinMoveLength * (float)Math.Sin(m_seed + speed * Ambient.Time));

    Routine? Fade(float alpha, float time, Action done)
    {
        StopAllRoutines();
        Look.StopAllRoutines();
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return CC.AlphaTween(Look, alpha, time);
            done();
        }
    }
}
