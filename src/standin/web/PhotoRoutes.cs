using System.Security.Cryptography;

namespace Pelanware.StandIn.Web;

/// <summary>The photo server, the pictures of pages and banners, and the profile pictures of the stand-in providers.</summary>
static class PhotoRoutes
{
    const int SmallSide = 96, NormalSide = 192, LargeSide = 600;

    static readonly DateTimeOffset ProfilesChanged = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    [WebRoute("/uploads/{name}")]
    [WebRoute("/uploads/{size}/{name}")]
    static Answer Photo(WebCall call)
    {
        var side = call["size"] switch
        {
            "roomphoto" => SmallSide,
            "zoomphoto" => LargeSide,
            _ => NormalSide,
        };
        var file = call.Site.Store.State.Photos.GetValueOrDefault(call["name"]) ?? Portraits.Draw(call["name"], side);
        return file is null ? Answer.NotFound : Answer.Png(file);
    }

    /// <summary>The request carries no session, so the least proof is that its player has one open.</summary>
    [WebRoute("/upload")]
    static Answer Upload(WebCall call)
    {
        if (call.File("fileupload") is not var (name, content) || !content.AsSpan().StartsWith(PngSignature))
            return Answer.Refused;
        if (call.Accounts.Find(Path.GetFileNameWithoutExtension(name)) is not { } account || !call.Sessions.HasSession(account))
            return Answer.Refused;
        var photos = call.Site.Store.State.Photos;
        photos.Remove(account.Photo);
        // A new name for new pixels, or clients would go on showing what they have cached.
        account.Photo = $"{account.Id}-{Convert.ToHexStringLower(SHA256.HashData(content), 0, 4)}.png";
        photos[account.Photo] = content;
        return Answer.Json(0);
    }

    /// <summary>A drawing of assets/web/pictures, at its own size.</summary>
    [WebRoute("/pictures/{name}.png")]
    static Answer Picture(WebCall call) =>
        SiteFiles.Read("web/pictures", call["name"], "svg") is { } svg ? Answer.Png(SvgPainter.ToPng(svg)) : Answer.NotFound;

    /// <summary>An odd user id is a man's.</summary>
    [WebRoute("/profiles/{user:int}/picture")]
    static Answer ProviderPicture(WebCall call)
    {
        var user = Math.Abs(int.Parse(call["user"]) % 1000);
        var portrait = Portraits.Draw(Portraits.NameOf(1 - user % 2, user), LargeSide)!;
        return Answer.Png(portrait) with { LastModified = ProfilesChanged.AddMinutes(user) };
    }
}
