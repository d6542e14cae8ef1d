namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>Lifts its object to the winners' layer, and puts it back.</summary>
public sealed class BoogyiPlayer : Component
{
    public enum ECardState { empty, close, oneCardClose, open }

    public void ForwardSortingLayer() => MoveUnder("WinnerTransform");

    public void BackSortingLayer() => MoveUnder("PlayerTransform");

    void MoveUnder(string id) => Owner.SetParent(ResourceContainer.Require<SceneObject>(id), keepWorldPose: true);
}
