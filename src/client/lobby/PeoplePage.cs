/*
 * Builds a developer page that exercises the older chat window, the balloon, the emoticon page and
 * a few popups with made-up data. Build lays the pieces out beside a panel of triggers, whose
 * local functions feed the window and the balloon directly. The gift box and the profile open
 * through PopupManager with records filled in by hand, just as their panels would get them from a
 * reply.
 */
using Pelanware.Dev;
using Pelanware.Lobby.Chat.Older;
using Pelanware.Lobby.Panels.Gifts;
using Pelanware.Lobby.Panels.Messages;
using Pelanware.Lobby.Panels.Profile;
using static Pelanware.Dev.PageParts;

namespace Pelanware.Lobby;

/// <summary>The older chat and gift box, and states of a profile that no server brings about. Nothing is connected.</summary>
static class PeoplePage
{
    const string Me = "AungKo";

    [DeveloperPage("Older chat and gifts")]
    static SceneObject Build()
    {
        var speaker = Kit.Portrait("Speaker", 96, out _).Add(OlderChatLayout.Balloon(out var balloon));
        var window = OlderChatLayout.Window(out var chat);
        var emoticons = OlderChatLayout.EmoticonPage(speaker, out var page);
        // Shared by the older emoticon, own emoticon and photo triggers, so pressing one also
        // moves the others on.
        var turn = 0;
        return Page(
            window,
            Kit.Panel("Stage", 360, 608, speaker.At(0, 116), emoticons.At(0, -116)),
            Panel("Show", 280,
                Trigger("A line", () => Say("See you at the Shan table in five minutes, then!")),
                Trigger("A system line", () => chat.AddChatMessage(__CHATTYPE.SYSTEM, "Notice", "A jackpot was won.")),
                Trigger("Older emoticon", Emote),
                Trigger("Own emoticon", PlayOwn),
                Trigger("Gold-only gifts", OpenGifts),
                Trigger("Photo review", () => OpenProfile(turn++ % 3)),
                Trigger("Check box", () => PanelCheckMessagePopup.Show("Notice", "Play now?", "Ask no more", null, null, null))));

        void Say(string line)
        {
            chat.AddChatMessage(__CHATTYPE.NORMAL, Me, line);
            balloon.ShowMessage(line);
        }

        void Emote()
        {
            // The remainder is taken before 1 is added, so numbers run from 1 to the count and
            // then start over: with 8 buttons, turn 7 gives 8 and turn 8 gives 1.
            var number = 1 + turn++ % chat.m_arrEmoticonButton.Count;
            chat.ShowEmoticon(Me, number);
            balloon.ShowEmoticon(bIsMine: true, number);
        }

        void PlayOwn()
        {
            // GameChatting plays only a nick that Speaker.IsMe accepts, and that reads this
            // global. It is filled in if still null, and the record then carries the same nick.
            var nick = (cGlobalInfos._g_pacMainMyInfo ??= new() { szNICK = Me }).szNICK;
            emoticons.SetActive(true);
            page.PlayEmoticon(new() { stUSER = new() { szNICK = nick }, nEMOTICONIDX = turn++ % Emoticons.All.Count });
        }
    }

    static void OpenGifts()
    {
        PopupManager.Instance.Register(new PopupInfo(PanelGiftGuild.Id, GiftLayout.GoldOnlyBox));
        PopupManager.Instance.Open(PanelGiftGuild.Id, new R_00_SHOW_GIFTBOX01
        {
            lGIFTLIST =
            [
                new() { nIDX = 1, szNICK = "MayThu", nSEX = 1, nREWARDMONEY = 25_000, szMESSAGE = "Good luck!" },
                new() { nIDX = 2, szNICK = PlayerFace.adminNickName, nREWARDMONEY = 150_000_000, szMESSAGE = "Welcome!" },
            ],
        });
    }

    static void OpenProfile(int photoState)
    {
        PopupManager.Instance.Open(PanelUserInfo.Id, new R_00_SHOW_USERINFO_FRAME02
        {
            nISME = 1,
            szNICK = Me,
            stUSERLEVEL = new() { nCURLEVEL = 12, nCURLEVELPER = 40 },
            stGD = new() { szGD_NAME = "Golden Lotus", nMEMBERTYPE = 3 },
        });
        // The photo state travels in a record of its own, so the popup has to be open before it
        // can be found and updated.
        PopupManager.Instance.Find<PanelUserInfo>()?.UpdatePhotoInfo(new R_00_REF_PHOTOSTATE01 { nCURRENTSTATE = photoState });
    }
}
