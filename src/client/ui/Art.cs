namespace Pelanware.Ui;

/// <summary>Names of the common pictures. The developer scene shows them all.</summary>
public static partial class Art
{
    // Nine-sliced surfaces.
    public const string Panel = "ui/frame:panel", Plate = "ui/frame:plate", Plaque = "ui/frame:plaque", Well = "ui/frame:well";
    public const string Row = "ui/frame:row", LitRow = "ui/frame:row-lit";
    public const string Field = "ui/frame:field", LitField = "ui/frame:field-lit";
    public const string Paper = "ui/frame:paper", PaperTail = "ui/frame:paper-tail";
    public const string TopBar = "ui/frame:bar-top", BottomBar = "ui/frame:bar-bottom";
    public const string Band = "ui/frame:band", Rule = "ui/frame:rule";
    public const string Pill = "ui/capsule:pill", Track = "ui/capsule:track";

    // White, to be tinted.
    public const string Rounded = "ui/frame:rounded", Outline = "ui/frame:outline", Capsule = "ui/capsule:plain";
    public const string Disc = "ui/control:disc", TimerRing = "ui/control:timer";
    public const string Glow = "fx/light:glow", Rays = "fx/light:rays", Halo = "fx/light:halo";
    public const string Sparkle = "fx/light:sparkle", Star = "fx/light:star", Shine = "fx/light:shine";

    public const string Ring = "ui/control:ring", Knob = "ui/control:knob", Spinner = "ui/control:spinner";
    public const string Lattice = "ui/lattice", Logo = "brand/logo:full", Lotus = "brand/logo:mark";
    public const string Dusk = "scenery/dusk", Room = "scenery/room", AirBalloon = "scenery/balloon";

    public const string Coin = "money/treasure:one", Chest = "money/treasure:chest", Gift = "money/treasure:gift";
    public const string Safe = "money/treasure:safe", Trophy = "money/treasure:trophy", Crown = "money/treasure:crown";

    /// <summary>A line icon, gold unless inked. The names are the symbols of assets/art/icons/line.svg.</summary>
    public static string Icon(string name, Color? ink = null) =>
        ink is { } color ? $"icons/line:{name}?ink={color.ToHex()}" : $"icons/line:{name}";

    /// <summary>From a few coins at 1 to an overflowing chest at 6.</summary>
    public static string GoldPile(int size) => $"money/treasure:pile{Math.Clamp(size, 1, 6)}";

    /// <summary>Gold, silver or bronze for place 1, 2 or 3, blank so that a number can stand on it.</summary>
    public static string Medal(int place) => "money/treasure:medal" + place switch
    {
        1 => "",
        2 => "?top=#FFFFFF&bottom=#98A2B4",
        _ => "?top=#F6C49A&bottom=#A8602C",
    };

    /// <summary>The face of a button at rest, nine-sliced.</summary>
    public static string Button(Tone tone) => $"ui/button:box?{tone.Query}";

    /// <summary>A gold-rimmed disc.</summary>
    public static string RoundButton(Tone tone) => $"ui/button:round?{tone.Query}";

    /// <summary>A gold-rimmed capsule.</summary>
    public static string Tag(Tone tone) => $"ui/capsule:tag?{tone.Query}";

    public static string GaugeFill(Tone tone) => $"ui/capsule:fill?{tone.Query}";

    public static string Table(Felt felt = Felt.Green) => "scenery/table" + felt switch
    {
        Felt.Blue => "?light=#2C74C4&dark=#0C2652",
        Felt.Teal => "?light=#1C9AA0&dark=#07363F",
        Felt.Purple => "?light=#7E44A8&dark=#2A1046",
        Felt.Red => "?light=#B8343C&dark=#4A0C16&rail=#6A3420",
        Felt.Brown => "?light=#B06C2C&dark=#46200C",
        _ => "",
    };

    public static string Chip(ChipColor color, ChipView view = ChipView.Lying) => view switch
    {
        ChipView.Flat => "money/chip:flat?",
        ChipView.Blank => "money/chip:flat?emblem=0&",
        ChipView.Stack => "money/chip:stack?",
        _ => "money/chip:lying?",
    } + color switch
    {
        ChipColor.White => "colour=#E9E2D2&marks=#24509C",
        ChipColor.Red => "colour=#C8202F",
        ChipColor.Green => "colour=#169A62",
        ChipColor.Blue => "colour=#2A62C0",
        ChipColor.Orange => "colour=#E8721C",
        ChipColor.Purple => "colour=#7A3CB4",
        ChipColor.Black => "colour=#2A242C&marks=#F2C661",
        _ => "colour=#DDA22C",
    };
}

public enum Felt { Green, Blue, Teal, Purple, Red, Brown }

/// <summary>In rising order of worth.</summary>
public enum ChipColor { White, Red, Green, Blue, Orange, Purple, Black, Gold }

/// <summary>Blank is flat with room for an amount. Lying chips stack 7 pixels apart at their own size.</summary>
public enum ChipView { Flat, Blank, Lying, Stack }
