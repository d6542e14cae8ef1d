namespace Pelanware.Guild;

/// <summary>What the guild's lists and member rows do alike.</summary>
public static class GuildRows
{
    /// <summary>The colour of a score below 0.</summary>
    public static readonly Color Negative = new(1, 0.36862746f, 0.22352941f);

    /// <summary>Shows the items, then blank rows up to <paramref name="least"/>, from the top of the list.</summary>
    public static void ShowPadded<T>(this BaseController<T> list, IEnumerable<T> items, int least) where T : new()
    {
        var rows = new List<T>(items);
        while (rows.Count < least)
            rows.Add(new T());
        list.CellData = rows;
        list.ReloadData(isReset: true);
    }

    /// <summary>An empty list shows its notice in its place: the blank rows under the notice would frame nothing.</summary>
    public static void ShowNone<T>(this BaseController<T> list, SceneObject none, bool empty)
    {
        none.SetActive(empty);
        list.Owner.SetActive(!empty);
    }

    public static void ShowScore(this Label label, long score)
    {
        label.Text = score.ToNumberString();
        label.Tint = score < 0 ? Negative : Palette.Cream;
    }

    /// <summary>
    /// A member's photo, or for a member without one the face kept for their nick, as at the tables; a blank row shows
    /// none. A picture that comes late lands only while <paramref name="stillShown"/> holds, as a recycled row may show
    /// another member by then.
    /// </summary>
    public static void ShowPhoto(this Sprite photo, st00_GDUSER user, Func<bool> stillShown)
    {
        photo.ShowFace(user.szNICK != "");
        if (user.szNICK == "")
            return;
        PelanImageCache.Instance.LoadRoomTexture(user.szPHOTO, user.szNICK, picture =>
        {
            if (stillShown())
                photo.Picture = picture;
        });
    }

    /// <summary>A tap on a member's row asks for their profile.</summary>
    public static void OpenProfile(st00_GDUSER user)
    {
        if (user.szNICK != "")
            MainReq.UserInfo(user.szNICK);
    }
}
