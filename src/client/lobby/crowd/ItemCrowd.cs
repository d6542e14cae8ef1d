using Pelanware.Lobby.Chat;

namespace Pelanware.Lobby.Crowd;

/// <summary>One floating portrait of the crowd.</summary>
public sealed class ItemCrowd : Component
{
    const float waitViewTime = 3, sinMoveLength = 5, speed = 1;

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

    /// <summary>Speaks beside the face, towards the middle of the crowd, where no name is covered.</summary>
    public void Chat(string text)
    {
        chatBalloon.StandBeside(Owner.Size.X, onTheRight: Owner.LocalPosition.X <= 0);
        chatBalloon.Chat(text, waitViewTime);
    }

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
