namespace Velkor;

public static class AnimRateConst
{
    /// <summary>Frames per second of the animation sources.</summary>
    public const int AnimFrameRate = 30;

    public const float SecondRateUnit = 1f / AnimFrameRate;

    /// <summary>Seconds.</summary>
    public const float RiseAnimTime = 2.6666667f;

    // Frames per second of each state of a character.
    public const int Idle = 6;
    public const int Move = 8;
    public const int Atk = 10;
    public const int Skill = 10;
    public const int Dizzy = 6;
    public const int Rise = 6;
}
