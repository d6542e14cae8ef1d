namespace Pelanware.Guild;

/// <summary>Shows or hides a row's portrait with its ring, so that a blank row shows no empty frame.</summary>
public static class GuildFaces
{
    public static void ShowFace(this Sprite photo, bool shown)
    {
        photo.Owner.SetActive(shown);
        if (photo.Owner.Parent?.Children.FirstOrDefault(child => child.Name == "Ring") is { } ring)
            ring.SetActive(shown);
    }
}
