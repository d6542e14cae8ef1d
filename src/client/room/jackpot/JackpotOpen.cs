/*
 * Plays the opening animation and sound, waits three seconds, then pops a portrait, puts it at the
 * jackpot's place and makes it JackpotPortrait.current. JackpotPos has the same ID and later
 * replaces that portrait.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The opening fanfare, after which the first holder's portrait comes up at the jackpot's place.</summary>
public sealed class JackpotOpen(int roomIdx, long gold, string msg) : IAction
{
    const float LongestPhotoWait = 10, GuideDelay = 1, Scale = 0.7f;

    readonly TimeContainer _wait = new("JackpotOpen", 3f);

    public string Log => "[JackpotOpen]";
    public string ID => JackpotLayout.Id;
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_wait];

    public IEnumerator ActionRoutine()
    {
        ResourceContainer.Require<RigPlayer>(JackpotLayout.OpeningId).Play("animation");
        Sound.Instance.EffPlay("E_JACKSTART");
        yield return CC.Wait(ActionPlayer.Instance, _wait);

        var holder = ResourcePool.FindPlayer(roomIdx);
        // The portrait takes the photo over only once, when it is popped, so this gives a missing
        // one up to ten seconds to load. Without a holder there is no wait.
        for (var waited = 0f; holder is { userPhoto.Picture: null } && waited < LongestPhotoWait; waited += Clock.Delta)
            yield return null;
        // Checked before the pop, so that no portrait is taken without a place to put it.
        if (ResourceContainer.Get<SceneObject>(JackpotLayout.Id) is not { } place)
            yield break;

        var portrait = ResourcePool.Pop<JackpotPortrait, JackpotData>(JackpotData.Of(holder, roomIdx, gold, msg));
        var parent = ResourceContainer.Get<SceneObject>(JackpotLayout.ParentId);
        if (parent is not null)
            portrait.Owner.SetParent(parent, keepWorldPose: true);
        // Set after the change of parent, which keeps the old world pose.
        portrait.Owner.Position = (parent ?? place).Position;
        portrait.Owner.LocalScale = new Vector3(Scale);
        portrait.PlayAnimation();
        portrait.StartChain().Wait(GuideDelay).Call(portrait.ShowGuide);
        JackpotPortrait.current = portrait;
    }
}
