/*
 * Feeds SkiaPictures an intact picture and then 100 mutated copies of it, in two formats, to see
 * that damaged bytes end in a refusal or a sprite of sensible size.
 */
using Quellmarsh.Game.Tests;
using SkiaSharp;

namespace Quellmarsh.Desktop.Tests;

/// <summary>Pictures from the network, such as the icons of other games.</summary>
public sealed class PictureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_mutated_picture_is_taken_or_refused(SKEncodedImageFormat format)
    {
        var pictures = new SkiaPictures(App.OpenContent().Atlas);
        using var bitmap = new SKBitmap(48, 32);
        bitmap.Erase(SKColors.SeaGreen);
        byte[] sample = bitmap.Encode(format, 90).ToArray();
        Assert.NotNull(pictures.Decode(sample));
        // Null is a refusal and passes, while an exception would fail the test.
        foreach (byte[] bytes in Mutations.OfBytes(sample, count: 100, seed: (int)format))
            if (pictures.Decode(bytes) is { } sprite) Assert.InRange(sprite.Size.X, 1, 200);
    }
}
