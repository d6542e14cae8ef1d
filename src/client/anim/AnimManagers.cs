namespace Pelanware.Anim;

/// <summary>Puts the toolkit's managers into the scenes.</summary>
static class AnimManagers
{
    // Over the popups, whose buttons the effects start from, and under the ticker.
    const int EffectOrder = 450;

    [ScenePart(Order = -50)]
    static SceneObject Everywhere() => new SceneObject("Animation",
        ScreenRoot.Create("Effects", Layer.GameUI, EffectOrder).With(new EffectManager
        {
            effectList = [new("GET_GOLD", RewardEffects.GetGold), new("GET_POINT", RewardEffects.GetPoint)],
        })).With(new CoroutineManager(), new ZevCoroutines());

    [ScenePart("Game", Order = -50)]
    static SceneObject InRooms() => new SceneObject("Actions").With(new ActionPlayer(), new TimeDictionary());
}
