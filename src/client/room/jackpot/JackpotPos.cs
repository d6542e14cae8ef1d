/*
 * Hands the open jackpot to another seat, or updates its amount. If the seat stays the same, the
 * portrait there only rolls to the new amount. Otherwise a new portrait is popped, flown from the
 * seat to the jackpot's place and made current, while the old one goes back to the pool.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>A new holder's portrait rises at their seat and replaces the last one; the same holder's amount counts up.</summary>
public sealed class JackpotPos(int from, int to, long gold) : IAction
{
    public const int Nobody = 255;

    readonly TimeContainer _move = new("move", 0.5f), _wait = new("jp", 1.667f);
    readonly TimeContainer _scale = new("jp", 0.5f), _alpha = new("jp", 0.5f);

    public string Log => "[JackpotPos]";
    public string ID => JackpotLayout.Id;
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _scale, _wait, _alpha];

    public IEnumerator ActionRoutine()
    {
        // Nobody to Nobody is not the same holder: it goes on below and gets a new portrait
        // without a name.
        if (from != Nobody && from == to)
        {
            ResourcePool.Find<JackpotPortrait>(shown => shown.IsStaying && shown.roomIdx == from)?.RollingGold(gold);
            yield break;
        }
        if (ResourceContainer.Get<SceneObject>(JackpotLayout.Id) is not { } place)
            yield break;

        var holder = ResourcePool.FindPlayer(to);
        var portrait = ResourcePool.Pop<JackpotPortrait, JackpotData>(
            JackpotData.Of(holder, to, gold, Common_JackpotOpen.st_JackpotMsg));
        portrait.GuideOff();
        portrait.Owner.SiblingIndex = portrait.Owner.Parent!.Children.Count - 1;
        // Without a player there is no seat to fly from, so the portrait goes straight to its
        // place at resting size.
        if (holder is not null)
            yield return Fly(portrait, GameUserPosition.OfSeat(to).userPos, place);
        else
            (portrait.Owner.Position, portrait.Owner.LocalScale) = (place.Position, portrait.waitSize);

        // A win may have sent it back on its way.
        if (!portrait.IsStaying)
            yield break;
        portrait.GuideReady();
        portrait.PlayIdleAnimation();
        // Brings back the plate that Fly hid; after a placement without a flight it is visible
        // already.
        CC.AlphaTween(portrait.bg, 1, _alpha);
        if (ResourceContainer.Get<SceneObject>(JackpotLayout.ParentId) is { } parent)
            portrait.Owner.SetParent(parent, keepWorldPose: true);
        // The old portrait must be sent back before the assignment, or the new one would be sent
        // instead.
        JackpotPortrait.current?.Back();
        JackpotPortrait.current = portrait;
    }

    /// <summary>
    /// The photo appears alone at the seat for 1.667 seconds, then shrinks or grows to waitSize
    /// while it moves. Both take half a second, so waiting for the move is enough.
    /// </summary>
    IEnumerator Fly(JackpotPortrait portrait, SceneObject seat, SceneObject place)
    {
        portrait.Owner.Position = seat.Position;
        Sound.Instance.EffPlay("E_JACKMARKMOVE");
        portrait.PlayAnimation();
        portrait.bg.Alpha = 0;
        yield return CC.Wait(ActionPlayer.Instance, _wait);
        CC.Scale(portrait, portrait.waitSize, _scale);
        yield return CC.Move(portrait, place, _move, Curve.EaseInOut);
    }
}
