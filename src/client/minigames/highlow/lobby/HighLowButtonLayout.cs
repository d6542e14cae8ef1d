namespace Pelanware.Minigames.HighLow;

/// <summary>The lobby's button of the dice game, with the round's countdown on it and the last dice beside it.</summary>
public static class HighLowButtonLayout
{
    const float Size = 68;

    // Design pixels from the button's middle, all short of the hostess's raised hand: the middle of the dice's plate, their sum
    // hung from its lower corner, and the amount over them, which rises as it fades.
    const float DiceX = 125, SumX = 129, SumY = -36;

    public static readonly Vector2 GoldAt = new(95, 44), GoldRise = new(95, 94);

    static readonly Rig _main = new Rig(() => [Kit.Glow(Size * 1.5f, Palette.Gold with { A = 0.5f }).Named("Glow")])
        .Clip("start", Motion.Burst("Glow", 0.5f, 1.6f))
        .Clip("exit", Motion.FadeOut("Glow", 0.3f))
        .Clip("idle", Motion.Pulse("Glow", 1.6f, 1.1f));

    static readonly Rig _effect = Rig.Effect(() => [Fx.Twinkles(130, 60)]).Clip("effect", Motion.Emit("Twinkles", 0.6f));

    static readonly Rig _lock = new Rig(() => [Kit.Picture("Lock", Art.Icon("lock"), 30, 30)])
        .Clip("click", Motion.Sway("Lock", 18, 0.4f))
        .Clip("idle", Motion.Hold("Lock", 1))
        .Clip("unlock", Motion.Burst("Lock", 0.8f, 1.8f), Motion.FadeOut("Lock", 0.3f).After(0.5f));

    /// <summary>Keyed "HighLow", and hidden until the server shows it.</summary>
    public static SceneObject Build()
    {
        var button = Kit.IconButton("HighLow", "dice", out var tap, "B_HIGHLOW", Size, Tone.Teal).Out(out var built);
        var face = built.Find("Face")!.Require<Sprite>();
        var dice = Enumerable.Range(0, 3).Select(i => Kit.Picture($"Die{i}", "highlow/dice:icon?n=1", 28, 28)).ToList();
        built.Add(
            RigPlayer.Create("Main", _main, out var main),
            new SceneObject("Counter",
                Kit.Label("Number", out var number, TextStyle.Big with { Size = 34 }).Sized(Size, 44),
                Kit.Icon("hourglass", 30).Named("Wait").Inactive().Out(out var wait)).Sized(Size, Size)
                .With(new HighLowMainCounter { unit = number, wait = wait }, out var counter),
            Kit.Plate("Result", 112, 48, Kit.Row(dice).Spaced(6).Fitted()).At(Anchor.Right, DiceX, 0).Inactive().Blocking()
                .Out(out var result),
            Kit.Surface("Sum", Art.RoundButton(Tone.Night), 44, 44, Kit.Label("Number", out var sum, TextStyle.Heading))
                .At(Anchor.Right, SumX, SumY).Inactive().Blocking().Out(out var cover),
            RigPlayer.Create("Sparkle", _effect, out var effect).At(Anchor.Right, DiceX, 0),
            Kit.Label("Gold", out var gold, TextStyle.Amount with { Size = 24 }).Sized(140, 30).At(GoldAt).Inactive().Blocking(),
            Kit.Icon("settings", 34).Named("Maintenance").At(24, -24).Inactive().Out(out var maintenance),
            Kit.Icon("wifi", 30, Palette.Muted).Named("Rest").At(24, -24).Inactive().Out(out var rest),
            RigPlayer.Create("Lock", _lock, out var lockAnimation).At(24, -24).Inactive());
        return button.With(new HighLowButton
        {
            counter = counter,
            mainButton = tap,
            diceImageList = [.. dice.Select(die => die.Require<Sprite>())],
            main = main,
            diceEffect = effect,
            lockObj = lockAnimation,
            result = result,
            resultCover = cover,
            maintenance = maintenance,
            rest = rest,
            resultLabel = sum,
            resultGold = gold,
            face = face,
        });
    }
}
