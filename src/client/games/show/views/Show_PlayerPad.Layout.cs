/*
 * Builds the scene objects of one seat and hands them to the Show_PlayerPad that will drive them.
 * Positions come from ShowPlaces, with the hand's middle and card size worked out first, since the
 * backdrop, rank and result hang on them. A Show_Player goes on the same object under the same id,
 * which lets the pad find its timer by seat index.
 */
namespace Pelanware.Games.Show.Views;

// Where a pad's parts lie round its seat.
public sealed partial class Show_PlayerPad
{
    /// <summary>
    /// How far the rank climbs on the player's own seat to clear the line where the result money
    /// appears.
    /// </summary>
    public const float ResultRise = 36;

    static Vector2 Flat(Vector3 at) => new(at.X, at.Y);

    public static SceneObject Build(int place)
    {
        var seat = ShowPlaces.Seats[place];
        var slots = Enumerable.Range(0, 5).Select(i => new SceneObject($"Slot{i}").At(Flat(ShowPlaces.Slot(place, i)))).ToArray();
        // The midpoint of the first and last slots, which centres the backdrop, rank and money on
        // the hand.
        var handMiddle = Flat((ShowPlaces.Slot(place, 0) + ShowPlaces.Slot(place, 4)) / 2);
        // Seat 0 is the player's own and has its own card width; the height is 1.4 times the
        // width, as on the cover in Show_FakeCard.
        var cardHeight = (place == 0 ? ShowPlaces.MyCardWidth : ShowPlaces.OtherCardWidth) * 1.4f;
        // 18 units over the cards' top edge: a card 100 wide is 140 high, so this point lies 70 +
        // 18 = 88 above the middle.
        var above = new Vector2(handMiddle.X, handMiddle.Y + cardHeight / 2 + 18);
        // Only the player's own hand has room above it for the rank to rise; the others lie close under the seats' plates and
        // marks, so there the rank steps down below the cards.
        var rankAside = place != 0
            ? new Vector3(handMiddle.X, handMiddle.Y - cardHeight / 2 - 18, 0)
            : new Vector3(above.X, above.Y + ResultRise, 0);
        var cardWidth = place == 0 ? ShowPlaces.MyCardWidth : ShowPlaces.OtherCardWidth;
        // Slots mark card centres, so half a card sticks out at each end, which adds one full card
        // width. The backdrop then adds 24, a margin of 12 on each side.
        var handWidth = ShowPlaces.Slot(place, 4).X - ShowPlaces.Slot(place, 0).X + cardWidth;
        // The tags, plate and money start inactive and the backdrop transparent, so an empty seat
        // shows nothing until the pad's methods reveal them. Rank and result share one spot, so
        // SetResultMoney moves a visible rank to resultJokboPos, or shows the plate when there is
        // none. The plate sorts at 61, under the money at 62.
        return new SceneObject($"Pad{place}",
                Kit.Picture("Backdrop", "show/table:pad").Sized(handWidth + 24, cardHeight + 24).At(handMiddle)
                    .Tinted(Color.White with { A = 0 }).Sorted(Layer.World, 2).Out(out Sprite backdrop),
                new SceneObject("Slots", slots),
                new SceneObject("Bet").At(ShowPlaces.Bets[place]).Out(out var bet),
                Kit.Tag("Lead", Tone.Amber, out _, "GT_SHOW_LEAD", 26).At(seat + ShowPlaces.LeadMark(place)).Sorted(Layer.World, 60)
                    .With(new AlphaGroup()).Inactive().Out(out var boss),
                Kit.Tag("Action", Tone.Sapphire, out var action, "", 30).At(ShowPlaces.Actions[place]).Sorted(Layer.World, 61)
                    .With(new AlphaGroup()).Inactive().Out(out var acting),
                Kit.Tag("AllIn", Tone.Ruby, out _, "GT_SHOW_ALL_IN", 26).At(seat + ShowPlaces.AllInMark(place)).Sorted(Layer.World, 60)
                    .With(new AlphaGroup()).Inactive().Out(out var allIn),
                Kit.Tag("Rank", Tone.Copper, out var rank, "", 28).At(above).Sorted(Layer.World, 62)
                    .With(new AlphaGroup()).Inactive().Out(out var ranked),
                // The money takes the rank's place over the hand, and the rank rises above it; with no rank, it sits on a plate.
                Kit.Picture("ResultPlate", Art.Tag(Tone.Night)).Sized(176, 40).At(above).Sorted(Layer.World, 61)
                    .Inactive().Out(out var plate),
                Kit.Label("Result", out var result, TextStyle.Amount with { Size = 26, Color = Palette.Good }).Sized(160, 32)
                    .At(above).Sorted(Layer.World, 62).Inactive())
            .With(new Show_PlayerPad
            {
                id = ResourceContainer.playerstring[place],
                playerIndex = place,
                bettingPos = bet,
                cardPos = slots,
                padSprite = backdrop,
                bossSprite = boss,
                bettingSpine = acting,
                bettingText = action,
                allInSpine = allIn,
                jokboSpine = ranked,
                jokboText = rank,
                resultText = result,
                resultPlate = plate,
                resultJokboPos = rankAside,
            })
            .With(new Show_Player { id = ResourceContainer.playerstring[place], userIdx = place });
    }
}
