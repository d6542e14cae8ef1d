using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views;

/// <summary>A player's photo from an address that the server sends, taken only over the web.</summary>
public static class M13Photo
{
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Without an address of its own, the photo is the one that the player's seat shows, if the player still sits.</summary>
    public static void Show(Sprite photo, string? address, int serial)
    {
        photo.Picture = GamePlayer.OfSerial(serial) is { } seated ? seated.userPhoto.Picture : DBManager.Instance.GetDefaultSprite(0);
        if (!IsWebAddress(address) || Net.Recording.PacketTracker.IsExist)
            return;
        PelanImageCache.Instance.LoadProfileTexture(new stPHOTO_INFO { szPHOTO = address! }, picture =>
        {
            if (photo.IsAlive)
                photo.Picture = picture;
        }, true);
    }
}
