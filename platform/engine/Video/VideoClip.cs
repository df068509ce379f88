namespace Quarn;

/// <summary>A moving picture, still encoded as in its file.</summary>
public sealed class VideoClip(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;
}
