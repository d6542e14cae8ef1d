namespace Pelanware.Games.Domino;

/// <summary>The boneyard: the bones left to draw, and their count. The block rules show none.</summary>
public sealed class Domino_BoneCountSet : ResourceItemBase
{
    public required AlphaGroup look { get; init; }
    public required Label countText { get; init; }
    public required SceneObject cardTrans { get; init; }

    public List<Domino_Card> cardList { get; } = [];

    /// <summary>The block rules draw nothing, so they show no boneyard.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        look.Alpha = Domino_GameMain.Rule is 2 or 4 ? 0 : 1;
    }

    public void AddCard(Domino_Card card)
    {
        cardList.Add(card);
        card.Owner.SetParent(cardTrans, keepWorldPose: true);
        countText.Text = cardList.Count.ToString();
    }

    /// <summary>The first bone, or none when the boneyard is empty.</summary>
    public Domino_Card? SubtractCard()
    {
        if (cardList.Count == 0)
            return null;
        var card = cardList[0];
        cardList.RemoveAt(0);
        countText.Text = cardList.Count.ToString();
        return card;
    }

    public void Clear()
    {
        countText.Text = "0";
        cardList.Clear();
    }
}
