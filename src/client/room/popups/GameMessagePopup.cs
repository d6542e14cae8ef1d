namespace Pelanware.Room.Popups;

/// <summary>What a message box over the table shows and does.</summary>
public sealed class GameMessagePopupData
{
    public string title = "", contents = "";
    public Action? onOk, onNo;
    public bool isYN;

    /// <summary>A tap beside the box closes it, without either callback.</summary>
    public bool useBackClose = true;
}

/// <summary>A title and a text, with one button or with Yes and No.</summary>
public sealed class GameMessagePopup : GamePopupBase<GameMessagePopupData>
{
    Action? _onOk, _onNo;

    public required Label text { get; init; }
    public required Label title { get; init; }
    public required Label okText { get; init; }
    public required SceneObject noObject { get; init; }
    public required Visual backInputBlock { get; init; }

    public override void Init(GameMessagePopupData data)
    {
        (title.Text, text.Text, _onOk, _onNo) = (data.title, data.contents, data.onOk, data.onNo);
        backInputBlock.TakesHits = !data.useBackClose;
        noObject.SetActive(data.isYN);
        okText.Text = STM.Get(data.isYN ? "B_YES" : "B_OK");
    }

    public void OnOk() => Answer(_onOk);

    public void OnNo() => Answer(_onNo);

    [RoomPopup(typeof(GameMessagePopup))]
    static SceneObject Build()
    {
        // Large enough to cover the screen while the popup is still growing.
        var built = new SceneObject("Message",
                new SceneObject("Block").Sized(10_000).With(new HitArea(), out var block),
                Kit.Popup("Window", "", 640, 340,
                    Kit.Well("Sheet", 0, 0, Kit.Label("Text", out var text, TextStyle.Body with { Size = 24 }).Wrapped().Fill(20))
                        .Fill(0, 4, 0, 80),
                    PopupButtons.Row(
                        Kit.Button("No", Tone.Lacquer, "B_NO", out var no),
                        Kit.Button("OK", Tone.Jade, "B_YES", out var ok))).OutTitle(out var title))
            .With(new GameMessagePopup
            {
                text = text,
                title = title,
                okText = ok.Caption(),
                noObject = no.Owner,
                backInputBlock = block,
            }, out var popup);
        ok.Clicked += popup.OnOk;
        no.Clicked += popup.OnNo;
        return built;
    }

    void Answer(Action? callback)
    {
        callback?.Invoke();
        Close();
    }
}
