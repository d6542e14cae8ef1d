/*
 * Plays a burst of gold: particle emitters, a spinning wheel of rays, a sound and a label that
 * counts from one amount to another. PlayGetGold calls StopGetGold first, so a repeat starts
 * afresh. OnCreated puts the component in a static field, and callers reach it through
 * GetInstance, which gives null until then. Page sets up a developer page with the component, its
 * parts and a button to play it.
 */
using Pelanware.Dev;

namespace Pelanware.Lobby.Panels.FreeGold;

/// <summary>The older effect of gaining gold: coins, sparkles and a counting label. Only the developer scene starts it.</summary>
public sealed class cGetGoldManager : Component
{
    static cGetGoldManager() => Statics.Remember(typeof(cGetGoldManager));

    static readonly Rig _wheel = Rig.Effect(() => [Kit.Picture("Rays", Art.Rays).Sized(420).Tinted(Palette.Gold)])
        .Clip("animation", Motion.Spin("Rays", 1.4f, -120), Motion.Burst("Rays", 1.4f, 1.2f));

    static cGetGoldManager? _g_Instance;

    public required Particles m_particleCoin { get; init; }
    public required Particles m_particlePang { get; init; }
    public required Particles m_particleCoinEdge1 { get; init; }
    public required Particles m_particleCoinEdge2 { get; init; }
    public required SceneObject m_objCoinEdge { get; init; }
    public required SoundChannel m_audioGetGold { get; init; }
    public required RigPlayer m_aniRotation { get; init; }

    /// <summary>
    /// Both Play and Stop go through this list, so an emitter added here is started and stopped
    /// with the others.
    /// </summary>
    List<Particles> Emitters => [m_particleCoin, m_particlePang, m_particleCoinEdge1, m_particleCoinEdge2];

    public static cGetGoldManager? GetInstance() => _g_Instance;

    public void PlayGetGold(Label? label, long nStartCount, long nEndCount, bool bPlus, bool bIsConversionUnit)
    {
        StopGetGold();
        // Without a label only the count is left out; the particles, the wheel and the sound still
        // play.
        if (label is not null)
            cGlobalFunctions.g_Instance?.LabelDirection(label, nStartCount, nEndCount, bPlus, bIsConversionUnit);
        m_objCoinEdge.Turned(0);
        Emitters.ForEach(particles => particles.Play());
        m_aniRotation.Play("animation");
        // When no clip is found the effect runs silently.
        if (SoundClip.Get("GetGold") is { } sound)
            m_audioGetGold.Play(sound);
    }

    public void StopGetGold()
    {
        Emitters.ForEach(particles => particles.Stop());
        m_audioGetGold.Stop();
    }

    protected override void OnCreated() => _g_Instance = this;

    /// <summary>
    /// Building the children fills the out variables, so the component that takes them is added
    /// after the panel. The button looks the instance up at the click, not at the build, when
    /// OnCreated may not have run yet.
    /// </summary>
    [DeveloperPage("Gold effect")]
    static SceneObject Page() => Kit.Panel("GoldEffect", 640, 500,
            RigPlayer.Create("Wheel", _wheel, out var wheel).At(0, 60),
            Kit.Picture("Pile", Art.GoldPile(5), 250, 200).At(0, 60),
            Fx.Coins(220, 20).At(0, 60).Out(out Particles coins),
            Fx.Sparkles(200).At(0, 60).Out(out Particles pang),
            new SceneObject("Edge", Fx.Coins().At(-160, 0).Out(out Particles left),
                Fx.Coins().At(160, 0).Out(out Particles right))
                .Out(out var edge),
            Kit.Label("Amount", out var amount, TextStyle.Big, "0").Rich().At(0, -90),
            Kit.Button("Play", Tone.Jade, "Play", out _).At(0, -180)
                .Calling(() => GetInstance()?.PlayGetGold(amount, 0, 2_500_000, bPlus: true, bIsConversionUnit: false)))
        .With(new cGlobalFunctions()).With(new SoundChannel(), out var channel)
        .With(new cGetGoldManager
        {
            m_particleCoin = coins,
            m_particlePang = pang,
            m_particleCoinEdge1 = left,
            m_particleCoinEdge2 = right,
            m_objCoinEdge = edge,
            m_audioGetGold = channel,
            m_aniRotation = wheel,
        });
}
