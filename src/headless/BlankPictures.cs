namespace Quellmarsh.Headless;

/// <summary>Pictures without a decoder: whatever begins and ends as a PNG or JPEG file does is a blank square.</summary>
public sealed class BlankPictures : IPictures
{
    public Sprite? Decode(byte[] bytes) =>
        bytes is [0x89, 0x50, 0x4E, 0x47, .., 0xAE, 0x42, 0x60, 0x82] or [0xFF, 0xD8, .., 0xFF, 0xD9]
            ? new Sprite { Name = "picture", Page = 0, Uv = default, Box = new Rect(0, 0, 1, 1), Size = Vector2.One }
            : null;
}
