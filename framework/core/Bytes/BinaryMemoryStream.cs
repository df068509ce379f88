/*
 * Adds typed reads and writes to a memory stream through a BinaryWriter and a BinaryReader laid
 * over the stream itself. Both share its one Position, so it must be moved back before reading
 * what was just written. No types are stored, so reads must follow the order and types of the
 * writes.
 */
using System.Text;

namespace Velkor;

/// <summary>Typed little-endian values in memory. A read past the end raises <see cref="EndOfStreamException"/>.</summary>
public sealed class BinaryMemoryStream : MemoryStream
{
    public BinaryMemoryStream()
    {
    }

    /// <summary>
    /// Works on the given array itself, which cannot grow: writing past its end throws
    /// NotSupportedException.
    /// </summary>
    public BinaryMemoryStream(byte[] buffer) : base(buffer)
    {
    }

    BinaryWriter Writer => field ??= new BinaryWriter(this);

    BinaryReader Reader => field ??= new BinaryReader(this);

    public void WriteShort(short value) => Writer.Write(value);
    public void WriteUShort(ushort value) => Writer.Write(value);
    public void WriteInt(int value) => Writer.Write(value);
    public void WriteUInt(uint value) => Writer.Write(value);
    public void WriteLong(long value) => Writer.Write(value);
    public void WriteULong(ulong value) => Writer.Write(value);
    public void WriteFloat(float value) => Writer.Write(value);
    public void WriteDouble(double value) => Writer.Write(value);
    public void WriteBool(bool value) => Writer.Write(value);
    /// <summary>
    /// Writes no length, so the reader must know it by other means.
    /// </summary>
    public void WriteByteArray(byte[] value) => Writer.Write(value);

    public short ReadShort() => Reader.ReadInt16();
    public ushort ReadUShort() => Reader.ReadUInt16();
    public int ReadInt() => Reader.ReadInt32();
    public uint ReadUInt() => Reader.ReadUInt32();
    public long ReadLong() => Reader.ReadInt64();
    public ulong ReadULong() => Reader.ReadUInt64();
    public float ReadFloat() => Reader.ReadSingle();
    public double ReadDouble() => Reader.ReadDouble();
    /// <summary>
    /// Just the byte 1 counts as true; 2, for example, reads as false.
    /// </summary>
    public bool ReadBool() => Reader.ReadByte() == 1;

    public void CombineByteArray(byte[] value1, byte[] value2)
    {
        WriteByteArray(value1);
        WriteByteArray(value2);
    }

    /// <summary>Writes a 16-bit count of bytes, then the bytes.</summary>
    public void WriteUTF8String(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        // The limit of 65535 is on encoded bytes, not characters: "é" takes two. The check comes
        // before any write, so a refused string leaves the stream as it was.
        if (bytes.Length > ushort.MaxValue)
            throw new ArgumentException("String out of range");

        WriteUShort((ushort)bytes.Length);
        WriteByteArray(bytes);
    }

    public string ReadUTF8String()
    {
        var bytes = new byte[ReadUShort()];
        // Throws if fewer bytes remain than the count promised, where a plain Read could return a
        // partly filled array.
        ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
