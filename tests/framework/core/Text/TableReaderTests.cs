/*
 * Pins two line-based readers, one for key and value tables and one for ini text that can be
 * changed and written back. The tests feed small literal texts and check entries, comments and the
 * errors raised for bad lines.
 */
namespace Velkor.Tests;

public class TableReaderTests
{
    [Fact]
    public void A_text_table_skips_blank_lines_and_refuses_a_repeated_key()
    {
        using var run = new HeadlessRun();
        string file = Application.DataFolder + "/table.txt";
        File.WriteAllText(file, " a=1=2 \n\n  \r\nb\n");

        using var table = new TxtDataParser(file);

        Assert.Equal(["a=1=2", "b"], table);
        Assert.Equal(["1", "2"], table.GetValue("a")!);
        Assert.Empty(table.GetValue("b")!);
        // Reading the same file again repeats the key a, which is both thrown and logged once.
        Assert.Throws<ArgumentException>(() => table.Read(file));
        Assert.Single(run.Errors);
    }

    [Fact]
    public void Ini_text_is_written_back_in_order_with_its_comments()
    {
        var ini = new IniDataParser("a=1\r\n[s]\r\n# note\r\n b = 2=x \r\n\r\n[r]\nc=3");
        // Only the first equals sign separates the key, so the value keeps "2=x".
        Assert.Equal(("1", "", "2=x"), (ini.Get(null, "a"), ini.GetValue("a")!.comment, ini.Get("s", "b")));
        Assert.False(ini.Has("b"));

        ini.Set("s", "b", "4");
        ini.Set("d", "5");

        // Sections come out by name, r before s, although s was read first. The comment also stays
        // in force for c, the entry read after b, and b keeps it when its value changes.
        Assert.Equal("a=1\nd=5\n[r]\n# note\nc=3\n[s]\n# note\nb=4\n", ini.GetString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void An_ini_line_without_a_value_is_named_by_its_number()
    {
        var error = Assert.Throws<FormatException>(() => new IniDataParser("a=1\n\noops"));

        Assert.StartsWith("initialize is error : ", error.Message);
        // Blank lines count, so the faulty text on the third line is reported as 3.
        Assert.StartsWith("3 ", error.InnerException!.Message);
    }
}
