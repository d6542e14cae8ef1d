/*
 * Builds the popup for a new room: three groups of toggles and a confirming button, handed to a
 * PanelMakeRoom. Choices makes each group and gives back its toggles in an array, whose positions
 * the panel uses as its chosen indexes. Padlock then adds a hidden lock to each stake.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The form for a new room. The games share one layout, each under an id of its own.</summary>
static class MakeRoomLayout
{
    [Popup(PanelMakeRoom.Id, IsUnique = true, EachGame = true)]
    static SceneObject Build() => Kit.Popup(PanelMakeRoom.Id, "B_MAKE_ROOM", 800, 540, out var close,
        Kit.Column(
            Kit.Section("StakeHeading", "T_ROOM_STAKE"),
            Choices(Kit.Grid(4, 0, 48).Tall(108), "Stake", 8, out var stakes),
            Kit.Section("PlayersHeading", "T_ROOM_PLAYERS"),
            Choices(Kit.Row().Tall(48), "Players", 4, out var players),
            Kit.Section("OptionHeading", "T_ROOM_RULES"),
            Choices(Kit.Row().Tall(48), "Option", 4, out var options),
            Kit.Spacer(),
            Kit.Button("OK", Tone.Jade, "B_MAKE_ROOM", out var ok).Wide(260)).Spaced(10).Fill())
        .With(new PanelMakeRoom
        {
            CloseButton = close,
            ante = stakes,
            player = players,
            option = options,
            anteBlockList = [.. stakes.Select(Padlock)],
        }, out var panel).Calling(ok, panel.OnOk);

    /// <summary>
    /// The count is the most entries that the panel can show for this group, since it fills
    /// existing toggles and adds none.
    /// </summary>
    static SceneObject Choices(SceneObject holder, string name, int count, out Toggle[] toggles)
    {
        holder.Named(name + "Choices").With(new ToggleGroup(), out var group)
            .Add(Enumerable.Range(0, count).Select(slot => Kit.Tab(name, "", out _, group)));
        toggles = [.. group.Toggles];
        // The panel's indexes start at 0, so the first toggle starts on to agree with them.
        toggles[0].SetSilently(true);
        return holder;
    }

    /// <summary>
    /// Called once per stake in order, so anteBlockList matches the ante array slot by slot.
    /// PanelMakeRoom shows the lock when the stake's state asks for it.
    /// </summary>
    static SceneObject Padlock(Toggle stake)
    {
        stake.Owner.Add(Kit.Icon("lock", 20, Palette.Muted).At(Anchor.Left, 8, 0).Inactive().Out(out var padlock));
        return padlock;
    }
}
