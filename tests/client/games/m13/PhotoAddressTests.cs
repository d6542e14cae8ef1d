/*
 * Checks that IsWebAddress accepts absolute http and https addresses, a loopback host with a port
 * included, and refuses other schemes, a relative path, an empty string and null.
 */
using Pelanware.Games.M13.Views;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class PhotoAddressTests
{
    [Theory]
    [InlineData("https://photos.example/a.png", true)]
    [InlineData("http://127.0.0.1:8080/p/1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://photos.example/a.png", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/p/1.png", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_photo_from_the_server_is_fetched_only_over_the_web(string? address, bool fetched) =>
        Assert.Equal(fetched, M13Photo.IsWebAddress(address));
}
