namespace Pelanware.Anim.Rigs;

/// <summary>Playback of animated figures, in the world and among widgets alike. A <c>layer</c> is a track number.</summary>
public static class SpineUtil
{
    /// <summary>Yield the result to wait for the end, or for a loop's first cycle.</summary>
    public static ClipRun Play(RigPlayer animation, string animationName, bool loop = false, int layer = 0) =>
        animation.Play(animationName, loop, layer);

    public static IEnumerator PlayC(RigPlayer animation, string animationName, bool loop = false, int layer = 0)
    {
        yield return Play(animation, animationName, loop, layer);
    }

    /// <summary>Ends with the move; the animation loops on.</summary>
    public static IEnumerator PlayLoopAndMove(RigPlayer animation, string animationName, Vector3 end, float time, int layer = 0)
    {
        Play(animation, animationName, loop: true, layer);
        yield return CC.Move(animation, end, time);
    }

    public static IEnumerator PlayLoopAndMove(
        RigPlayer animation, string animationName, SceneObject end, float time, int layer = 0)
    {
        Play(animation, animationName, loop: true, layer);
        yield return CC.Move(animation, end, time);
    }

    public static ClipRun Push(RigPlayer target, string animation, bool isLoop = false, int layer = 0) =>
        target.Queue(animation, isLoop, layer);

    public static ClipRun Push(RigPlayer target, string animation, float delayTime, bool isLoop, int layer = 0) =>
        target.Queue(animation, isLoop, layer, delayTime);

    public static float GetAniTime(RigPlayer target, string aniName) => target.SecondsOf(aniName);

    public static void SetTimeScale(RigPlayer target, float timeScale) => target.Speed = timeScale;

    /// <summary>Players without a rig, which the taker sets. It grows when it runs out.</summary>
    public sealed class Pool(int count, Vector3 scale, int sortingOrder, Layer layer)
    {
        Stack<RigPlayer> m_pool = new();
        int _max;

        public void Init() => m_pool = new(Enumerable.Range(0, count).Select(_ => Create()));

        public RigPlayer Spawn()
        {
            var animation = m_pool.TryPop(out var idle) ? idle : Create();
            animation.Owner.SetActive(true);
            return animation;
        }

        public void Despawn(RigPlayer animation)
        {
            animation.Owner.SetActive(false);
            m_pool.Push(animation);
        }

        RigPlayer Create()
        {
            var item = RigPlayer.Create($"SAItem {_max++}", null, out var player).SortedAsGroup(layer, sortingOrder).Inactive();
            Stage.Instantiate(item).LocalScale = scale;
            return player;
        }
    }
}
