namespace Pelanware.Account.Shop;

/// <summary>The pictures and figures that the selling panels share.</summary>
static class ShopArt
{
    const int JarDigit = 7;

    /// <summary>Gold from a few coins, "gold_1", to a chest, "gold_6", and the savings jar, "gold_7"; 200 by 160.</summary>
    public static readonly Rig Piles = Enumerable.Range(1, JarDigit).Aggregate(
        new Rig(() => [Kit.Glow(230), .. Enumerable.Range(1, JarDigit).Select(Pile), Fx.Twinkles(150, 110, 2)]),
        (rig, digit) => rig.Clip($"gold_{digit}", Motion.Bob($"Pile{digit}", 3, 2 + digit * 0.2f)));

    /// <summary>A gold-framed case with a coloured light, for something on sale.</summary>
    public static SceneObject Showcase(
        string name, Tone tone, float width, float height, params IEnumerable<SceneObject> children) =>
        Kit.Surface(name, $"shop/showcase?{tone.Query}", width, height, children);

    /// <summary>Shows the pile of a digit, or none for any other character.</summary>
    public static void ShowPile(RigPlayer piles, char digit)
    {
        if (char.IsAsciiDigit(digit))
            piles.Play($"gold_{digit}", loop: true);
        else
            piles.Clear();
    }

    static SceneObject Pile(int digit) =>
        Kit.Picture($"Pile{digit}", digit == JarDigit ? "lobby/picker:jar?level=21" : Art.GoldPile(digit), 200, 160).Inactive();
}
