/*
 * Checks the C# source generated from widget definitions, the errors for field lists that don't
 * fit, and the comparison of generated files with those on disk. Define supplies the markup,
 * Generate returns texts keyed by path, and AssertLines looks for fragments in them.
 */
using Tallyon.Bindings;

namespace Lumo.Tests;

public class GeneratorTests : UiTest
{
    [Fact]
    public void A_class_has_its_fields_in_order_with_their_kinds_and_its_page_constants()
    {
        Define("""
            <button name='btn_a' id='a' fields='cont_showStatus'><controller name='cont_showStatus' pages='noClaim claim'/></button>
            <button name='btn_plain' export='constants'><controller name='cont_icon' pages='Show Hide'/></button>
            <progress name='pb_b' id='b' fields='second:3 first:0 plain:1 wide:2 tra_wait:1'>
              <controller name='cont' pages='2'/>
              <use name='first' item='btn_a'/><richtext name='second'/>
              <use name='plain' item='btn_plain'/><use name='wide' item='btn_a' as='component'/>
              <transition name='tra_wait'/>
            </progress>
            """);

        var files = Generator.Generate();

        Assert.Empty(Run.Errors);
        // Fields take the index written in the markup, not their place in it. Children and
        // transitions are numbered apart, so plain and tra_wait can both have 1. The item
        // btn_plain has no fields, so its field is a Button, and as='component' turns wide into a
        // Panel.
        AssertLines(files["demo/pb_b.cs"], "class pb_b : ProgressBar", "URL = \"ui://demo0001b\"",
            "second = ChildAt<RichTextField>(3)",
            "first = ChildAt<btn_a>(0)", "plain = ChildAt<Button>(1)", "wide = ChildAt<Panel>(2)", "tra_wait = Transitions[1]");
        // The constant drops the prefix cont_ and keeps one capital: cont_showStatus with its page
        // claim, the second, gives Showstatus_claim = 1.
        AssertLines(files["demo/btn_a.cs"], "const int Showstatus_claim = 1", "Showstatus_claim_ =>",
            "FindController(\"cont_showStatus\")");
        // The line break right after the name shows that a class of mere constants has no base
        // class.
        AssertLines(files["demo/btn_plain.cs"], "class btn_plain\n", "const int Icon_Hide = 1");
        AssertLines(files["demo/demoBinder.cs"], "Register<btn_a>(btn_a.URL)", "Register<pb_b>(pb_b.URL)");
        // The pages of pb_b's controller are given as a number and have no names to make constants
        // from.
        Assert.DoesNotContain("const int", files["demo/pb_b.cs"]);
        Assert.DoesNotContain("btn_plain", files["demo/demoBinder.cs"]);
    }

    [Theory]
    [InlineData("id='a' fields='ghost:0'", "named 'ghost'")]
    [InlineData("id='a' fields='x:1 y:1'", "both have the index 1")]
    [InlineData("id='a' fields='y:0'", "is not a button")]
    [InlineData("fields='x:0'", "needs the attribute 'id'")]
    public void Fields_that_do_not_fit_the_item_are_reported(string attributes, string message)
    {
        Define($"<component name='page' {attributes}><shape name='x'/><shape name='y' as='button'/></component>");
        Generator.Generate();
        // Single also demands that one fault gives exactly one error.
        Assert.Contains(message, Assert.Single(Run.Errors));
    }

    [Fact]
    public void Changed_missing_and_left_over_files_are_stale_until_updated()
    {
        var folder = new GeneratedFolder(Path.Combine(Run.Engine.Options.DataFolder, "generated"));
        folder.Update(new Dictionary<string, string> { ["p/changed.cs"] = "1", ["p/old.cs"] = "1", ["p/same.cs"] = "1" });
        var files = new Dictionary<string, string> { ["p/changed.cs"] = "2", ["p/new.cs"] = "1", ["p/same.cs"] = "1" };

        // Differing, absent and surplus files are reported alike, and p/same.cs is left out.
        // Update must therefore delete p/old.cs as well, or the last check would still find it.
        Assert.Equal(["p/changed.cs", "p/new.cs", "p/old.cs"], folder.Differences(files));
        folder.Update(files);
        Assert.Empty(folder.Differences(files));
    }

    /// <summary>
    /// Escapes the fragments and joins them with a pattern that also spans line breaks, so they
    /// must occur in the order given.
    /// </summary>
    static void AssertLines(string source, params string[] inOrder) =>
        Assert.Matches(string.Join("(?s:.*)", inOrder.Select(System.Text.RegularExpressions.Regex.Escape)), source);
}
