namespace Lumo;

/// <summary>A text field that reads <c>[color=#RRGGBB]…[/color]</c>.</summary>
public sealed class RichTextField : TextField;
