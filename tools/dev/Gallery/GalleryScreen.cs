namespace Tallyon.Dev;

/// <summary>Takes the picture of a run as it stands.</summary>
delegate void Shutter(HeadlessRun run);

/// <param name="Name">Of the picture's file: the page's class, with a suffix for each further state of it.</param>
/// <param name="Pose">Starts a run, brings the screen up and hands the run to the shutter.</param>
sealed record GalleryScreen(string Name, Action<Shutter> Pose)
{
    /// <summary>A screen of the started game, taken <paramref name="settleSeconds"/> after <paramref name="bringUp"/> returns.</summary>
    public static GalleryScreen InGame(string name, Action<GameDriver> bringUp, GameSetup? setup = null, double settleSeconds = 0.8) =>
        new(name, shutter =>
        {
            using var game = GameDriver.Start(setup);
            bringUp(game);
            game.Advance(settleSeconds);
            shutter(game);
        });

    /// <summary>Answers what went wrong, including every error that the run had logged when its picture was taken.</summary>
    public string[] Write(string path, float pixelScale)
    {
        string[] errors = ["No picture was taken."];
        try
        {
            Pose(run =>
            {
                run.Screenshot(path, pixelScale);
                errors = [.. run.Errors];
            });
            return errors;
        }
        catch (Exception e)
        {
            return [e.ToString()];
        }
    }
}
