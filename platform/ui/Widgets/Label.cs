using System.Diagnostics.CodeAnalysis;

namespace Lumo;

/// <summary>A panel with a title, an icon and a choice of looks, which it hands to the parts of those names.</summary>
public class Label : Panel
{
    [AllowNull]
    public string Title
    {
        get => FindPart("title") switch
        {
            TextField text => text.Text,
            Label label => label.Title,
            _ => "",
        };
        set
        {
            if (FindPart("title") is TextField text)
                text.Text = value;
            else if (FindPart("title") is Label label)
                label.Title = value;
        }
    }

    /// <summary>The URL of a picture. Without one the icon is hidden and takes no room.</summary>
    public string? Icon
    {
        get => (FindPart("icon") as Image)?.Url;
        set
        {
            bool hasIcon = !string.IsNullOrEmpty(value);
            if (FindPart("icon") is Image image)
                (image.Url, image.Visible) = (value, hasIcon);
            FindController("cont_icon")?.Index = hasIcon ? 0 : 1;
        }
    }

    /// <summary>The page of the controller "cont_style".</summary>
    public int Style
    {
        get => StyleController?.Index ?? 0;
        set => StyleController?.Index = value;
    }

    internal Controller? StyleController => FindController("cont_style");
}
