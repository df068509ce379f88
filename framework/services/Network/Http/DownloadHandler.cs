using System.Text;

namespace Velkor;

/// <summary>The body of a response; empty when none came.</summary>
public sealed record DownloadHandler(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
