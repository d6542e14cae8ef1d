/*
 * Gathers the table's shared objects and the operations on them that several steps and actions
 * need. The properties look their object up in the resource containers at each access, so no
 * reference is kept here. A round's outcomes pass through one shared array,
 * GameUtils.st_playerWinlosecache: ClearAll fills it with -1, NoteOutcome writes 1 or 0 as hands
 * are opened, and ShowWinEffect takes each entry out once and shows it.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi;

/// <summary>What the handlers, the board and the actions all do to the table.</summary>
public static class BooG
{
    public const int SeatCount = 7, HandSize = 5;

    /// <summary>The places below this one hold the group of three.</summary>
    public const int FirstOfPair = 3;

    const float DimSeconds = 0.5f;

    static readonly Color _dimmed = new(0.75f, 0.75f, 0.75f);

    public static BoogyiMyCardMod Board => ResourceContainer.Get<BoogyiMyCardMod>();
    public static BoogyiTimer Timer => ResourceContainer.Get<BoogyiTimer>();
    public static IReadOnlyList<BoogyiPosition> Seats => ResourceContainer.GetAll<BoogyiPosition>();
    public static Solid BackFade => ResourceContainer.Require<Solid>("BackFade");
    public static Sprite ModTimer => ResourceContainer.Require<Sprite>("ModTimer");
    public static Button ModCancel => ResourceContainer.Require<Button>("ModCancel");
    public static AlphaGroup DealGuide => ResourceContainer.Require<AlphaGroup>("DealGuide");
    public static BoogyiRemodGuide RemodGuide => ResourceContainer.Require<BoogyiRemodGuide>("ReModText");
    public static Vector3 DealingPoint => ResourceContainer.Require<SceneObject>("NPC").Position;

    public static BoogyiPosition Seat(int roomIdx) => ResourceContainer.Require<BoogyiPosition>(roomIdx);

    /// <summary>
    /// Turns the serial in a message into the place that indexes both Seat and the outcome cache.
    /// </summary>
    public static int SeatOf(stUSER_BASE user) => GameUtils.ConvertToRoomIdx(user.nSERIAL);

    public static bool IsAuto() => ResourceContainer.Require<SceneObject>("AutoRelease").ActiveSelf;

    public static void ClearAll()
    {
        ResourcePool.ClearAll<GameCard>();
        ResourcePool.ClearAll<BGBetting>();
        // Matches with Contains, where the result action compares with ==, so effects whose tag
        // holds more than the round tag go here too.
        ResourcePool.ClearAll<SpineEffectItem>(effect => effect.Tag.Contains(TableRigs.RoundTag));
        ResourcePool.ClearAll<BoogyiResultGold>();
        // Running fades stop first, or they would write over the clear tint.
        BackFade.StopAllRoutines();
        BackFade.Tint = Color.Clear;
        Seat(0).CautionOff();
        foreach (var seat in Seats)
            seat.Clear();
        foreach (var player in ResourcePool.GetAll<GamePlayer>())
            player.userPhoto.Tint = Color.White;
        // -1 stands for no outcome noted, so ShowWinEffect passes over the seats whose hands were
        // not opened.
        Array.Fill(GameUtils.st_playerWinlosecache, -1);
    }

    /// <summary>Runs the table's gauge of the arranging time down on a timer.</summary>
    public static void SetupWorldTimer(TimeContainer timer)
    {
        ModTimer.StopAllRoutines();
        CC.FillTween(ModTimer, 1, 0, timer);
        // A gauge already at full alpha only refills; fading it in from 0 again would make it
        // blink.
        if (ModTimer.Alpha != 1)
            CC.AlphaTween(ModTimer, 0, 1, 1);
    }

    /// <summary>Remembers an opened hand's outcome for <see cref="ShowWinEffect"/>.</summary>
    public static void NoteOutcome(int roomIdx, int winLose) =>
        GameUtils.st_playerWinlosecache[roomIdx] = winLose == CardAction.Won ? 1 : 0;

    public static void ShowWinEffect()
    {
        var outcomes = GameUtils.st_playerWinlosecache;
        for (var i = 0; i < outcomes.Length; i++)
        {
            var outcome = outcomes[i];
            // The entry is emptied before it is tested, so a second call shows nothing twice, and
            // a seat without a player keeps no outcome for whoever sits there next.
            outcomes[i] = -1;
            if (outcome == -1 || GamePlayer.At(i) is not { } player)
                continue;
            // Only seat 0, whose hand the board arranges, sounds the victory; the other winners
            // get the effects alone.
            if (outcome == 1 && i == 0)
                Sound.Instance.EffPlay("VICTORY");
            ShowOutcome(player, won: outcome == 1);
        }
    }

    public static void ShowOutcome(GamePlayer player, bool won)
    {
        if (won)
        {
            var at = player.Owner.Position;
            SpineEffect.Play(TableRigs.WinBurst, at, Layer.WorldForward, 26).Owner.SetParent(player.Owner, keepWorldPose: true);
            SpineEffect.PlayIdle(TableRigs.WinMark, at, Layer.WorldForward, 27)
                .Owner.SetParent(player.Owner, keepWorldPose: true);
            // The stake's loss would read against the win until the winnings land with the new gain.
            player.HoldGap();
            return;
        }
        CC.ColorTween(player.userPhoto, _dimmed, DimSeconds);
        // Cards with HighLight 1 keep their colour, so they stand out in a dimmed losing hand.
        foreach (var card in Seat(player.roomIdx).cards.Where(card => card.HighLight != 1))
            CC.ColorTween(card.render, _dimmed, DimSeconds);
    }
}
