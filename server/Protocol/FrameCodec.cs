namespace Tallyon.Server;

/// <summary>A text frame is the message's JSON. A binary one is a count byte, that much filler, and the enciphered JSON.</summary>
sealed class FrameCodec(Cipher cipher)
{
    const int BlockSize = 16;

    public byte[] Encode(Reply reply, bool binary) => binary ? [0, .. cipher.Encrypt(reply.ToJson())] : reply.ToJson();

    public bool TryDecode(ReadOnlyMemory<byte> frame, bool binary, out ReadOnlyMemory<byte> json)
    {
        json = frame;
        if (!binary)
            return true;

        var length = frame.IsEmpty ? 0 : frame.Length - 1 - frame.Span[0];
        if (length <= 0 || length % BlockSize != 0)
            return false;

        json = cipher.Decrypt(frame.Span[^length..]);
        return true;
    }
}
