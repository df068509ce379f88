/*
 * Builds a camera rig under one root and converts positions through it. Init makes the main camera
 * and adopts Lumo's stage camera; the UI camera and the other camera exist only once something
 * asks for them. Each camera sits on a holder that fixes its place, which leaves the camera's own
 * transform free for effects such as the shake. World and UI positions are converted by way of
 * screen positions, with Y flipped between the two origins. Init must come first, because the
 * conversions and effects use the main camera without a null check.
 */
using Lumo;
using Quarn.Tweening;
using VelkorPlugin;

namespace Velkor;

/// <summary>
/// Owns the cameras under "[Camera]" and converts positions between the world, the screen (origin at the bottom left) and
/// the UI root (origin at the top left).
/// </summary>
public sealed class CameraMgr : BaseMgr<CameraMgr>
{
    const float ClipDistance = 30;

    SceneObject root = null!;
    /// <summary>
    /// True from the start of a shake until its tween completes; it keeps shakes from overlapping.
    /// </summary>
    bool isInGamePlayShake;

    public Camera mainCamera { get; private set; } = null!;
    public Camera lumoCamera { get; private set; } = null!;
    /// <summary>
    /// Null until UIPosToViewportPoint first needs it, just as otherCamera is null until
    /// CreateOtherCamera runs.
    /// </summary>
    public Camera? uiCamera { get; private set; }
    public Camera? otherCamera { get; private set; }

    public SceneObject mainCameraGo => mainCamera.Owner;
    public SceneObject lumoCameraGo => lumoCamera.Owner;
    public SceneObject? uiCameraGo => uiCamera?.Owner;
    public SceneObject? otherCameraGo => otherCamera?.Owner;

    public bool isEnabledWorldRaycast { get; private set; }

    public override void Init()
    {
        base.Init();
        // The root must exist before either camera is made, since Mount parents every holder to
        // it.
        AppObjConst.CameraGo = root = QuarnUtil.CreateRoot(AppObjConst.CameraGoName);
        CreateMainCamera();
        CreateLumoCamera();
    }

    public override void Dispose()
    {
        base.Dispose();
        EngineUtil.Destroy(root);
    }

    /// <summary>
    /// Goes from world to screen, flips Y, then goes into the root's local space. On a screen 720
    /// high, a point at screen Y 100 enters GlobalToLocal with Y 620.
    /// </summary>
    public Vector2 WorldPosToUIPos(Vector3 worldPos) => Stage.Root.GlobalToLocal(FlipY(mainCamera.WorldToScreen(worldPos).XY()));

    /// <summary>
    /// Undoes WorldPosToUIPos step by step in reverse order, so a change to one of them needs its
    /// counterpart in the other.
    /// </summary>
    public Vector3 UIPosToWorldPos(Vector2 uiPos) => ScreenPosToWorldPos(FlipY(Stage.Root.LocalToGlobal(uiPos)).WithZ());

    public Vector3 ScreenPosToWorldPos(Vector3 screenPos) => mainCamera.ScreenToWorld(screenPos);

    public Vector2 ScreenPosToWorldPosV2(Vector3 screenPos) => ScreenPosToWorldPos(screenPos).XY();

    /// <summary>Through the manager's own UI camera, which is made on first need.</summary>
    public Vector3 UIPosToViewportPoint(Vector3 position) => (uiCamera ??= CreateUICamera()).WorldToViewport(position);

    /// <summary>In world units.</summary>
    public Vector2 GetCameraScreenHalfSize(Camera camera) => new(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);

    /// <summary>
    /// Only X and Y are compared, and the borders count as inside: (0.5, 1) passes and (0.5, 1.01)
    /// does not.
    /// </summary>
    public bool IsPointInViewport(Camera camera, Vector3 worldPos) =>
        camera.WorldToViewport(worldPos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Whether taps reach world objects; they do not until the first call. Every call is announced.</summary>
    public void SetWorldRaycasterEnabled(bool enabled)
    {
        // Stored before the check on the camera, so the flag and the message below stay right even
        // when the camera is already gone.
        isEnabledWorldRaycast = enabled;

        // A restart sweeps the cameras away before the pages close.
        if (mainCamera.IsAlive)
            EventUtil.Set2DRaycasterEnabled(mainCamera, enabled);
        AppDispatcher.Instance.Dispatch(AppMsg.WorldRaycast_EnableChange, enabled);
    }

    /// <param name="rotation">Degrees about each axis.</param>
    public Camera CreateOtherCamera(Vector3 position, Vector3 rotation)
    {
        otherCamera = CreateCamera("OtherCamera", Layers.Default);
        // The rotation is set on the holder that Mount returns, not on the camera, so the camera's
        // own transform stays free.
        Mount(otherCamera, "OtherCameraPos", position).LocalEulerAngles = rotation;
        Adapt(otherCamera, isOrthographic: false);
        return otherCamera;
    }

    public void ShakeGamePlayCamera()
    {
        // A call during a running shake is dropped, neither queued nor used to restart it.
        if (isInGamePlayShake)
            return;

        isInGamePlayShake = true;
        // The strength is 0 along Z, so the camera shakes only within its picture plane, around
        // the place its holder gives it.
        mainCamera.Transform.Shake(duration: 1, strength: new Vector3(0.2f, 0.2f, 0), vibrato: 100, randomness: 90)
            .OnComplete(() => isInGamePlayShake = false);
    }

    public void PanningFarGamePlayCamera() => mainCamera.OrthographicSize = ScreenConst.OrthographicSize_1280H;

    /// <summary>
    /// Starts from the size the camera has at the moment of the call and eases it over 0.8 seconds.
    /// </summary>
    public void PanningNearGamePlayCamera() =>
        Tween.Value(mainCamera.OrthographicSize, ScreenConst.OrthographicSize_1280H, 0.8f, size => mainCamera.OrthographicSize = size)
            .Eased(Ease.InSine)
            .OwnedBy(mainCamera);

    /// <summary>
    /// Is its own inverse, so both directions of conversion can use it: at height 720, Y 100
    /// becomes 620, and 620 becomes 100 again.
    /// </summary>
    static Vector2 FlipY(Vector2 point) => point with { Y = Screen.Height - point.Y };

    /// <summary>
    /// The near plane lies behind the camera, at -30, so objects at the camera's own Z are still
    /// drawn. Clear and Depth are starting values that callers override where they need to.
    /// </summary>
    static Camera CreateCamera(string name, int filmedLayer) => new SceneObject(name).Add(new Camera
    {
        Clear = CameraClear.DepthOnly,
        Background = Color.Black,
        CullingMask = Layers.MaskOf(filmedLayer),
        NearClip = -ClipDistance,
        FarClip = ClipDistance,
        Depth = CameraConst.MainDepth,
    });

    /// <summary>
    /// Calls DoAdaptive directly after adding the component, so the camera is already adapted when
    /// the creating method returns.
    /// </summary>
    static void Adapt(Camera camera, bool isOrthographic) => camera.Owner
        .Add(new CameraAdaptive { isOrthographic = isOrthographic, orthographicSize = ScreenConst.OrthographicSize_1280H })
        .DoAdaptive();

    void CreateMainCamera()
    {
        mainCamera = CreateCamera("MainCamera", Layers.Default);
        mainCamera.Owner.Tag = Camera.MainTag;
        // This camera has a lower depth than the UI camera and is drawn first, so it has to fill
        // the background; the UI camera keeps the depth-only clear and leaves this picture visible
        // beneath its own.
        mainCamera.Clear = CameraClear.SolidColor;
        Mount(mainCamera, "MainCameraPos", CameraConst.MainCameraPos);
        Adapt(mainCamera, isOrthographic: true);
    }

    void CreateLumoCamera()
    {
        // Lumo's camera is taken over, not created: only its depth and its parent are set here,
        // and its other settings stay as Lumo made them.
        lumoCamera = Stage.Camera;
        lumoCamera.Depth = CameraConst.UICameraDepth;
        Mount(lumoCamera, "UICameraPos", CameraConst.UICameraPos);
    }

    /// <summary>
    /// Returns the camera without storing it; the assignment in UIPosToViewportPoint keeps it, so
    /// that later calls reuse the same one.
    /// </summary>
    Camera CreateUICamera()
    {
        var camera = CreateCamera("UICamera", Layers.UI);
        camera.Depth = CameraConst.UICameraDepth;
        Mount(camera, "UICameraPos", CameraConst.UICameraPos);
        Adapt(camera, isOrthographic: true);
        return camera;
    }

    /// <summary>Puts the camera on a new holder, which keeps its place while effects move the camera itself.</summary>
    Transform Mount(Camera camera, string holderName, Vector3 position)
    {
        var holder = new SceneObject(holderName, root.Transform).Transform;
        holder.LocalPosition = position;
        camera.Transform.SetParent(holder);
        return holder;
    }
}
