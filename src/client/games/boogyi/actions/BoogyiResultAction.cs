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

    public override IEnumerator ActionRoutine()
    {
        ResourcePool.ClearAll<SpineEffectItem>(effect => effect.Tag == TableRigs.WinTag);
        Routine? last = null;
        foreach (var result in results)
        {
            var player = result.Player;
            (player.Have, player.Gap) = (result.Have, result.Gap);
            var label = ResourcePool.Pop<BoogyiResultGold, long>(result.Result);
            label.Owner.Position = player.lbNickname.Owner.Position;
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
