namespace Tallyon.Host;

/// <summary>The host borrows the game's common pictures, so that the two look like one program.</summary>
static class Art
{
    public static Texture? Common(string name) => Resources.Load<Texture>("UI/A000_common/" + name);

    extension(Painter painter)
    {
        /// <summary>Draws the picture in its own proportions, with its longer side <paramref name="side"/> long.</summary>
        public void DrawCentred(Texture? picture, Vector2 centre, float side)
        {
            if (picture != null)
                painter.DrawPicture(picture, Rect.Around(centre, picture.Size * (side / MathF.Max(picture.Size.X, picture.Size.Y))));
        }

        /// <summary>Rays that turn slowly, with <paramref name="age"/> in seconds.</summary>
        public void DrawRays(Texture? rays, Vector2 centre, float side, float age)
        {
            using var _ = painter.Save();
            painter.Rotate(age * 14, centre);
            painter.Fade(0.45f);
            painter.DrawCentred(rays, centre, side);
        }
    }
}
