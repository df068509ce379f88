/*
 * Measures frame time and allocation for a synthetic board, without the game's logic. Measure
 * builds the camera, background and blocks in a fresh headless run, then lets FrameCost warm it up
 * and time it.
 */
using Quarn.Tweening;
using Quarn.UI;

namespace Tallyon.Dev;

/// <summary>The engine alone, on a scene like the board with all 25 blocks tweening.</summary>
static class BlocksBench
{
    const int Side = 5;
    const float Pitch = 1.2f;

    public static IEnumerable<BenchRow> Measure()
    {
        using var run = new HeadlessRun();
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Sky").Add(new SpriteRenderer { Sprite = Resources.Store.Require<Sprite>("UI/A002_bigBackground/bg_board") });
        new SceneObject("Well").Add(new ShapeRenderer { Shape = Theme.Shape("well"), Size = new Vector2(6.4f) });
        for (int cell = 0; cell < Side * Side; cell++)
            AddBlock(cell);

        var cost = FrameCost.Measure(run);
        return
        [
            new("25 tweening blocks: frame time in screen copies", cost.ScreenCopies, 8, "x"),
            new("25 tweening blocks: allocated in a frame", cost.Bytes, 0, "B"),
        ];
    }

    static void AddBlock(int cell)
    {
        int number = Rng.Range(1, 11);
        var block = new SceneObject("Block");
        // Centres the grid on the origin: cell 7 is column 2, row 1, so it lands at (0, -1.2).
        block.Transform.Position = new Vector3(cell % Side - Side / 2, cell / Side - Side / 2, 0) * Pitch;
        block.Add(new SpriteRenderer { Sprite = Resources.Store.Require<Sprite>($"UI/A000_common/{number}"), Size = new Vector2(1.16f) });
        // Durations from 0.3 to 0.54 keep the blocks out of step, and the endless yoyo keeps them
        // moving throughout the measurement.
        block.Transform.TweenScale(0.85f, 0.3f + cell * 0.01f).Looped(Tween.Forever, yoyo: true);

        var face = new SceneObject("Number", block.Transform);
        // Scales the face from pixels to world units, so the box of 110 is in pixels.
        face.Transform.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
        face.Add(new Box { Size = new Vector2(110) });
        face.Add(new Canvas { Space = CanvasSpace.World });
        face.Add(new Label { Text = $"{number}", Style = Theme.Text("score") });
    }
}
