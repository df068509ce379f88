namespace Quarn;

/// <summary>The base of assets that only hold values, filled in from a <c>&lt;Data class="…"&gt;</c> file.</summary>
public abstract class DataAsset : Asset;
