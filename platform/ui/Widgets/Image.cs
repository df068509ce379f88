namespace Lumo;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,

    /// <summary>Fills the box, keeping its proportions; the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a picture.</summary>
public class Image : Widget
{
    Sprite? sprite;
    bool isLoaded = true;

    /// <summary>The picture's "ui://" URL; null or empty for none. A missing picture is logged once and draws nothing.</summary>
    public string? Url
    {
        get;
        set
        {
            if (field == value && value is not null)
                return;
            (field, isLoaded) = (value, false);
            FollowPicture();
        }
    }

    /// <summary>The picture itself, for one that is in no package.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set
        {
            Url = null;
            (sprite, isLoaded) = (value?.Sprite, true);
            FollowPicture();
        }
    }

    public PictureFit Fit { get; set; }

    /// <summary>Whether the widget takes the size of each picture.</summary>
    public bool TakesPictureSize
    {
        get;
        set
        {
            field = value;
            FollowPicture();
        }
    }

    internal Border Slice
    {
        get;
        set
        {
            field = value;
            isLoaded = Url is null;
        }
    }

    /// <summary>A shape of the theme, drawn under the picture or in its place.</summary>
    internal ShapeStyle? Shape { get; set; }

    internal bool IsAdditive { get; set; }

    // Loaded on first need, so that the pictures of pages that are never shown cost nothing.
    Sprite? Sprite
    {
        get
        {
            if (!isLoaded)
            {
                var texture = string.IsNullOrEmpty(Url) ? null : Packages.LoadPicture(Url);
                sprite = texture is null || Slice == default ? texture?.Sprite : new Sprite(texture) { Border = Slice };
                isLoaded = true;
            }
            return sprite;
        }
    }

    private protected override bool IsSolid => Shape is not null;

    private protected override void Draw(Painter painter)
    {
        painter.DrawShape(Shape, Box);
        if (Sprite is not { } picture)
            return;

        var ratio = Size / picture.Size;
        var size = Fit == PictureFit.Stretch || picture.Border != default
            ? Size
            : picture.Size * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        if (Fit == PictureFit.Cover)
            painter.Clip(Box);
        painter.Additive |= IsAdditive;
        painter.DrawSprite(picture, Rect.Around(Size / 2, size));
    }

    void FollowPicture()
    {
        if (TakesPictureSize && Sprite is { } picture)
            Size = picture.Size;
    }
}
