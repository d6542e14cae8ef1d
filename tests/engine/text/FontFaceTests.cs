/*
 * Asks for 10,000 glyph pairs, checking after each hundred that the number kept stays within
 * KerningCapacity, then asks for the first pair again, which must give the same kerning whether it
 * was kept or not.
 */
namespace Pelanware.Tests.Engine.Text;

public sealed class FontFaceTests : StageTest
{
    [Fact]
    public void A_pairs_kerning_holds_while_the_pairs_kept_stay_within_the_capacity()
    {
        var face = FontFace.Of(Font.Regular);
        var (a, v) = (FontFace.Find(Font.Regular, 'A').Id, FontFace.Find(Font.Regular, 'V').Id);
        var kerning = face.Kerning(a, v);
        // A and V tuck into each other.
        Assert.True(kerning < 0);
        for (ushort left = 1; left <= 100; left++)
        {
            for (ushort right = 1; right <= 100; right++)
                face.Kerning(left, right);
            Assert.InRange(face.KerningPairsKept, 1, FontFace.KerningCapacity);
        }
        Assert.Equal(kerning, face.Kerning(a, v));
    }
}
