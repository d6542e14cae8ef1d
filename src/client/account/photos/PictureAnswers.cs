namespace Pelanware.Account.Photos;

/// <summary>Reads a finished request as a picture.</summary>
public static class PictureAnswers
{
    /// <summary>
    /// Null after a failure, and for a file that is no picture. It is named without the query, which may hold a token.
    /// </summary>
    public static BitmapPicture? ReadPicture(this WebRequest request) =>
        request.Error is null ? BitmapPicture.Decode(request.Url.Split('?')[0], request.Bytes) : null;
}
