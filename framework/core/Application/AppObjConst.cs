/*
 * Gives the root objects fixed names and a shared place to find them. VApplication uses four of
 * the names to choose which roots its first sweep spares in a restart, so a root created under
 * another name would be destroyed there. Its Enable fills ApplicationGo and EngineSingletonGo.
 */
namespace Velkor;

/// <summary>The names of the persistent root objects, and each root once it has been made.</summary>
public static class AppObjConst
{
    public const string LauncherGoName = "[Launcher]";
    public const string EngineEventSystemGoName = "[EngineEventSystem]";
    public const string ApplicationGoName = "[Application]";
    public const string PlatformOS = "[PlatformOS]";
    public const string Channel = "[Channel]";
    public const string EngineSingletonGoName = "[EngineSingleton]";
    public const string ManagerGoName = "[Manager]";
    public const string DispatcherGoName = "[Dispatcher]";
    public const string LoaderGoName = "[Loader]";
    public const string WorldSpaceGoName = "[WorldSpace]";
    public const string CameraGoName = "[Camera]";
    public const string UIGoName = "[UI]";
    public const string GamePlayGoName = "[GamePlay]";

    public static SceneObject? ApplicationGo { get; set; }
    public static SceneObject? PlatformOSGo { get; set; }
    public static SceneObject? ChannelGo { get; set; }
    /// <summary>
    /// A restart destroys this root only after the managers have been disposed, and Enable then
    /// stores a new one. In between, the property still refers to the old object.
    /// </summary>
    public static SceneObject? EngineSingletonGo { get; set; }
    public static SceneObject? ManagerGo { get; set; }
    public static SceneObject? DispatcherGo { get; set; }
    public static SceneObject? LoaderGo { get; set; }
    public static SceneObject? WorldSpaceGo { get; set; }
    public static SceneObject? CameraGo { get; set; }
    public static SceneObject? UIGo { get; set; }
    public static SceneObject? GamePlayGo { get; set; }
}
