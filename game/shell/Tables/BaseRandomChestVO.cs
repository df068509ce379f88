/*
 * Holds what a chest row carries, beside a class of column names for code that refers to a field
 * by string. Each name is the nameof of its own constant, so it matches the row's field only while
 * both are spelled alike.
 */
namespace ProjectApp;

/// <summary>One thing that a chest may hold, drawn by its weight.</summary>
public class BaseRandomChestVO : ConfigRow
{
    public int type;
    public int propId;
    public int weight;
    public int minCoins;
    public int maxCoins;
    public int coinLimit;
    public string hintText = "";
    public string iconUrl = "";
}

public abstract class BaseRandomChestVOField
{
    public const string type = nameof(type);
    public const string propId = nameof(propId);
    public const string weight = nameof(weight);
    public const string minCoins = nameof(minCoins);
    public const string maxCoins = nameof(maxCoins);
    public const string coinLimit = nameof(coinLimit);
    public const string hintText = nameof(hintText);
    public const string iconUrl = nameof(iconUrl);
}
