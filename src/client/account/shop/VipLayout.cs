/*
 * Builds the VIP popup's scene objects and hands the parts that change to a PanelVIP component.
 * Build makes a column for each entry of GradeLook.All, sets them beside the striped captions, and
 * puts a bar above them that is as wide as the columns together. Stripe and Cell work out their
 * height from the same constants, which keeps a caption level with its values. The labels handed
 * to the panel get no text here.
 */
namespace Pelanware.Account.Shop;

/// <summary>The popup "VIP": the player at the top left, and a table with a column for each grade under the bar.</summary>
static class VipLayout
{
    /// <summary>
    /// Offsets from the popup's left and top edges. Row r begins at TableTop + r * RowHeight, so
    /// the seventh, r = 6, spans 420 to 462. Columns and bar both begin at CaptionWidth.
    /// </summary>
    const float CaptionWidth = 240, ColumnWidth = 128, BarTop = 132, TableTop = 168, RowHeight = 42;

    // A level that fills a grade's share exactly must not light the next, however the shares are rounded.
    const float Rounding = 0.001f;

    /// <summary>
    /// The position in this list is the row number that Column passes to Cell, so a row moved or
    /// inserted here needs the same change there.
    /// </summary>
    static readonly (string Icon, string Text)[] _rows =
    [
        ("ranking", "T_VIP_LEVELS"), ("coins", "T_VIP_BONUS"), ("up", "T_VIP_LEVEL_UP"), ("gift", "T_VIP_FREE_GOLD"),
        ("safe", "T_VIP_SAFE"), ("send", "T_VIP_GOLD_USE"), ("ticket", "T_PRICE"),
    ];

    [Popup(PanelVIP.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        // Made into a list because the columns are read more than once below. A lazy query would
        // build new objects at each pass, and the panel would then hold other columns than those
        // on screen.
        var columns = GradeLook.All.Select(Column).ToList();
        // The out variables are filled while the popup's children are built, which happens before
        // the arguments of With are evaluated, so the panel receives finished parts.
        return Kit.Popup(PanelVIP.Id, "VIP", 1200, 650, out var close,
            [
                .. Stripes(),
                Kit.Label("Note", "M_VIP_NOTE", TextStyle.Small).Wrapped().AlignLeft().Sized(CaptionWidth - 24, 96)
                    .At(Anchor.BottomLeft, 12, 4),
                Kit.Portrait("Portrait", 92, out var photo).At(Anchor.TopLeft, 12, -28)
                    .Add(Kit.Picture("Frame", null, 128, 128).Out(out Sprite frame)),
                Kit.Column(
                    Kit.Label("Nick", out var nick, TextStyle.Body with { Size = 20 }),
                    Kit.Label("Level", out var level, TextStyle.Amount),
                    Kit.Label("Grade", out var grade, TextStyle.Heading with { Size = 20 }))
                    .Named("Me").Spaced(4).Sized(116, 100).At(Anchor.TopLeft, 124, -24),
                .. columns.Select(column => column.Object),
                Kit.Surface("Bar", Art.Track, ColumnWidth * columns.Count, 22,
                    Kit.Picture("Fill", Art.GaugeFill(new Tone(Color.White, Color.Hex(0xA0A0A0), Palette.Ink))).Fill(2)
                        .Out(out Sprite fill)).At(Anchor.TopLeft, CaptionWidth, -BarTop),
            ])
            .With(new PanelVIP
            {
                CloseButton = close,
                picture = photo,
                vipOver = frame,
                lbNick = nick,
                lbLv = level,
                lbGrade = grade,
                lvProgress = fill,
                Columns = columns,
                divideRatio = Shares(columns.Count),
            });
    }

    // By index, as the shares below: the framework's queries with an index over these values would be compiled in the frame
    // that builds the popup ahead.
    static SceneObject[] Stripes()
    {
        var stripes = new SceneObject[_rows.Length];
        for (var i = 0; i < stripes.Length; i++)
            stripes[i] = Stripe(_rows[i], i);
        return stripes;
    }

    /// <summary>Where each grade's share of the bar ends, from 0 to 1.</summary>
    static float[] Shares(int grades)
    {
        // With four grades the ends are 0.251, 0.501, 0.751 and 1.001; the last lies just above a
        // full bar.
        var shares = new float[grades];
        for (var i = 0; i < grades; i++)
            shares[i] = (i + 1f) / grades + Rounding;
        return shares;
    }

    /// <summary>
    /// Even rows get the darker tint. The caption begins at 48 and is 188 wide, so it ends at 236,
    /// just short of the first column at 240.
    /// </summary>
    static SceneObject Stripe((string Icon, string Text) row, int index) =>
        Kit.Surface("Stripe", Art.Rounded, 0, 0,
                Kit.Icon(row.Icon, 26).At(Anchor.Left, 12, 0),
                Kit.Label("Caption", row.Text, TextStyle.Body with { Size = 19 }).AlignLeft().Sized(CaptionWidth - 52, RowHeight)
                    .At(Anchor.Left, 48, 0))
            .Tinted(Color.Black with { A = index % 2 == 0 ? 0.38f : 0.12f })
            .Across(Anchor.Top, RowHeight, -TableTop - index * RowHeight);

    /// <summary>
    /// Builds one grade's column and gathers the parts that the panel needs from the out variables.
    /// The index only sets the place: column 2 begins at 240 + 2 * 128 = 496.
    /// </summary>
    static GradeColumn Column(GradeLook look, int index)
    {
        var plain = TextStyle.Body with { Size = 19 };
        var amount = TextStyle.Amount with { Size = 20 };
        // The muted style belongs to the two cells that also hold a tick, Safe and GoldUse.
        var denied = plain with { Color = Palette.Muted };
        // The light begins at zero alpha, so it is unseen until its alpha is raised through Over.
        var built = Kit.Box(look.Name, ColumnWidth, 0,
            Kit.Picture("Light", "shop/beam").Fill(2, -4, 2, -8).Tinted(look.Color with { A = 0 }).Out(out Sprite over),
            RigPlayer.Create("Mark", Mark(look), out var mark).At(Anchor.Top, 0, -52),
            Kit.Label("Name", out var name, TextStyle.Heading with { Size = 19, Color = look.Color })
                .Across(Anchor.Top, 28, -98, 6),
            Cell("Levels", 0, plain, out var levels),
            Cell("Bonus", 1, amount, out var bonus),
            Cell("LevelUp", 2, amount, out var levelUp),
            Cell("FreeGold", 3, amount with { Size = 18 }, out var free),
            Cell("Safe", 4, denied, out var safe).Add(Tick().Out(out var safeTick)),
            Cell("GoldUse", 5, denied, out var goldUse).Add(Tick().Out(out var goldUseTick)),
            Cell("Price", 6, plain, out var price),
            Kit.Button("Buy", Tone.Jade, "B_BUY", out var buy).FontSize(20).Across(Anchor.Bottom, 50, 48, 8),
            Kit.Button("PayOnWeb", Tone.Sapphire, "B_VIP_WEB", out var web).FontSize(16).Across(Anchor.Bottom, 40, 2, 8));
        return new GradeColumn
        {
            Object = built.Down(Anchor.Left, ColumnWidth, CaptionWidth + index * ColumnWidth),
            Look = look,
            Mark = mark,
            Over = over,
            Name = name,
            RequireLv = levels,
            AcquireGold = bonus,
            LvupGetGold = levelUp,
            FreeGold = free,
            SafeBox = safe,
            SafeBoxTick = safeTick,
            GoldUse = goldUse,
            GoldUseTick = goldUseTick,
            Price = price,
            Buy = buy,
            Cash = web,
        };
    }

    /// <summary>
    /// Uses the same offset as Stripe, so row 3 lies at -294 in both. The number must match the
    /// caption's place in _rows.
    /// </summary>
    static SceneObject Cell(string name, int row, TextStyle style, out Label label) =>
        Kit.Label(name, out label, style).Across(Anchor.Top, RowHeight, -TableTop - row * RowHeight, 6);

    /// <summary>
    /// Begins inactive, so a cell shows no tick until the panel's SafeBoxTick or GoldUseTick is
    /// switched on.
    /// </summary>
    static SceneObject Tick() => Kit.Icon("check", 26, Palette.Good).Named("Tick").Inactive();

    /// <summary>
    /// Clip names begin with the grade's name, so whoever plays one must build the same string from
    /// look.Name. The motions find their targets by name, so renaming the Badge picture means
    /// changing both clips. The "_off" clip leaves the badge at 0.88 of its size.
    /// </summary>
    static Rig Mark(GradeLook look) =>
        new Rig(() => [Kit.Glow(150, look.Color).Inactive(), Kit.Picture("Badge", look.Badge, 104, 94), Fx.Sparkles(70, 12)])
            .Clip(look.Name + "_off", new Motion("Badge", 0.3f).WithScale(Curve.Smooth((0, 1), (1, 0.88f))))
            .Clip(look.Name + "_over", Motion.Stamp("Badge", from: 1.6f), Motion.FadeIn("Glow"), Motion.Emit("Sparkles"));
}
