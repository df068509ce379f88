namespace Quarn;

public enum GraphicsApi
{
    Software,
    OpenGL,
    OpenGLES2,
    OpenGLES3,
}

/// <summary>What draws the frames. Numbers that the driver does not tell are 0.</summary>
public sealed record GraphicsDevice(GraphicsApi Api, string Name, string Vendor)
{
    public static readonly GraphicsDevice Software = new(GraphicsApi.Software, "Software renderer", "Skia");

    public int Id { get; init; }

    public int VendorId { get; init; }

    public int MemoryMegabytes { get; init; }

    public bool SupportsInstancing => Api is GraphicsApi.OpenGL or GraphicsApi.OpenGLES3;
}
