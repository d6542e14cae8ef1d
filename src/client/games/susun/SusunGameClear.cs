using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun;

/// <summary>What the handlers, the board and the actions ask of the table as a whole.</summary>
public static class SusunGameClear
{
    public static SusunMyCardMod Board => ResourceContainer.Get<SusunMyCardMod>();

    public static SusunRound Round => ResourceContainer.Require<SusunRound>("Round");

    public static bool IsAuto() => ResourceContainer.Require<SceneObject>("AutoRelease").ActiveSelf;

    public static int SeatOf(stUSER_BASE user) => GameUtils.ConvertToRoomIdx(user.nSERIAL);

    public static SusunPlayerPos Seat(int roomIdx) => ResourceContainer.Require<SusunPlayerPos>(roomIdx);

    public static SusunResultObj Widget(int roomIdx) => ResourceContainer.Require<SusunResultObj>(roomIdx);

    public static SusunOtherUserCardMod? Mod(int roomIdx) => ResourceContainer.Get<SusunOtherUserCardMod>("Mod" + roomIdx);

    public static SusunUserTimer? Timer(int roomIdx) => ResourceContainer.Get<SusunUserTimer>(roomIdx);

    /// <summary>Empties the table for the next round: cards, marks, texts, rings and banner.</summary>
    public static void ClearAll()
    {
        Board.Shut();
        ResourcePool.ClearAll<SusunGameCard>();
        foreach (var seat in ResourceContainer.GetAll<SusunPlayerPos>())
        {
            seat.Clear();
            seat.EndIamgeFalse();
        }
        foreach (var mod in ResourceContainer.GetAll<SusunOtherUserCardMod>())
        {
            mod.Clear();
            mod._cards = [];
        }
        foreach (var widget in ResourceContainer.GetAll<SusunResultObj>())
            widget.ClearObj();
        foreach (var timer in ResourceContainer.GetAll<SusunUserTimer>())
            timer.TimerReset();
        foreach (var mark in ResourceContainer.GetAll<Susun_Allin>().Where(mark => mark.bAllin))
            mark.StopAllinEff();
        Board.GameIdx.Clear();
        Board.ResultCount = 0;
        Round.ChangeStart(SusunRound.eRoundChangingFX.NONE, 0);
        SetChat(true);
    }

    /// <summary>
    /// Closes the chat panel while the player arranges. The button stays usable, so that a tap on it is answered by the
    /// reason why chat must wait.
    /// </summary>
    public static void SetChat(bool usable)
    {
        if (ResourceContainer.Get<Button>("ChatButton") is { } button)
            button.Interactable = true;
        if (!usable && Stage.Scene.GetAllInChildren<GameChattingTab>(includeInactive: true).FirstOrDefault() is { } chat
            && chat.Owner.ActiveSelf)
            chat.Close();
    }
}
