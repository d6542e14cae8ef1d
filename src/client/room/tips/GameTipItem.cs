namespace Pelanware.Room.Tips;

/// <summary>The amount of a tip, on its way to the dealer.</summary>
public sealed class GameTipItem : PoolItemBase
{
    public const int PoolSize = 12;

    public required Label text { get; init; }
    public required AlphaGroup back { get; init; }

    public void OnPop(long gold) => text.Text = gold.ToStringWithKMB();

    public void Clear() => back.Alpha = 1;

    public override void Back() => StartRoutine(BackRoutine());

    public IEnumerator BackRoutine()
    {
        yield return CC.AlphaTween(back, 0, 0.5f);
        ResourcePool.Push(this);
    }

    // After the scene's own objects, so that a game with a dealer's figure keeps its own places for both.
    [ScenePart("Game", Order = 1)]
    static SceneObject Dealer() => ScreenRoot.Create("Dealer", Layer.WorldForward, 25,
        new SceneObject("Place").At(0, 224).Registered("NPC"),
        Kit.Picture("Pot", "room/rewards:bowl").At(0, 224).Tinted(Color.White with { A = 0 }).Out(out Sprite pot)
            .Registered("NPCTip", pot),
        new SceneObject("Tips").With(new ResourcePool.PrefabInfo { prefab = Build, initialCount = PoolSize }));

    static SceneObject Build() => Kit.GoldPill("Tip", out var amount, 34)
        .With(new AlphaGroup(), out var group).With(new GameTipItem { text = amount, back = group });
}
