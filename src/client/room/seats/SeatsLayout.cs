/*
 * Builds the table's seats from a room's setup and sizes the avatars' parts. Build makes one place
 * per entry, each with a seat anchor and a hidden anchor, then a pool that starts with as many
 * avatars as places. The avatars share the one list of places, in which SeatPresence finds the
 * nearest hidden anchor to fade by.
 */
namespace Pelanware.Room.Seats;

/// <summary>The places round the table, and the avatars that sit on them.</summary>
public static class SeatsLayout
{
    public const int Order = 20;
    public const float PortraitSize = 84, OwnScale = 1.2f;

    /// <summary>
    /// Has to stay above the 131 at which SeatPresence shows an avatar in full: at 200, (200 - 1) /
    /// 130 clamps to 1, while a seat nearer its hidden anchor would stay half faded and take no
    /// taps.
    /// </summary>
    const float HideDistance = 200;

    // The name plate under a portrait: two rows, the name over the gold, or one row where the gold makes way.
    internal const float PlateWidth = 120, PlateHeight = 46, OneRowHeight = 30, PlateDrop = 56, RowOffset = 10;

    public static SceneObject Build(RoomSetup setup)
    {
        var root = ScreenRoot.Create("Seats", Layer.World, Order, setup.Places.Select(Place));
        var places = root.GetAllInChildren<GameUserPosition>();
        return root.Add(new SceneObject("Avatars").With(
            new ResourcePool.PrefabInfo { prefab = () => Avatar(places), initialCount = places.Count }));
    }

    static SceneObject Place(Vector2 at, int number)
    {
        var (id, scale) = (ResourceContainer.playerstring[number], number == 0 ? OwnScale : 1);
        // Place 0 hides straight down, the others away from the table's centre, so none of those
        // may lie at (0, 0), which has no direction. A place at (556, 10) hides near (756, 14).
        var outwards = number == 0 ? -Vector2.UnitY : Vector2.Normalize(at);
        return new SceneObject(id,
                new SceneObject("Seat",
                    EmptyChair().With(new AlphaGroup { Alpha = 0 }, out var vacancy),
                    WinEff.Build(id),
                    UserTurnTimer_Common.Build(id, PortraitSize + 26)).Scaled(scale).Out(out var seat),
                new SceneObject("Hidden").At(outwards * HideDistance).Out(out var hidden))
            .At(at)
            .With(new GameUserPosition { id = id, userPos = seat, hideUserPos = hidden, Vacancy = vacancy });
    }

    static SceneObject EmptyChair() =>
        Kit.Box("Vacancy", 68, 68,
            Kit.Picture("Disc", Art.Disc).Fill().Tinted(Palette.Night with { A = 0.75f }),
            Kit.Picture("Ring", Art.Ring).Fill().Tinted(Color.White with { A = 0.35f }),
            Kit.Icon("user", 34, Palette.Faint));

    static SceneObject Avatar(IReadOnlyList<GameUserPosition> places)
    {
        var look = Kit.Portrait("Look", PortraitSize, out var photo);
        var portrait = Kit.Pressable("Portrait", out var button, look);
        look.Add(Kit.VipFrame(out var vip, button));
        var name = TextStyle.Body with { Size = 16 };
        // SeatPresence finds "Portrait" and "Plate" by name, and the chat finds "Tail"; without
        // the first two, a cover no longer hides the seat. The gold stays a direct child of the
        // plate, which ShowGold resizes as its parent. The balloon's pivot is at its bottom, so a
        // longer text grows upwards.
        var built = new SceneObject("Avatar",
                portrait,
                Kit.Plate("Plate", PlateWidth, PlateHeight,
                    Kit.Label("Nick", out var nick, name).Sized(110, 22).At(0, RowOffset),
                    Kit.Label("Gap", out var gap, TextStyle.Amount with { Size = 16 }).Sized(110, 22).At(0, RowOffset).Inactive(),
                    Kit.Label("Gold", out var gold, TextStyle.Amount with { Size = 18 }).Sized(110, 22).At(0, -RowOffset))
                        .At(0, -PlateDrop),
                Kit.Emblem("exit", 32, Tone.Ruby).Named("Leaving").At(-40, 28).Inactive().Out(out var exit),
                Kit.Surface("Balloon", Art.Paper, 220, 64,
                        Kit.Label("Text", out var chat, new TextStyle(Font.Bold, 17, Palette.Ink)).Wrapped().Fill(14, 0, 14, 0),
                        Kit.Picture("Tail", Art.PaperTail).At(Anchor.Bottom, 0, -GamePlayer.TailDrop))
                    .Pivoted(Anchor.Bottom).At(0, GamePlayer.BalloonRise).With(new AlphaGroup()).Inactive().Out(out var balloon))
            .With(new GamePlayer
            {
                userPhoto = photo,
                lbNickname = nick,
                lbHave = gold,
                lbGab = gap,
                exit = exit,
                vip = vip,
                chat = chat,
                chatBalloon = balloon,
            }, out var player);
        // On the player's own avatar a tap swaps name and gap; on another it asks for that
        // player's details.
        button.Clicked += player.SwitchNameAndGap;
        return built.With(new SeatPresence { Places = places });
    }
}
