/*
 * Fills the main screen by answering lobby requests and by adding to the view whenever the lobby
 * server is about to show it. Install does the wiring; each message is then built afresh from the
 * room directory, the room finder and the player's account, so nothing is cached here. GameCodes
 * sets the order of both lists, but the game list covers every code while the crowd list covers
 * only games on offer.
 */
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Lobby;

/// <summary>What the main screen shows of the games, what its hostess says, and the options.</summary>
public sealed class MainScreen : Feature
{
    /// <summary>In the order of the picker's circle.</summary>
    public static readonly IReadOnlyList<string> GameCodes = ["01", "08", "07", "05", "04", "06"];

    static readonly (string English, string Myanmar)[] _lines =
    [
        ("Mingalaba! Pick a game, and good luck.", "မင်္ဂလာပါ။ ဂိမ်းတစ်ခု ရွေးပါ။ ကံကောင်းပါစေ။"),
        ("In Shan, eight or nine with two cards opens at once.",
            "ရှမ်းကိုးမီးတွင် နှစ်ချပ်ဖြင့် ရှစ် သို့မဟုတ် ကိုး ရလျှင် ချက်ချင်းလှန်ရသည်။"),
        ("Short of gold? There is some to be had for free.", "ရွှေနည်းနေသလား။ အခမဲ့ရွှေကို ကြည့်ပါ။"),
        ("Gold in the safe stays off the table.", "မီးခံသေတ္တာထဲက ရွှေကို ဝိုင်းထဲ မယူပါ။"),
    ];

    RoomDirectory Directory => Get<RoomDirectory>();

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        // Runs between the scene change and the entrance, so the lists arrive while the screen is
        // still black.
        lobby.MainShowing += player => player.Send(GameList(), Crowds(), GuestButton(player));
        lobby.Answer<S_00_REQ_GAMELIST01>((player, _) => player.Send(GameList(), Crowds()));
        lobby.On<S_00_REQ_NPCMSG01>((player, _) => Speak(player));
        lobby.Answer<S_00_REQ_OPTIONINFO01>((player, _) =>
            player.Send(new R_00_SHOW_OPTION01 { nRECEIVEMESSAGE = 1, nRECEIVEINVITE = 1, nRECEIVEPUSH = 1 }));
        // The client cannot handle the answers that these two have.
        lobby.Answer<S_00_REQ_OPTIONCHANGE01>((_, _) => { });
        // Even an empty handler has work to do: Answer clears the loading indicator after it, and
        // with no handler the listener would report the request.
        lobby.Answer<S_00_REQ_OTHERGAMES01>((_, _) => { });
    }

    static R_00_FACEBOOK_JOINSTATE GuestButton(LobbyPlayer player)
    {
        var guest = player.Account.Credentials.IsGuest ? 1 : 0;
        return new()
        {
            nBTNSTATE = guest,
            nSHOWMSG = guest,
            szTEXT = player.Text("Link an account to keep your gold.", "ရွှေမပျောက်စေရန် အကောင့်ချိတ်ပါ။"),
        };
    }

    void Speak(LobbyPlayer player)
    {
        var (english, myanmar) = _lines[Random.Next(_lines.Length)];
        player.Send(new R_00_NPCMSG01 { szNOTICE = player.Text(english, myanmar) });
    }

    /// <summary>The first game that can be played is hot, and the last of several is new.</summary>
    R_00_REF_MAINGAMELIST01 GameList()
    {
        // Keeps the picker's order. With only 01 and 05 on offer, 01 is hot, 05 is new and the
        // other four are coming soon; a single game is hot but not new, since the pattern needs
        // two.
        var open = GameCodes.Where(code => Directory.OfferOf(code) is not null).ToList();
        return new()
        {
            lGAMELIST = [.. GameCodes.Select(code => new st00_GAMELISTDATA01
            {
                szGAMECODE = code,
                nBTNSTATE = 1,
                nISHOT = open.IndexOf(code) == 0 ? 1 : 0,
                nISNEW = open is [_, .., var last] && code == last ? 1 : 0,
                nISCOMINGSOON = open.Contains(code) ? 0 : 1,
            })],
        };
    }

    R_00_REF_GAMECCUDATA01 Crowds() => new()
    {
        lGAMECCULIST = [.. GameCodes.Select(Directory.OfferOf).OfType<GameOffer>().Select(game =>
        {
            // Only the first channel is counted. OfType has already dropped the null offers.
            var rooms = Get<RoomFinder>().RoomsOf(game, Channel.All[0]);
            return new st00_GAMECCU01
            {
                szGAMECODE = game.Code,
                nPERCENT = RoomFinder.PercentTaken(rooms),
                nCURUSER = rooms.Sum(room => room.Players.Count),
            };
        })],
    };
}
