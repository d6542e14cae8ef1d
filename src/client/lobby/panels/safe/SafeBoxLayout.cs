namespace Pelanware.Lobby.Panels.Safe;

/// <summary>The popup "SafeBox".</summary>
static class SafeBoxLayout
{
    const float PageTop = 70, RowHeight = 46;

    [Popup(PanelSafeBox.Id, IsUnique = true)]
    static SceneObject Build()
    {
        var history = new SafeHistoryListController { cellObject = HistoryRow, defaultCellSize = RowHeight, spacing = 4 };
        var popup = Kit.Popup(PanelSafeBox.Id, "T_SAFE_TITLE", 980, 580, out var close,
            TabStrip.Create("Tabs", out var tabs, ("Safe", "T_SAFE_TITLE"), ("History", "T_SAFE_HISTORY"))
                .Across(Anchor.Top, 58).Out(out var strip),
            Kit.Button("ChangePassword", Tone.Night, "B_OPTION_PASSWORD", out var change, "key").FontSize(18).Sized(256, 46)
                .At(Anchor.TopRight, 0, -12),
            new SceneObject("Moves",
                Vault(out var nick, out var safeGold, out var limit).Down(Anchor.Left, 320),
                Kit.Column(
                    Kit.Row("Mine", 60, Kit.Label("Text", "T_MY_GOLD"), Kit.Gold("MyGold", out var myGold, 26)),
                    AmountPresets.Sum(out var current, out var clear),
                    AmountPresets.Create(out var presets),
                    Kit.Spacer(),
                    Kit.Grid(2, 0, 58,
                        Kit.Button("Deposit", Tone.Jade, "B_SAFE_DEPOSIT", out var deposit, "download"),
                        Kit.Button("Withdraw", Tone.Amber, "B_SAFE_WITHDRAW", out var withdraw, "upload"),
                        Kit.Button("DepositAll", Tone.Lacquer, "B_SAFE_DEPOSIT_ALL", out var depositAll),
                        Kit.Button("WithdrawAll", Tone.Lacquer, "B_SAFE_WITHDRAW_ALL", out var withdrawAll)).Tall(128))
                .Spaced(12).Fill(340, 0, 0, 0)).Fill(0, PageTop, 0, 0).Out(out var moves),
            new SceneObject("Past",
                Headings().Across(Anchor.Top, 32),
                Kit.Recycling("List", history).Fill(0, 36, 0, 60),
                Kit.Empty("Nothing", "M_SAFE_NO_HISTORY", "history").Out(out var nothing),
                Kit.Button("More", Tone.Lacquer, "B_SAFE_MORE", out var more, "down").Sized(240, 50).At(Anchor.Bottom, 0, 0))
            .Fill(0, PageTop, 0, 0).Inactive().Out(out var past));

        var panel = new PanelSafeBox
        {
            CloseButton = close,
            lbCurrentGold = current,
            lbSafeGold = safeGold,
            lbMyGold = myGold,
            lbNickName = nick,
            lbLimit = limit,
            buttonSetList = Array.ConvertAll(presets, Kit.Caption),
            goSafeBox = moves,
            goHistory = past,
            btDeposit = deposit,
            btDepositAll = depositAll,
            btWithdraw = withdraw,
            btWithdrawAll = withdrawAll,
            safeHistoryListController = history,
            btMore = more,
            noImage = nothing,
        };
        AmountPresets.OnClick(presets, panel.OnButtonSet);
        strip.With(new SafeTab { tabList = tabs, owner = panel });
        return popup.With(panel).Calling(clear, panel.OnClear).Calling(change, panel.ChangePW);
    }

    static SceneObject Vault(out Label nick, out Label gold, out Label limit) => Kit.Well("Vault", 0, 0,
        Kit.Glow(300, Palette.Gold with { A = 0.35f }).At(0, 64),
        Kit.Label("Nick", out nick, TextStyle.Heading).Sized(280, 32).At(Anchor.Top, 0, -14),
        Kit.Picture("Picture", Art.Safe, 260, 208).At(0, 60),
        Kit.Label("Text", "T_SAFE_BALANCE", TextStyle.Small).Sized(280, 26).At(0, -58),
        Kit.Label("SafeGold", out gold, TextStyle.Big).Sized(288, 52).At(0, -96),
        Kit.Rule(260).At(0, -144),
        Kit.Row(Kit.Label("Text", "T_SAFE_MOVES_LEFT", TextStyle.Small), Kit.Label("MovesLeft", out limit, TextStyle.Amount))
            .Across(Anchor.Bottom, 64));

    static SceneObject Headings() => Columns("Headings",
        ((string[])["T_SAFE_DATE", "B_SAFE_DEPOSIT", "B_SAFE_WITHDRAW", "T_SAFE_BALANCE"])
            .Select(key => Kit.Label("Heading", key, TextStyle.Small)), gutter: Kit.ScrollGutter);

    static SceneObject HistoryRow() => Columns("Move",
        [
            Kit.Label("Date", out var day, TextStyle.Paragraph),
            Kit.Label("In", out var deposit, TextStyle.Body with { Color = Palette.Good }),
            Kit.Label("Out", out var withdraw, TextStyle.Body with { Color = Palette.Bad }),
            Kit.Label("Balance", out var balance, TextStyle.Amount),
        ])
        .With(new Sprite(), out var back)
        .With(new ItemSafeHistory
        {
            sprite1 = Art.Well,
            sprite2 = Art.Row,
            day = day,
            deposit = deposit,
            withdraw = withdraw,
            balance = balance,
            back = back,
        });

    // The date stands at the left, and the amounts at the right of equal columns.
    static SceneObject Columns(string name, IEnumerable<SceneObject> cells, float gutter = 0) =>
        new SceneObject(name, cells.Select((cell, index) => (index == 0 ? cell.AlignLeft() : cell.AlignRight()).Wide(212)))
            .With(new RowLayout { Padding = new Insets(20, 0, 20 + gutter, 0) });
}
