namespace Lumo;

/// <summary>
/// An image whose picture the code chooses, by <see cref="Image.Url"/> or as a downloaded <see cref="Image.Texture"/>.
/// </summary>
public sealed class Loader : Image;
