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
            // They stand as one block: rows at most 24 design units apart, the height that is left shared above and below.
            var rows = Stage.FindAll<ItemGameEntyButton>().Where(stake => stake.Owner.ActiveInHierarchy)
                .Select(stake => stake.parts.Parent!).Select(tile => tile.Rect.Transform(Camera.Of(tile).LocalToView(tile)))
                .GroupBy(box => MathF.Round(box.Min.Y)).OrderBy(row => row.Key).Take(ChannelManager.defaultCount / 2)
                .Select(row => row.First()).ToList();
            Assert.Equal(ChannelManager.defaultCount / 2, rows.Count);
            var unit = rows[0].Height / 82;
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.InRange((pair.Second.Min.Y - pair.First.Max.Y) / unit, 7, 24.5f));
            var view = game.Find("AntePad/Stakes");
            var pad = view.Rect.Transform(Camera.Of(view).LocalToView(view));
            // The pad's scrolled list begins a little under its top at any size.
            Assert.True(MathF.Abs(rows[0].Min.Y - pad.Min.Y - (pad.Max.Y - rows[^1].Max.Y)) <= 16,
                $"The stakes from {rows[0].Min.Y} to {rows[^1].Max.Y} stand off the middle of the pad, "
                + $"from {pad.Min.Y} to {pad.Max.Y}");
        });
    }
}
