using Pelanware.Room.UserCard;

namespace Pelanware.Room.Seats;

/// <summary>
/// A seat's avatar. It stays with its seat for the whole scene, and is refilled for each player who sits there.
/// </summary>
public sealed partial class GamePlayer : PoolItemBase
{
    const float MoveSeconds = 1;

    /// <summary>-1 while the chair is empty.</summary>
    public int roomSerial = -1;

    public int roomIdx = -1;
    public bool isMale;

    public required Sprite userPhoto { get; init; }
    public required Label lbNickname { get; init; }

    /// <summary>The mark of a player who has booked to leave.</summary>
    public required SceneObject exit { get; init; }

    public required UGUIButtonChildImageSwap vip { get; init; }

    public string Nick { get; private set; } = "";

    /// <summary>
    /// Changes whenever the avatar is refilled or emptied, so that what finishes late can tell that it is too late.
    /// </summary>
    public int Occupancy { get; private set; }

    /// <summary>The avatar of a seat index; null where the table has no such chair.</summary>
    public static GamePlayer? At(int roomIdx) =>
        roomIdx == GameUtils.NoSeat ? null : ResourcePool.Find<GamePlayer>(player => player.roomIdx == roomIdx);

    public static GamePlayer? OfSerial(int serial) => At(GameUtils.ConvertToRoomIdx(serial));

    public static GamePlayer? Named(string nick) =>
        nick == "" ? null : ResourcePool.Find<GamePlayer>(player => player.Nick == nick);

    public void OnPop(GamePlayerInitData data)
    {
        (roomSerial, roomIdx, isMale) = (data.serial, data.roomIdx, data.isMale);
        Owner.Named($"Avatar{roomIdx}").Scaled(roomIdx == 0 ? SeatsLayout.OwnScale : 1);
        ShowNick(data.nick);
        ShowAmounts(data.have, data.gab);
        exit.SetActive(data.exit);
        DBManager.SetVIPImage(vip, data.vip);
        ShowPhoto(data.phoroURL);
    }

    public void Clear()
    {
        roomSerial = -1;
        ShowNick("");
        ShowPhoto(null);
        userPhoto.StopAllRoutines();
        userPhoto.Tint = vip.image.Tint = Color.White;
    }

    public override void Back() => ResourcePool.Push(this);

    /// <summary>Brings a player to the table without a server's record.</summary>
    public Routine? SetView(string nick, long gold, string? photoUrl, int serial, TimeContainer? time)
    {
        ShowNick(nick);
        lbHave.Text = gold.ToStringWithKMB();
        userPhoto.Picture = DBManager.Instance.GetDefaultSprite(0);
        return MoveToActivePosition(time);
    }

    [TestMethod]
    public void SetupTestUser(string nick, long gold) => SetView(nick, gold, null, roomSerial, MoveSeconds);

    public Routine? MoveToActivePosition(TimeContainer? tc = null) =>
        CC.Move(this, GameUserPosition.OfSeat(roomIdx).userPos, tc ?? MoveSeconds, Curve.EaseOut);

    public Routine? MoveToHidePosition(TimeContainer? tc = null) =>
        CC.Move(this, GameUserPosition.OfSeat(roomIdx).hideUserPos, tc ?? MoveSeconds, Curve.EaseIn);

    /// <summary>Fades the avatar in or out on the spot, without moving it.</summary>
    public Routine? FadeInPlace(bool shown, float seconds)
    {
        var presence = Owner.Require<SeatPresence>();
        var (from, to) = (presence.Shown, shown ? 1f : 0f);
        return StartRoutine(Ramp.Over(seconds, t => presence.Shown = float.Lerp(from, to, t)));
    }

    public void OnPhoto()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_USERINFO(Nick);
        GamePopupManager.Prepare<GameUserInfo>();
    }

    /// <summary>Dims or lights the photo and its frame.</summary>
    public void ChangeColor(Color color, float time)
    {
        userPhoto.StopAllRoutines();
        vip.image.StopAllRoutines();
        CC.ColorTween(userPhoto, color, time);
        if (CC.ColorTween(vip.image, color, time) is null)
            vip.image.Tint = color;
    }

    void ShowNick(string nick) => lbNickname.Text = MyanmarText.ToZawgyi(Nick = nick);

    void ShowPhoto(string? address)
    {
        var occupancy = ++Occupancy;
        // A replay has no photo server to ask.
        if (string.IsNullOrEmpty(address) || Net.Recording.PacketTracker.IsExist)
        {
            userPhoto.Picture = DBManager.Instance.GetDefaultSprite(isMale ? 0 : 1);
            return;
        }
        PelanImageCache.Instance.LoadProfileTexture(new stPHOTO_INFO { szPHOTO = address }, photo =>
        {
            if (IsAlive && occupancy == Occupancy)
                userPhoto.Picture = photo;
        }, isMale);
    }
}
