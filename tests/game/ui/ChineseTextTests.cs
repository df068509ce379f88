using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;
using VelkorPlugin;

namespace Tallyon.Game.Tests;

/// <summary>The program's own texts hold Chinese, which the shipped faces must draw on a computer that has no Chinese font.</summary>
public sealed class ChineseTextTests
{
    /// <summary>Unassigned, so that no face has it; it is drawn as the replacement mark and breaks lines as a Chinese letter does.</summary>
    const char Missing = '\u2FE0';

    /// <summary>The main typeface covers Latin; beyond it a character needs a face of its own.</summary>
    const int LastLatin = 0x024F;

    static readonly string[] ProgramAssemblies = ["Quarn", "Lumo", "Velkor", "Tallyon.Host", "Tallyon.Game", "Tallyon.Wiring"];

    static string Fonts => Path.Combine(AppContext.BaseDirectory, "assets", "Fonts");

    [Fact]
    public void Every_character_beyond_Latin_in_the_programs_strings_and_assets_has_a_glyph_in_the_faces_it_ships()
    {
        using var chinese = new SKFont(SKTypeface.FromFile(Path.Combine(Fonts, "NotoSansCJKsc-Bold-Subset.otf")));
        var weights = (from file in Directory.GetFiles(Fonts, "OpenSans-*.ttf")
                       select new SKFont(SKTypeface.FromFile(file))).ToList();
        var characters = ProgramTexts().Where(IsText).SelectMany(text => text.EnumerateRunes()).Where(rune => rune.Value > LastLatin).ToHashSet();

        string lacking = string.Concat(characters.Where(rune =>
            !chinese.ContainsGlyph(rune.Value) && !weights.TrueForAll(face => face.ContainsGlyph(rune.Value))));
        weights.ForEach(face => face.Dispose());

        Assert.Equal(3, weights.Count);
        Assert.Contains(new Rune('资'), characters);
        Assert.True(lacking is "", $"No shipped face draws {lacking}: run tools/fonts/make-cjk-subset.py to make the Chinese face again.");
    }

    [Fact]
    public void The_console_and_the_update_question_draw_their_Chinese_as_letters_not_as_replacement_marks() => Isolation.Run(() =>
    {
        var consoleTexts = new HashSet<string>();
        using (var game = GameDriver.Launch())
        {
            AppConst.IsEnableGUI = AppConst.IsEnableAssistAppProfiler = AppConst.IsEnableAssistAppConsole = true;
            AssistDebugMgr.Instance.AssistSetting();
            game.Advance(0.3);
            var window = AssistDebugMgr.Instance.Owner.GetInChildren<AssistAppConsole>()!.Window;
            game.Tap(window.Find("FPS:")!.Value);
            foreach (string tab in Enum.GetNames<DebugType>())
            {
                game.Tap(window.Find(tab)!.Value);
                consoleTexts.UnionWith(window.Texts);
            }

            // Punctuation is left out here, because it breaks lines otherwise than the stand-in does.
            var (question, questionWith) = UpdateQuestion(game);
            EachChineseLetterDiffersFromTheMark(question.Where(char.IsLetter), questionWith);
            Assert.Empty(game.Errors);
        }

        // The console writes with the engine's own typeface.
        using var run = new HeadlessRun();
        string shown = string.Concat(consoleTexts);
        Assert.Contains("总内存：", shown);
        EachChineseLetterDiffersFromTheMark(shown, (_, written) =>
        {
            var sketch = new Letter(written);
            run.Engine.AddOverlay(sketch);
            var picture = run.Screenshot(0.5f);
            run.Engine.RemoveOverlay(sketch);
            return picture;
        });
    });

    /// <summary>The question that an asset update asks, and a picture of it with one letter written as another.</summary>
    static (string Texts, Func<char, char, PixelTexture> Picture) UpdateQuestion(GameDriver game)
    {
        string[] texts = ["检测到有2M资源更新，是否更新？", "更新", "退出"];
        App.ShowAffirmUI(texts[0], texts[1], texts[2], null, null);
        game.Advance(1);
        var window = game.Page<CommonWindowUI>()!;

        PixelTexture Picture(char letter, char written)
        {
            string[] changed = [.. texts.Select(text => text.Replace(letter, written))];
            (window.content, window.confirmTitle, window.cancelTitle) = (changed[0], changed[1], changed[2]);
            return game.Screenshot(0.5f);
        }

        return (string.Concat(texts), Picture);
    }

    /// <param name="picture">What is drawn with the letter written as the second character.</param>
    static void EachChineseLetterDiffersFromTheMark(IEnumerable<char> texts, Func<char, char, PixelTexture> picture)
    {
        var drawnAsTheMark = from letter in texts.Where(IsChinese).Distinct()
                             where picture(letter, letter).EncodePng().SequenceEqual(picture(letter, Missing).EncodePng())
                             select letter;

        Assert.Empty(string.Concat(drawnAsTheMark));
    }

    /// <summary>Generated code keeps tables of bits in strings, which hold control characters where no text does.</summary>
    static bool IsText(string text) => !text.Any(letter => char.IsControl(letter) && letter is not ('\t' or '\n' or '\r'));

    static bool IsChinese(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Every string literal and string constant of the program's assemblies, and its text assets.</summary>
    static IEnumerable<string> ProgramTexts()
    {
        foreach (string name in ProgramAssemblies)
        {
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, name + ".dll"));
            using var pe = new PEReader(file);
            var reader = pe.GetMetadataReader();
            for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
                yield return reader.GetUserString(handle);
            foreach (var constant in reader.FieldDefinitions.Select(field => reader.GetFieldDefinition(field).GetDefaultValue()))
            {
                if (!constant.IsNil && reader.GetConstant(constant) is { TypeCode: ConstantTypeCode.String } value)
                    yield return reader.GetBlobReader(value.Value).ReadUTF16(reader.GetBlobReader(value.Value).Length);
            }
        }

        foreach (string asset in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(asset) is ".xml" or ".json" or ".txt" or ".svg")
                yield return File.ReadAllText(asset);
        }
    }

    /// <summary>One letter, large, where nothing else is drawn.</summary>
    sealed class Letter(char letter) : Overlay
    {
        public override void Draw(Painter painter) =>
            painter.DrawText(letter.ToString(), new TextStyle { Size = 100 }, new Rect(100, 100, 200, 200));
    }
}
