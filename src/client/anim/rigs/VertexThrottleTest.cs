namespace Pelanware.Anim.Rigs;

/// <summary>A load test: lays out many copies of a card, ten to a row, each with a routine that only waits.</summary>
public sealed class VertexThrottleTest : Component
{
    const int PerRow = 10;

    public required Func<SceneObject> cardFlipPrefab;
    public required SceneObject datumPos;
    public int cardFlipCount;

    public List<SceneObject> cardFlipList { get; } = [];

    protected override void OnStart()
    {
        for (var i = 0; i < cardFlipCount; i++)
        {
            var card = Stage.Instantiate(cardFlipPrefab(), datumPos);
            card.LocalPosition += new Vector3(1.05f * (i % PerRow), -1.3f * (i / PerRow), 0);
            cardFlipList.Add(card);
            StartRoutine(WaitForever());
        }
    }

    IEnumerator WaitForever()
    {
        while (true)
            yield return CC.Wait(this, 1);
    }
}
