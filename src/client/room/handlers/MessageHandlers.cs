namespace Pelanware.Room.Handlers;

/// <summary>A message from the room.</summary>
[RoomHandler]
public sealed class Common_MessageBox : PacketHandler<R_97_MESSAGE>
{
    /// <summary>For a game that sends this message under a number of its own.</summary>
    public int key { init => pkNumber = value; }

    protected override void Handle(R_97_MESSAGE message) => RoomMessages.Show(message);
}

/// <summary>A message from the game.</summary>
[RoomHandler]
public sealed class Common_GameMessage : PacketHandler<R_97_GAMEMESSAGE>
{
    protected override void Handle(R_97_GAMEMESSAGE message) => RoomMessages.Show(message);
}

/// <summary>A notice of the whole service, which may end the session.</summary>
[RoomHandler]
public sealed class Common_InfoMsg : PacketHandler<R_99_CR_EXE_SENDMESSAGE_TEXT01>
{
    const int Box = 0, Ticker = 1, Jackpot = 2;

    protected override void Handle(R_99_CR_EXE_SENDMESSAGE_TEXT01 notice)
    {
        var text = MyanmarText.ToZawgyi(notice.nMESSAGEFORM == Jackpot ? notice.szJACKPOT_MESSAGE : notice.szMESSAGE);
        if (notice.nMESSAGEFORM == Ticker)
            MessageScroll.PushMessage(text, notice.nCLOSESEC, true);
        else if (notice.nMESSAGEFORM == Jackpot)
            MessageScroll.PushMessage(text, notice.nCLOSESEC, true, MessageScroll.Jackpot, notice.szJACKPOT_PHOTO);

        if (notice.nDISCONNECT == 1)
        {
            PacketManager.Instance.EndWith(() => cSceneManager.LoadLevel(cGlobalInfos._g_strLoginSceneName));
        }
        else if (notice.nMESSAGEFORM == Box)
        {
            var loadsScene = notice.nOKBTNACTION == (int)__OKBTNACTION.LOADSCENE;
            RoomMessages.Show(text, notice.szTITLE, loadsScene ? () => cSceneManager.LoadForServer(notice.szNEXTSCENE, 1) : null);
        }
    }
}

/// <summary>The connection is over. The packet has no body.</summary>
[RoomHandler]
public sealed class Common_Disconnect : PacketHandler
{
    public Common_Disconnect() => pkNumber = 2000;

    public override void Func()
    {
        SubGameSocket.End();
        PacketManager.Instance.DisconnectMsgOnoff(true);
    }
}
