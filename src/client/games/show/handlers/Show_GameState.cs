/*
 * Rebuilds a running hand from one message, placing everything directly instead of dealing it. The
 * pot's label and chips are set first, then each player's cards, lead mark, money, bet and fold or
 * result. An entry needs both a player and a pad at its seat, or it is skipped. Cards to highlight
 * gather in ShowCardManager during the loop and are lit together after it.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A table joined while it plays is laid out as it stands.</summary>
[GameHandler]
public sealed class Show_GameState : PacketHandler<R_04_GAMESTATE>
{
    protected override void Handle(R_04_GAMESTATE message) => new GameState(message).Play();

    public sealed class GameState(R_04_GAMESTATE info) : ShowAction
    {
        public override string Log => "GameState";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            ResourceContainer.Get<Show_SpineBGEff>().StartSpine(false);
            var pot = info.stPOTMONEY.Value;
            ShowScene.Chips.SetActivePotLabel(true);
            ShowScene.Chips.SetMoneyPotLabel(pot);
            Show_ChipManager.BuildPotChipsInstant(pot);
            var step = (GAMESTEP_SHOW)info.nSTEP;
            foreach (var entry in info.lUSERSTATE)
            {
                var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                    continue;
                if (roomIdx == 0)
                    ResourceContainer.Get<ReadyText>().SetReady(false);
                for (var i = 0; i < entry.lCARDS.Count; i++)
                {
                    var card = manager.Take(entry.lCARDS[i], roomIdx == 0);
                    // A folded hand (nDIE other than 0) adds no cards to the highlight.
                    if (roomIdx == 0 && entry.lCARDS[i].nHIGHLIGHT == 1 && entry.nDIE == 0)
                        manager.highlightCardList.Add(card);
                    pad.cardList.Add(card);
                    card.SetOrderInLayer(ShowCardManager.CARD_SORTING_ORDER + i);
                    card.Owner.Position = pad.cardPos[i].Position;
                }
                // The lead mark comes back only up to this step; ResultAni takes it off once a pot
                // is decided, so a later join shows none.
                if (step <= GAMESTEP_SHOW.IS_BETEND_4TH_END && entry.stUSER.nSERIAL == info.stSUN.nSERIAL)
                    pad.isBoss = true;
                var bet = entry.stCURBET;
                (player.Gap, player.Have) = (bet.stHAVEMONEY.stGAPMONEY, bet.stHAVEMONEY.stHAVEMONEY);
                // A player who has bet nothing gets neither a gold label nor a betting animation.
                if (bet.stTOTALBETMONEY.Value >= 1)
                {
                    var label = ResourcePool.Pop<Show_GoldPad, long>(bet.stTOTALBETMONEY.Value);
                    label.Owner.Position = pad.bettingPos.Position;
                    pad.goldPad = label;
                    pad.PlayBettingAnim((BUTTONLIST_SHOW)bet.nBEFOREBETTYPE);
                }
                if (entry.nDIE == 1)
                {
                    // Outside these steps a fold draws nothing, and the branches below are still
                    // passed over, so that seat shows no hand name or result either. A folded
                    // player without cards is marked but has no cards to fold.
                    if (step is >= GAMESTEP_SHOW.IS_TURN_BET_1ST and <= GAMESTEP_SHOW.IS_GAME_END)
                    {
                        pad.isDie = true;
                        if (entry.lCARDS.Count > 0)
                            pad.SetFold();
                    }
                }
                else if (roomIdx == 0 && entry.nJOKBO >= 1)
                {
                    // The local player's hand name shows whether or not the hand is open. Other
                    // seats need nISOPEN 1 with nRESULT_STATE 1. A local hand with nJOKBO 0 falls
                    // to the next branch and follows that same rule.
                    pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO, 0, true);
                    if (entry.nISOPEN == 1 && entry.nRESULT_STATE == 9)
                        pad.PlayResultEff(false);
                }
                else if (entry.nISOPEN == 1)
                {
                    if (entry.nRESULT_STATE == 1)
                        pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO, 0, true);
                    else if (entry.nRESULT_STATE == 9)
                        pad.PlayResultEff(false);
                }
            }
            manager.SetHighlightCard(true);
            yield return null;
        }
    }
}
