namespace Pelanware.Room.Effects;

/// <summary>The stars and the call over a player who has reached a new level.</summary>
public sealed class LevelUpItem : PoolItemBase
{
    // Two for each chair of the largest table, since one may still be fading when the next is due.
    const int PoolSize = 18;

    static readonly Rig _call = Rig.Effect(() => [Fx.Halo(150), Kit.Tag("Call", Tone.Amber, out _, "T_ROOM_LEVEL_UP", 34)])
        .Clip("animation", Motion.Burst("Halo"), Motion.Pop("Call"), Motion.SlideOut("Call", 0, 36, 0.5f).After(2.5f));

    public required Particles p1 { get; init; }
    public required Particles p2 { get; init; }
    public required RigPlayer Call { get; init; }
    public float lifeTime { get; init; } = 4;

    public void OnPop()
    {
        p1.Play();
        p2.Play();
        Call.Play("animation");
        Sound.Instance.EffPlay("E_LEVELUP");
        After(lifeTime, Back);
    }

    public override void Back() => ResourcePool.Push(this);

    [ScenePart("Game")]
    static SceneObject Pool() => ScreenRoot.Create("LevelUps", Layer.WorldForward, 40)
        .With(new ResourcePool.PrefabInfo { prefab = Build, initialCount = PoolSize });

    static SceneObject Build() =>
        new SceneObject("LevelUp",
                Fx.Stars(120, 16).Out(out Particles stars),
                Fx.Sparkles().Out(out Particles sparkles),
                RigPlayer.Create("Figure", _call, out var call))
            .With(new LevelUpItem { p1 = stars, p2 = sparkles, Call = call });
}
