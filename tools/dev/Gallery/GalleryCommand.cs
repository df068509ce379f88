/*
 * Runs the gallery from the command line: it checks the words, makes the folder, then writes each
 * chosen screen and prints its path. Wrong usage exits with 2 before anything is written, a folder
 * or screen that fails with 1, and success with 0. Screens are chosen by name, and TryWrite looks
 * each one up again inside its isolated run.
 */
namespace Tallyon.Dev;

/// <summary>Writes one PNG file for each screen, or for those whose names contain one of the given words.</summary>
static class GalleryCommand
{
    const string SmallOption = "--small";

    /// <summary>405×720, the size of the window on a small display.</summary>
    const float SmallScale = 0.5625f;

    public static readonly Command Command = new("gallery", $"DIR [{SmallOption}] [NAME...]", Run);

    static int Run(string[] args)
    {
        // The option may stand anywhere: "--small out board" gives the folder "out" and the one
        // word "board". The test for a dash catches a mistyped option in the folder's place.
        if (args.Where(word => word != SmallOption).ToArray() is not [var folder, .. var words] || folder.StartsWith('-'))
        {
            Console.Error.WriteLine($"Usage: {Command.Name} {Command.Usage}");
            return 2;
        }

        string[] names = [.. Gallery.Screens.Select(screen => screen.Name)];
        // One word without a match stops the run, even if the others match.
        if (Array.Find(words, word => !names.Any(name => Matches(name, word))) is { } unknown)
        {
            Console.Error.WriteLine($"No screen is named like '{unknown}'. There are: {string.Join(", ", names)}");
            return 2;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        float scale = args.Contains(SmallOption) ? SmallScale : 1;
        // Count writes the files as it tests them, so a screen that fails does not stop the rest.
        int failures = names
            .Where(name => words is [] || words.Any(word => Matches(name, word)))
            .Count(name => !TryWrite(name, Path.Combine(folder, $"{name}.png"), scale));
        return failures == 0 ? 0 : 1;
    }

    static bool Matches(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);

    static bool TryWrite(string name, string path, float scale)
    {
        // Names must be unique, since Single throws when two screens share one.
        string[] errors = Isolation.Run(() => Gallery.Screens.Single(screen => screen.Name == name).Write(path, scale));
        if (errors is [])
            Console.WriteLine(path);
        foreach (string error in errors)
            Console.Error.WriteLine($"{name}: {error}");
        return errors is [];
    }
}
