using Pelanware.Games.Susun.Views;

namespace Pelanware.Tests.Client.Games.Susun;

public sealed class BoardCodeAheadTests
{
    // Run ahead, a made-up hand that the judge refused would only be told as a warning, and its code left to the table's frame.
    [Fact]
    public void The_boards_judging_runs_ahead_on_a_made_up_hand() => SusunMyCardMod.ReckonAhead();
}
