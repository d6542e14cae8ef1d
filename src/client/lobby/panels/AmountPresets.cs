namespace Pelanware.Lobby.Panels;

/// <summary>The buttons that each add an amount chosen by the server.</summary>
public static class AmountPresets
{
    const int Count = 6;

    /// <summary>Two rows of three buttons, 112 high.</summary>
    public static SceneObject Create(out Button[] buttons)
    {
        var built = Enumerable.Range(0, Count)
            .Select(_ => Kit.Button("Preset", Tone.Night, "0", out var _).FontSize(21)).ToList();
        buttons = [.. built.Select(preset => preset.Require<Button>())];
        return Kit.Grid(3, 0, 52, built).Named("Presets").Spaced(8).Tall(112);
    }

    public static void OnClick(Button[] buttons, Action<int> clicked)
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => clicked(index);
    }

    /// <summary>Labels the buttons and hides the spare ones.</summary>
    /// <returns>The amounts that have a button.</returns>
    public static List<long> Show(IReadOnlyList<Label> captions, IEnumerable<st00_ADJMONEYITEM01> items)
    {
        List<long> amounts = [.. items.Take(captions.Count).Select(item => item.nGAMEMONEY)];
        foreach (var (index, caption) in captions.Index())
        {
            caption.Owner.GetInParents<Button>()!.Owner.SetActive(index < amounts.Count);
            caption.Text = amounts.ElementAtOrDefault(index).ToNumberString();
        }
        return amounts;
    }

    /// <summary>A sunken field for the amount that the presets add up to, with a button that clears it.</summary>
    public static SceneObject Sum(out Label amount, out Button clear) => Kit.Well("Sum", 0, 72,
        Kit.Coin(44).At(Anchor.Left, 16, 0),
        Kit.Label("Amount", out amount, TextStyle.Big, "0").Fill(72, 4, 72, 4),
        Kit.IconButton("Clear", "undo", out clear, size: 48).At(Anchor.Right, -12, 0));
}
