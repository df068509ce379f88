/*
 * Looks up the integer ids of shader properties once, at type initialisation, so callers need not
 * repeat the string lookup.
 */
namespace Velkor;

public static class ShaderPropertyConst
{
    public static readonly int Center = Shader.PropertyId("_Center");
    public static readonly int Slider = Shader.PropertyId("_Slider");
    public static readonly int SliderX = Shader.PropertyId("_SliderX");
    public static readonly int SliderY = Shader.PropertyId("_SliderY");
}
