using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Views.Table;

/// <summary>The parent of the chips on the table.</summary>
public sealed class BoogyiBettingManager : ResourceItemBase
{
    /// <summary>Holds the chips that fly over the others.</summary>
    public required SceneObject forwardTransform { get; init; }

    /// <summary>Lays a chip on a seat's bet spot.</summary>
    /// <param name="multi">The bet button whose look it has.</param>
    [TestMethod]
    public BGBetting Bet(int userIdx, int multi, long gold) => BGBetting.Lay(multi, gold, userIdx, BooG.Seat(userIdx).betPos);
}
