/*
 * Finds the generated UI classes by reflection, creates an item of each through its static
 * CreateInstance, and lists the public fields left null.
 */
using System.Reflection;

namespace Tallyon.Game.Tests;

public sealed class BindingTests
{
    /// <summary>
    /// Counts distinct namespaces, not classes; it must change when a bound package is added or
    /// removed, and it keeps an empty search from passing.
    /// </summary>
    const int BoundPackages = 43;

    [Fact]
    public void Every_bound_item_is_made_as_its_own_class_with_all_its_parts() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        Type[] classes = [.. typeof(UI.MM504_spin.com_spinPanel).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("UI.", StringComparison.Ordinal) == true && type.GetField("URL") is not null)];
        Assert.Equal(BoundPackages, classes.DistinctBy(type => type.Namespace).Count());

        // DeclaredOnly leaves out inherited fields, which the binding does not fill.
        string[] missing =
        [
            .. from type in classes
               let item = type.GetMethod("CreateInstance")!.Invoke(null, null)
               from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
               where field.GetValue(item) is null
               select $"{type.FullName}.{field.Name}",
        ];
        Assert.Empty(missing);
        Assert.Empty(game.Errors);
    });
}
