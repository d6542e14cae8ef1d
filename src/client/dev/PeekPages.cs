/*
 * Builds two pages for trying out the card peeks. The first sets three kinds side by side and
 * wires the buttons below them to a CardFlipper, which works on the free and the restricted card
 * through a shared CardFlipVariables; the flat card is outside that pair and has to be reset
 * separately. The second hands a card factory to a load test.
 */
using Pelanware.Games.Peek;
using Pelanware.Games.Peek.Tuning;

namespace Pelanware.Dev;

/// <summary>The three card peeks side by side with their tuning panel, and a table full of the flat one.</summary>
static class PeekPages
{
    const float CardHeight = 252;

    [DeveloperPage("Peek")]
    static SceneObject Widgets()
    {
        // The opened card lies hidden in the same stand as the restricted one. Its width follows
        // from the height: 252 / 1.4 = 180.
        var cards = Kit.Row(
            Stand("T_PEEK_RESTRICTED", "M_PEEK_RESTRICTED", PeekCard.Restricted("Restricted", CardHeight, out var restricted),
                Kit.Card("Opened", rank: 13, suit: 3, width: CardHeight / 1.4f).Inactive().Out(out var opened)),
            Stand("T_PEEK_FREE", "M_PEEK_FREE", PeekCard.Free("Free", CardHeight, Art.Card(9, 4), out var free)),
            Stand("T_PEEK_FLAT", "M_PEEK_FREE", PeekCard.Flat("Flat", CardHeight, Art.Card(12, 2), out var flat)));
        // This peek takes no face when it is made. The face must match the opened card above, rank
        // 13 of suit 3, or the card would change on opening.
        restricted.Face = Art.Card(13, 3);

        var variables = new CardFlipVariables { bendCardFlip = free, cardFlip = restricted };
        var flipper = new CardFlipper { variables = variables };
        var tuning = Kit.Panel("Tuning", 1200, 100, Kit.Row(
            new SceneObject("Variables").Sized(360, 52).With(variables),
            new SceneObject("Gap").Flex(),
            Kit.Button("Execute", Tone.Jade, "B_PEEK_OPEN", out var execute).Wide(184),
            Kit.Button("Clear", Tone.Amber, "B_PEEK_RESET", out var clear, icon: "refresh").Wide(184),
            Kit.Button("Quit", Tone.Lacquer, "B_PEEK_QUIT", out var quit).Wide(184)).Spaced(16).Fill(32, 0, 32, 0));
        execute.Clicked += flipper.Execute;
        quit.Clicked += variables.Close;
        clear.Clicked += () =>
        {
            // Hiding the cards ends whatever they were doing.
            cards.SetActive(false);
            cards.SetActive(true);
            flipper.Clear();
            flat.DragClear();
            Arm();
        };
        // Starter puts off the first Arm until the page's components start, rather than running it
        // while the tree is still being built.
        return Kit.Column(cards.Spaced(24).Tall(480), tuning.With(flipper)).Spaced(20).Fill().With(new Starter(Arm));

        // Runs at the start and after each reset: it hides the opened card again and renews the
        // routine that reveals it.
        void Arm()
        {
            opened.SetActive(false);
            restricted.SetIdleRoutine(() => opened.SetActive(true), null);
        }
    }

    [DeveloperPage("Peek load")]
    static SceneObject Load()
    {
        const float PixelsPerUnit = 110;
        // Scaling makes one unit 110 pixels below this object, so a card 1.05 high measures 115.5.
        var datum = new SceneObject("Datum").At(-4.725f * PixelsPerUnit, 1.3f * PixelsPerUnit).Scaled(PixelsPerUnit);
        // Arguments are evaluated left to right, so rank and suit use the same count before it
        // rises: 0 gives 1 and 1, 13 gives 1 and 2. Cards repeat only after 52.
        var dealt = 0;
        return new SceneObject("Load", datum).With(new CardCamera(), new VertexThrottleTest
        {
            datumPos = datum,
            cardFlipCount = 25,
            cardFlipPrefab = () => PeekCard.Flat("Flat", 1.05f, Art.Card(dealt % 13 + 1, dealt++ % 4 + 1), out _),
        });
    }

    static SceneObject Stand(string title, string hint, params SceneObject[] cards) =>
        Kit.Panel("Stand", 384, 480,
            Kit.Label("Title", title, TextStyle.Heading).Across(Anchor.Top, 40, -20),
            Kit.Label("Hint", hint, TextStyle.Small).Wrapped().Across(Anchor.Bottom, 56, 16, 24),
            new SceneObject("Cards", cards).At(0, 4));

    sealed class Starter(Action start) : Component
    {
        protected override void OnStart() => start();
    }
}
