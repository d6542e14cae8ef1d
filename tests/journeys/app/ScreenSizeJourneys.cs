using Pelanware.Lobby.GameLobby;

namespace Pelanware.Tests.Journeys.App;

/// <summary>A new player's first screens on a narrow and on a very wide window, in both languages.</summary>
public sealed class ScreenSizeJourneys
{
    // A message's row shows its first line, and the lobby's short chat log the start of its two latest lines: the message or
    // the whole chat opens at a tap.
    static readonly string[] _previews = ["/Message/Open/Text", "/ShortLog/Face/Lines/Newer", "/ShortLog/Face/Lines/Older"];

    // Fails for every label on screen that has lost part of its text.
    static void ExpectNothingCut(Game game, string shot)
    {
        game.Run(0.6).Shot(shot, after: 0);
        var cut = Stage.FindAll<Label>(includeInactive: false)
            .Where(label => label.Owner.ActiveInHierarchy && label.Text != "" && label.IsCut)
            .Where(label => !Array.Exists(_previews, preview => label.Owner.Path.EndsWith(preview, StringComparison.Ordinal)))
            .Select(label => $"{label.Owner.Path} \"{label.PlainText}\"").ToList();
        Assert.True(cut.Count == 0, $"Cut on {shot}:\n{string.Join('\n', cut)}");
    }

    [Theory]
    [InlineData(1280, 720, "my")]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "my")]
    [InlineData(2560, 1080, "my")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    public void The_first_screens_keep_every_text_whole(int width, int height, string language)
    {
        var options = new JourneyOptions { Size = (width, height), Language = language };
        Journey.Run(options, game =>
        {
            game.CacheBundles("common", "main").WaitFor("Terms/Page/Text");
            ExpectNothingCut(game, "sizes-terms");
            game.Tap("Terms/SelectAll").AtButtons();
            ExpectNothingCut(game, "sizes-login");
            game.Tap("Buttons/Guest").WaitUntilUsable("GuestNotice/Play");
            ExpectNothingCut(game, "sizes-guest");
            game.Back().WaitUntilGone("GuestNotice");
        });
        Journey.Run(options, game =>
        {
            game.OfferShan().LogInAsGuest().WaitForMainMenu();
            ExpectNothingCut(game, "sizes-main");
            game.Tap("Profile/Support").WaitFor("Page/Picture");
            ExpectNothingCut(game, "sizes-support");
            game.Tap("Support/Close").WaitUntilUsable("MainView/Shop");
            game.OpenFriends();
            ExpectNothingCut(game, "sizes-friends");
            game.Tap("Tabs/Messages");
            ExpectNothingCut(game, "sizes-messages");
            game.Tap("Tabs/Blocked");
            ExpectNothingCut(game, "sizes-blocked");
            game.Back().Tap("Options").WaitUntilUsable("Option/Close");
            ExpectNothingCut(game, "sizes-options");
            game.Tap("Tabs/Account");
            ExpectNothingCut(game, "sizes-options-account");
            game.Back().WaitUntilGone("Popups/Option").EnterLobby().Run(3);
            ExpectNothingCut(game, "sizes-lobby");
            // A taller screen spreads the stakes apart rather than stretching their plates, which are 264 by 82 as designed.
            foreach (var tile in Stage.FindAll<ItemGameEntyButton>().Select(stake => stake.parts.Parent!))
            {
                var size = tile.Rect.Transform(Camera.Of(tile).LocalToView(tile)).Size;
                Assert.InRange(size.X / size.Y, 0.99f * 264 / 82, 1.01f * 264 / 82);
            }
        });
    }
}
