namespace Pelanware.Games.Peek;

/// <summary>The two objects that carry a card: the outer one holds its visible centre still, the inner one turns it.</summary>
public sealed class CardCarriage
{
    public required SceneObject cardPositioner, cardRotator;

    Vector3 orgCardPositionerPos, orgCardRotatorPos;
    Vector2 prevCardMeshCenterPos;

    public void RememberPlaces() =>
        (orgCardPositionerPos, orgCardRotatorPos) = (cardPositioner.LocalPosition, cardRotator.LocalPosition);

    public void RestorePlaces() =>
        (cardPositioner.LocalPosition, cardRotator.LocalPosition) = (orgCardPositionerPos, orgCardRotatorPos);

    public void RememberCentre(BendCard card) => prevCardMeshCenterPos = card.MeshBounds.Center;

    public void KeepCentre(BendCard card)
    {
        var drift = prevCardMeshCenterPos - card.MeshBounds.Center;
        cardPositioner.LocalPosition += new Vector3(drift, 0);
    }

    /// <summary>Turns the card about the viewing axis under a steady fold, which brings the face out upright.</summary>
    public IEnumerator Turn(BendCard card, float degrees)
    {
        var bendRot = card.bend.Owner.Rotation;
        if (card.cardRotateSpeed == 0)
        {
            var turned = 0f;
            yield return Ramp.Over(card.cardFlipTime, t =>
            {
                card.Space.Turn(cardRotator, card.MeshBounds.Center, degrees * t - turned);
                turned = degrees * t;
                card.bend.Owner.Rotation = bendRot;
            });
        }
        else
        {
            for (var turned = 0f; Math.Abs(turned) < Math.Abs(degrees); turned += card.cardRotateSpeed)
            {
                card.Space.Turn(cardRotator, card.Space[card.Owner].AsVector2(), -card.cardRotateSpeed);
                yield return null;
            }
        }
        cardRotator.LocalEuler = new Vector3(0, 0, degrees);
        card.bend.Owner.Rotation = bendRot;
    }
}
