namespace Pelanware.Room.Core;

/// <summary>Turns the server's seat serials into seat indices, of which 0 is always the local player's.</summary>
public static class GameUtils
{
    static GameUtils() => Statics.Remember(typeof(GameUtils));

    public const int NoSeat = -1;

    /// <summary>By seat index: whether that player won the round, or -1.</summary>
    public static int[] st_playerWinlosecache = [];

    /// <summary>Seconds for an avatar's money and colours.</summary>
    public static float st_globalTweenTime = 0.3f;

    // -1 until a chair table has arrived.
    public static int st_maxPlayer = -1, st_mySerial = -1, st_mySex = -1, st_myPosition = -1;

    public static string MyNick => cGlobalInfos._g_pacMainMyInfo?.szNICK ?? "";

    public static void SetMaxPlayer(int max) => st_maxPlayer = max;
    public static void SetMySerial(int mySerial) => st_mySerial = mySerial;
    public static void SetMySex(int sex) => st_mySex = sex;
    public static int GetMySex() => st_mySex;
    public static bool CheckMySerial(int serial) => serial == st_mySerial;
    public static int ConvertToRoomIdx(int serial) => ConvertSerialToPosition(serial);

    /// <summary>Knows the local player by name too, so that a missing or wrong chair table cannot keep them here.</summary>
    public static int SeatOfLeaver(stUSER_BASE user) =>
        user.szID != "" && user.szID == MyNick ? 0 : ConvertToRoomIdx(user.nSERIAL);

    /// <summary>At a table for two the opponent has index 2, which is the place opposite.</summary>
    /// <exception cref="SkipException">The table has no such chair.</exception>
    public static int ConvertSerialToPosition(int serial)
    {
        if (st_maxPlayer == -1 || st_mySerial == -1)
            throw new InvalidOperationException("[GameRoomUtil]값을 초기화한 후 사용해야 합니다.");
        if (serial is 99 or 255 or -1)
            return NoSeat;
        if (serial < 0 || serial >= st_maxPlayer)
            throw new SkipException($"There is no chair {serial} at a table of {st_maxPlayer}.");
        if (st_maxPlayer == 2)
            return serial == st_mySerial ? 0 : 2;
        return (serial + st_maxPlayer - st_mySerial) % st_maxPlayer;
    }

    public static int ConvertCardIdx(int type, int no) => no + 13 * type - 13;
    public static int ConvertCardIdx(stCARD card) => card.CardIndex;

    /// <summary>The point at another depth that shows at the same spot of the screen.</summary>
    public static Vector3 TransformZPosition(Vector3 input, float targetZ) =>
        Camera.Main.ViewToWorld(Camera.Main.WorldToView(input), targetZ);

    public static void Clear()
    {
        st_maxPlayer = st_mySerial = -1;
        Array.Clear(st_playerWinlosecache);
    }
}
