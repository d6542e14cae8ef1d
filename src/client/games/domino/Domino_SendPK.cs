/*
 * Builds each request as a protocol message and sends it at once, a played bone carrying the
 * serial and nick that Domino_GameMain holds for the local player.
 */
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The requests of a domino table.</summary>
public static class Domino_SendPK
{
    public static void ChoiceBone(int choice) => new S_07_CHOICE_BONE { nCHOICE = choice }.send();

    public static void BoneReg(st07_BONE bone, int placeNo)
    {
        var main = Domino_GameMain.Instance;
        new S_07_BONEREG
        {
            stREG = new() { stUSER = new() { nSERIAL = main.nMySerial, szID = main.szMyID }, stREG_BONE = bone },
            nREPLACE_NO = placeNo,
        }.send();
    }
}
