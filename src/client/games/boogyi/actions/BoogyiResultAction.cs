using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Shows what each player won or lost, and then clears the table.</summary>
public sealed class BoogyiResultAction(float moveTime, float aniTime, List<Settlement> results) : CardAction
{
    readonly TimeContainer.Stack _tween = new(2 * results.Count, moveTime, "BG_RESULT_MOVE");
    readonly TimeContainer.Stack _resultHide = new(results.Count, moveTime, "BG_RESULT_MOVE");
    readonly TimeContainer _other = new("BG_RESULT_BGFADE", moveTime), _waitlong = new("", aniTime);

    public override string Log => "[Result]";
    public override List<string> CancelID => ["Winner", "Loser"];

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        _tween.Concat(_resultHide).Concat([_other, _waitlong]);

    List<BoogyiResultGold>? _labels;

    /// <summary>
    /// Takes the amounts' labels from the pool now, still faded out, and paints their texts in this frame, that of the
    /// message, so that the frame in which the action starts and they begin to show only draws them.
    /// </summary>
    public BoogyiResultAction PaintAhead()
    {
        try
        {
            _labels = results.ConvertAll(Placed);
        }
        catch (SkipException)
        {
            // A pool spent by a burst: the action takes them, or skips, when it plays.
            return this;
        }
        // The action may start in the next frame, which would paint them as it began to fade them in.
        if (_labels is [var first, ..] && first.Owner.Parent is { } pool)
            Stage.PaintTextsAhead(pool);
        return this;
    }

    static BoogyiResultGold Placed(Settlement result)
    {
        var label = ResourcePool.Pop<BoogyiResultGold, long>(result.Result);
        label.Owner.Position = result.Player.lbNickname.Owner.Position;
        return label;
    }

    public override IEnumerator ActionRoutine()
    {
        ResourcePool.ClearAll<SpineEffectItem>(effect => effect.Tag == TableRigs.WinTag);
        Routine? last = null;
        foreach (var (index, result) in results.Index())
        {
            var player = result.Player;
            (player.Have, player.Gap) = (result.Have, result.Gap);
            // One taken ahead is still the player's, unless a new round has put it back meanwhile.
            var label = _labels?[index] is { } ahead && !ResourcePool.IsIdle(ahead) ? ahead : Placed(result);
            CC.AlphaTween(label.Look, 1, _tween.Pop());
            last = CC.Move(label, player.Owner.Position, _tween.Pop());
        }
        yield return last;
        yield return Pause(_waitlong);

        ResourcePool.ClearAll<SpineEffectItem>(effect => effect.Tag == TableRigs.RoundTag);
        foreach (var label in ResourcePool.GetAll<BoogyiResultGold>())
            CC.AlphaTween(label.Look, 0, _resultHide.Pop());
        foreach (var player in ResourcePool.GetAll<GamePlayer>())
            CC.ColorTween(player.userPhoto, Color.White, moveTime);
        foreach (var seat in BooG.Seats)
            seat.Clear();
        yield return CC.AlphaTween(BooG.BackFade, 0, _other);
    }
}
