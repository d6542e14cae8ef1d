namespace Pelanware.Account.Photos;

/// <summary>Asks for pictures, and reads a finished request as one.</summary>
public static class PictureAnswers
{
    /// <summary>
    /// A GET whose answer is decoded off the main thread. The picture is named without the query, which may hold a token.
    /// </summary>
    public static WebRequest GetPicture(string url) => WebRequest.Get(url).DecodingPicture(NameOf(url));

    /// <summary>Null after a failure, and for a file that is no picture.</summary>
    public static BitmapPicture? ReadPicture(this WebRequest request) =>
        request.Error is not null ? null
        : request.DecodesPicture ? request.Picture
        : BitmapPicture.Decode(NameOf(request.Url), request.Bytes);

    static string NameOf(string url) => url.Split('?')[0];
}
