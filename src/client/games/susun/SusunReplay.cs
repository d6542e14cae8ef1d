using Pelanware.Net.Recording;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun;

/// <summary>
/// What a replay of a Susun table leaves out, as the board would arrange the player's cards by itself; and the log of the
/// player's own moves of cards, which it reads beside the packets.
/// </summary>
[LocalLog(EGAMELIST.GAME05_THIRTEENPOKER)]
[NotReplayed(EGAMELIST.GAME05_THIRTEENPOKER, (int)POKER13_PK.R_05_AUTOJOKBO, (int)COMMON_PK.R_97_AUTOSET)]
static class SusunReplay;
