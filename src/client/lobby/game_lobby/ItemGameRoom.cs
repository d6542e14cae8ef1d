namespace Pelanware.Lobby.GameLobby;

/// <summary>One room of the list: its number, stake and rules, and who sits in it.</summary>
public sealed class ItemGameRoom : BaseCell<st00_ROOM01>
{
    st00_ROOM01? _info;

    public required Label idx { get; init; }
    public required Label anti { get; init; }
    public Label? option { get; init; }
    public required IReadOnlyList<Sprite> userTexture { get; init; }

    /// <summary>The seats, each of which holds one of the pictures.</summary>
    public required IReadOnlyList<SceneObject> dotList { get; init; }

    /// <summary>What marks a room with a free seat, and what veils a full one.</summary>
    public required SceneObject emptyRoomCover { get; init; }

    public required SceneObject fullRoomCover { get; init; }

    bool HasFreeSeat => _info?.nCURCOUNT < _info?.nMAXCOUNT;

    public override void UpdateContent(st00_ROOM01 item)
    {
        _info = item;
        idx.Text = $"{item.nROOMNO}";
        anti.Text = PlaySets.Short(item.nANTEMONEY);
        option?.Text = MyanmarText.ToZawgyi(ChannelManager.Instance.GetOptionName(item.nOPTIONIDX));
        emptyRoomCover.SetActive(HasFreeSeat);
        fullRoomCover.SetActive(!HasFreeSeat);
        foreach (var (seat, dot) in dotList.Index())
            dot.SetActive(seat < item.nMAXCOUNT);
        foreach (var (seat, slot) in userTexture.Index())
            slot.Owner.SetActive(seat < item.lUSERLIST.Count);
        foreach (var (slot, user) in userTexture.Zip(item.lUSERLIST))
            ShowPhoto(item, slot, user);
    }

    public void OnItemClick()
    {
        if (HasFreeSeat)
            LobbyReq.JoinRoom(_info!.nROOMNO);
    }

    void ShowPhoto(st00_ROOM01 room, Sprite slot, st00_ROOMUSER01 user)
    {
        slot.Picture = DBManager.Instance.GetDefaultSprite(user.nSEX);
        PelanImageCache.Instance.LoadTexture(user.stPHOTO.szPHOTO, PelanImageCache.EPhotoType.Room, user.nSEX == 0, photo =>
        {
            // The cell may have been reused for another room meanwhile.
            if (_info == room)
                slot.Picture = photo;
        });
    }
}
