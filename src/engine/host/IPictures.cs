namespace Quellmarsh.Engine;

/// <summary>Turns small pictures from outside the game, such as icons, into sprites.</summary>
public interface IPictures
{
    /// <summary>Null unless the bytes are a whole PNG or JPEG picture of a sane size.</summary>
    /// <remarks>Any thread may call. Bytes that have been decoded before are answered at once.</remarks>
    Sprite? Decode(byte[] bytes);
}
