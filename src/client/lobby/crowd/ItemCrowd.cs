using Pelanware.Lobby.Chat;

namespace Pelanware.Lobby.Crowd;

/// <summary>One floating portrait of the crowd.</summary>
public sealed class ItemCrowd : Component
{
    const float waitViewTime = 3, sinMoveLength = 5, speed = 1;

    // View units kept between two balloons of the crowd, which bob each its own way.
    const float Bob = 2 * sinMoveLength;

    readonly float m_seed = Chance.Range(0f, 3f);
    CrowdInfo _info = new();

    public required ChatBalloon chatBalloon { get; init; }
    public required Label userNick { get; init; }
    public required PlayerFace picture { get; init; }
    public required AlphaGroup Look { get; init; }

    /// <summary>What bobs about the portrait's place.</summary>
    public required SceneObject Body { get; init; }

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
    /// Speaks beside the face, where no name is covered: towards the middle of the crowd, or away from it where that meets no
    /// other balloon or covers fewer faces and stays over the crowd. Where both sides meet another balloon, it waits for one to go.
    /// </summary>
    public void Chat(string text) => chatBalloon.Chat(text, waitViewTime, StandClear);

    bool StandClear()
    {
        var crowd = CrowManager.Instance.m_crowdList.Where(other => other != this && other.Owner.ActiveInHierarchy).ToList();
        var faces = crowd.Where(other => other.Look.Alpha > 0).Select(other => InView(other.Owner)).ToList();
        var balloons = crowd.Where(other => other.chatBalloon.Stands)
            .Select(other => other.chatBalloon.Bounds).Select(box => new Rect(box.Min - new Vector2(Bob), box.Size + new Vector2(2 * Bob))).ToList();
        var (left, right) = CrowdSpan();
        var inwards = Owner.LocalPosition.X <= 0;
        var (best, least) = ((bool?)null, int.MaxValue);
        foreach (var onTheRight in new[] { inwards, !inwards })
        {
            chatBalloon.StandBeside(Owner.Size.X, onTheRight);
            var box = chatBalloon.Bounds;
            if (box.Min.X < left || box.Max.X > right || balloons.Any(other => !other.Intersect(box).IsEmpty))
                continue;
            if (faces.Count(face => !face.Intersect(box).IsEmpty) is var covered && covered < least)
                (best, least) = (onTheRight, covered);
        }
        chatBalloon.StandBeside(Owner.Size.X, best ?? inwards);
        return best is not null;
    }

    // From the left edge of the crowd's leftmost face to the right edge of its rightmost, in view units.
    static (float Left, float Right) CrowdSpan()
    {
        var boxes = CrowManager.Instance.m_crowdList.Select(portrait => InView(portrait.Owner)).ToList();
        return (boxes.Min(box => box.Min.X), boxes.Max(box => box.Max.X));
    }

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
