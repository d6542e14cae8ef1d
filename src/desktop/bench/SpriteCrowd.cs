/*
 * Keeps a fixed load of moving sprites and changing labels on screen while a bench driver lets
 * frames pass. The constructor registers Build under the scene's name; Build fills both arrays and
 * only then attaches this component, since OnUpdate indexes them without a check. Enter waits
 * until the component is active, Play runs the load, and Rest clears Enabled.
 */
using Pelanware.Desktop.Driving;

namespace Pelanware.Desktop.Bench;

/// <summary>A table under 200 moving cards and chips, with 40 labels of which a few keep counting.</summary>
sealed class SpriteCrowd : Component, IBenchScene
{
    const string SceneName = "Bench";
    const int Sprites = 200, Labels = 40, Counters = 4;

    readonly SceneObject[] _pieces = new SceneObject[Sprites];
    readonly Label[] _labels = new Label[Labels];

    public SpriteCrowd() => SceneCatalogue.Register(SceneName, Build);

    public string FirstScene => SceneName;

    public void Prepare(StandInProcess standIn) { }

    public void Enter(Driver driver)
    {
        driver.RunUntil(() => IsActive, seconds: 30);
        driver.Run(3);
    }

    public void Play(Driver driver) => driver.Run(10);

    public void Rest(Driver driver) => Enabled = false;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Sprites; i++)
        {
            var phase = (float)Clock.Time * (0.4f + i % 7 * 0.1f) + i * 2.4f;
            // The square root spreads the pieces evenly by area: piece 49 gets 0.5, an ellipse of
            // 260 by 120, and the last the full 520 by 240.
            _pieces[i].At(new Vector2(520 * MathF.Cos(phase), 240 * MathF.Sin(phase)) * MathF.Sqrt((i + 1f) / Sprites));
            if (IsCard(i))
                _pieces[i].Turned(20 * MathF.Sin(phase));
        }
        // One label changes per frame, so each of the first four changes every fourth.
        _labels[Clock.Frame % Counters].Text = $"{Clock.Frame * 1250:N0}";
    }

    static bool IsCard(int piece) => piece % 4 == 0;

    SceneObject Build()
    {
        var screen = ScreenRoot.Create("Screen", Layer.World, 0, Kit.Backdrop(Art.Room), Kit.Table());
        for (var i = 0; i < Sprites; i++)
            _pieces[i] = IsCard(i) ? Kit.Card("Card", 1 + i % 13, 1 + i / 52, 64) : Kit.Chip((ChipColor)(i % 7), width: 44);
        screen.Add(_pieces);
        for (var i = 0; i < Labels; i++)
        {
            var text = MyanmarText.ToZawgyi(i % 2 == 0 ? $"Player {i}" : $"ရွှေ {i * 1250:N0}");
            // Ten columns run from -558 to 558; label 25 lands at x 62 and, being in the second
            // half, at y -296.
            var place = new Vector2(i % 10 * 124 - 558, (i / 10 % 2 * 36 + 296) * (i < Labels / 2 ? 1 : -1));
            screen.Add(Kit.Label("Label", out _labels[i], TextStyle.Amount, text).At(place));
        }
        return new SceneObject(SceneName, screen).With(this);
    }
}
