/*
 * Builds two sample sheets of the kit, one of controls and one of displays, with pieces put into
 * telling states. Both builders work the same way: they make the whole tree inside Sheet, catch
 * the parts that need a state through out variables, and set those states once the tree exists. No
 * handlers are attached here, so whatever reacts to a click is the kit's own behaviour. ArtPages
 * uses Sheet too, so a change to its size or margins reaches pages there.
 */
namespace Pelanware.Dev;

/// <summary>The kit's pieces, each under the name of the call that makes it.</summary>
static class KitPages
{
    /// <summary>
    /// The name serves as both the button's name and its text. The tones share one row: nine
    /// buttons of 116 take 1044 of the 1152 that Sheet leaves between its side margins, while a
    /// tenth would need 1160 even without gaps.
    /// </summary>
    static readonly (string Name, Tone Tone)[] _tones =
    [
        ("Jade", Tone.Jade), ("Amber", Tone.Amber), ("Lacquer", Tone.Lacquer), ("Ruby", Tone.Ruby), ("Sapphire", Tone.Sapphire),
        ("Violet", Tone.Violet), ("Teal", Tone.Teal), ("Copper", Tone.Copper), ("Night", Tone.Night),
    ];

    /// <summary>
    /// Parts that stay as the kit makes them are discarded with out _; a variable is kept only for
    /// a piece that gets a state at the end.
    /// </summary>
    [DeveloperPage("Controls", Order = -19)]
    static SceneObject Controls()
    {
        // Shared by the Male and Female radios, which ties them into one choice; a radio given
        // another group would not belong to it.
        var sexes = new ToggleGroup();
        var page = Sheet(
            Kit.Section("Tones", "Button"),
            Kit.Row(_tones.Select(tone => Kit.Button(tone.Name, tone.Tone, tone.Name, out _).Wide(116))),
            Kit.Row(
                Kit.Button("Unusable", Tone.Jade, "Unusable", out var unusable),
                Kit.Button("Chosen", Tone.Lacquer, "Selected", out var chosen),
                Kit.Button("Shop", Tone.Amber, "With icon", out _, icon: "shop"),
                Kit.Button("Small", Tone.Lacquer, "B_CANCEL", out _).Sized(112, 40).FontSize(18),
                Kit.Button("Large", Tone.Jade, "B_RETRY", out _).Sized(232, 68).FontSize(28),
                Kit.Link("Link", "Link", out _).Wide(80),
                Kit.Pressable("Gift", out _, Kit.Picture("Picture", Art.Gift, 85, 68))),
            Kit.Section("Rounds", "IconButton, Badge, Tabs"),
            Kit.Row(
                Kit.IconButton("Friends", "friends", out _, "Friends"),
                Kit.IconButton("Gifts", "gift", out _, "Gifts").Add(Kit.Badge(out var few)),
                Kit.IconButton("Mail", "mail", out _, "Mail").Add(Kit.Badge(out var many)),
                Kit.IconButton("Add", "plus", out _, size: 40, tone: Tone.Jade),
                Kit.IconButton("Locked", "lock", out var locked),
                Kit.Tabs("Tabs", out _, ("Daily", "T_DEV_DAILY"), ("Weekly", "T_DEV_WEEKLY"), ("Quests", "T_DEV_QUESTS")))
                .Spaced(40),
            Kit.Spacer(8),
            Kit.Section("Toggles", "Check, Radio, Switch, Slider, Input"),
            Kit.Row(
                Kit.Check("Remember", "Remember me", out var check),
                Kit.Radio("Male", "Male", out var male, sexes),
                Kit.Radio("Female", "Female", out _, sexes),
                Kit.Switch("Sound", "Sound", out var sound),
                Kit.Switch("Music", "Music", out _),
                Kit.Slider("Volume", out var volume, 220)).Spaced(32),
            Kit.Row(
                Kit.TextArea("Letter", "TextArea", 400, 88, out _),
                Kit.Input("Password", "Password", out var password, icon: "lock"),
                Kit.Input("Name", "M_DEV_NAME", out _)).Spaced(24));
        // One text button and one round button are disabled, so the unusable look of both kinds
        // can be compared with their usable neighbours.
        unusable.Interactable = locked.Interactable = false;
        // Female and Music are left as built, so each switched-on toggle has a plain counterpart
        // beside it. The next statement adds the sample values: the badge counts 3 and 120 show a
        // short and a long number, and the password field gets a text to mask.
        chosen.IsSelected = check.IsOn = male.IsOn = sound.IsOn = password.IsPassword = true;
        (few.Count, many.Count, volume.Value, password.Text) = (3, 120, 0.6f, "secret");
        return page;
    }

    /// <summary>
    /// The pieces under Surfaces have fixed widths that nearly fill the sheet: 150 + 170 + 240 +
    /// 280 + 200 = 1040, and four gaps of 20 make 1120 of the 1152 available. Widening one by more
    /// than 32 means narrowing another.
    /// </summary>
    [DeveloperPage("Displays", Order = -18)]
    static SceneObject Displays()
    {
        // The variables caught in this tree are filled just before the return. The gold amounts
        // are ready-made strings, while the gauges and the timer ring take fractions of a whole,
        // such as 0.64 for the level and 0.7 for the ring.
        var page = Sheet(
            Kit.Section("Styles", "Label in each TextStyle"),
            Kit.Row(
                Kit.Label("Banner", "Banner", TextStyle.Banner),
                Kit.Label("Big", "Big 8,400", TextStyle.Big),
                Kit.Label("Title", "Title", TextStyle.Title),
                Kit.Label("Heading", "Heading", TextStyle.Heading),
                Kit.Label("Amount", "Amount", TextStyle.Amount),
                Kit.Label("Body", "Body"),
                Kit.Label("Paragraph", "Paragraph", TextStyle.Paragraph),
                Kit.Label("Small", "Small", TextStyle.Small),
                Kit.Label("Caption", "Caption", TextStyle.Caption)).Spaced(24),
            Kit.Section("Values", "Gold, GoldPill, Pill, Tag, Gauge, Balloon"),
            Kit.Row(
                Kit.Gold("Gold", out var gold),
                Kit.GoldPill("Purse", out var purse),
                Kit.Pill("Ante", out _, "Ante 1,000"),
                Kit.Tag("Banker", Tone.Ruby, out _, "Banker"),
                Kit.Tag("Rank", Tone.Amber, out _, "Shan 9"),
                Kit.Column(Kit.Gauge("Level", out var level), Kit.Gauge("Savings", out var savings, Tone.Amber)).Sized(160, 40),
                Kit.Balloon("Balloon", out _, "MACROCHAT_01")).Spaced(24),
            Kit.Spacer(1),
            Kit.Section("Surfaces", "Plate, Tile, Well with Empty, Plaque, Spinner, Rays"),
            Kit.Row(
                Kit.Plate("Plate", 150, 190,
                    Kit.Portrait("Portrait", 96, out _).Add(Kit.TimerRing("Timer", 114, out var timer))),
                Kit.Tile("Tile", 170, 190, Kit.Glow(170), Kit.Picture("Pile", Art.GoldPile(4), 150, 120)),
                Kit.Well("Well", 240, 190, Kit.Empty("Empty", "M_DEV_EMPTY", "mail-open")),
                Kit.Column(Kit.Plaque("T_USERINFOTITLE", 280), Kit.Spinner()).Spaced(24),
                Kit.Box("Prize", 200, 190, Kit.Rays(240), Kit.Picture("Trophy", Art.Trophy))).Spaced(20));
        (gold.Text, purse.Text, level.Value, savings.Value, timer.FillAmount) = ("20,000", "1,980,000", 0.64f, 0.2f, 0.7f);
        return page;
    }

    /// <summary>A page-sized panel with its children in a column.</summary>
    internal static SceneObject Sheet(params IEnumerable<SceneObject> rows) =>
        Kit.Panel("Sheet", 1232, 616, Kit.Column(rows).Spaced(14).Fill(40, 20, 40, 20));
}
